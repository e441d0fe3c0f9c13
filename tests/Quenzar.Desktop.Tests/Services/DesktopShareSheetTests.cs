/*
 * Exercises sharing a picture from start to notice with shell scripts in place of the clipboard
 * tools and the folder opener. The sheet reads its display variables and PATH from a dictionary,
 * so the process's own environment is left alone. Share fills the sheet and opens it; the tool
 * then runs as a separate process, and the result arrives through the Shared event when Poll is
 * called. The scripts leave files that show whether they ran, with which arguments and with what
 * input, and warnings and notices are gathered in lists.
 */
using Quenzar.Desktop.Services;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Tests.Services;

/// <summary>
/// The desktop's share sheet with stand-in tools: real scripts in a folder of their own, named as the desktop's
/// tools and put on the PATH the sheet is given, each writing down what it was given.
/// </summary>
public sealed class DesktopShareSheetTests
{
    readonly string _folder = GameProcess.TempFolder();
    readonly string _tools;
    readonly string _picture;
    readonly List<string> _warnings = [];
    readonly List<SharedPicture> _told = [];

    public DesktopShareSheetTests()
    {
        _tools = Path.Combine(_folder, "bin");
        Directory.CreateDirectory(_tools);
        _picture = Path.Combine(_folder, "cache", "Quenzar.png");
        Directory.CreateDirectory(Path.GetDirectoryName(_picture)!);
        // A few bytes are enough, as they are compared and never decoded as an image.
        File.WriteAllBytes(_picture, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
    }

    /// <summary>
    /// The record appears once a tool has done its work, so its existence is the tests' sign that
    /// the tool ran.
    /// </summary>
    string Record(string tool) => Path.Combine(_folder, tool + ".args");
    string Input(string tool) => Path.Combine(_folder, tool + ".input");

    /// <summary>
    /// A tool that keeps what it read (when it reads: an opener's input is the test's own), then writes its arguments
    /// one a line, and ends with <paramref name="exitCode"/>.
    /// </summary>
    void Tool(string name, int exitCode = 0, string before = "", bool reads = true)
    {
        // A script's name decides its role: the sheet finds clipboard tools by name on the PATH,
        // while "opener" is handed to it by full path.
        var path = Path.Combine(_tools, name);
        var read = reads ? $"cat > '{Input(name)}'\n" : "";
        // The arguments go to a .part file that is then renamed, so a test polling for the record
        // never reads it half written. The text in "before" runs first: "exec sleep 30" replaces
        // the shell, so neither the record nor the exit is reached.
        File.WriteAllText(path, $"#!/bin/sh\n{before}{read}printf '%s\\n' \"$@\" > '{Record(name)}.part'\nmv '{Record(name)}.part' '{Record(name)}'\nexit {exitCode}\n");
        if (OperatingSystem.IsLinux()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    DesktopShareSheet Sheet(string? display, string? wayland, string? path = null, TimeSpan? timeout = null)
    {
        // A null value stands for a variable that is not set, and a name missing from the
        // dictionary also reads as null.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["PATH"] = path ?? _tools };
        var sheet = new DesktopShareSheet(name => environment.GetValueOrDefault(name), Path.Combine(_tools, "opener"))
        {
            Warn = _warnings.Add,
            CopyTimeout = timeout ?? TimeSpan.FromSeconds(20),
        };
        sheet.Shared += _told.Add;
        return sheet;
    }

    void Share(DesktopShareSheet sheet)
    {
        sheet.AddFile(_picture);
        sheet.SetSubject("This is my score");
        sheet.SetText("share your score with your friends");
        sheet.Open();
    }

    /// <summary>Polls as the frame loop would until the sheet has told its notice.</summary>
    SharedPicture Told(DesktopShareSheet sheet)
    {
        // The 30 s here is longer than the default copy timeout of 20 s, so a tool that hangs
        // still gets its notice told before this gives up.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (_told.Count == 0)
        {
            Assert.True(DateTime.UtcNow < deadline, "the share was never told");
            Thread.Sleep(10);
            sheet.Poll();
        }
        // Single also fails if one poll raised more than one notice.
        return Assert.Single(_told);
    }

    public static TheoryData<string?, string?, string[], string?> Sessions() => new()
    {
        // DISPLAY, WAYLAND_DISPLAY, the tools there are, the tool that copies.
        { ":7", null, ["xclip", "wl-copy"], "xclip" },
        { null, "wayland-0", ["xclip", "wl-copy"], "wl-copy" },
        { ":7", "wayland-0", ["xclip", "wl-copy"], "wl-copy" },
        // Wayland without its own tool, but with X11 programs showing through its bridge.
        { ":7", "wayland-0", ["xclip"], "xclip" },
        { null, "wayland-0", ["xclip"], null },
        { ":7", null, ["wl-copy"], null },
        { "", "", ["xclip", "wl-copy"], null },
        { null, null, ["xclip", "wl-copy"], null },
    };

    [Theory]
    [MemberData(nameof(Sessions))]
    public void The_session_s_display_chooses_the_clipboard_tool_and_the_notice_says_whether_it_copied(
        string? display, string? wayland, string[] tools, string? copier)
    {
        foreach (var tool in tools) Tool(tool);
        var sheet = Sheet(display, wayland);

        Share(sheet);

        Assert.Equal(new SharedPicture(_picture, copier is not null), Told(sheet));
        // Having no tool to copy with is an ordinary outcome: the notice says false and nothing is
        // warned.
        Assert.Empty(_warnings);
        // Tools that were there but not chosen must not have run.
        foreach (var tool in tools) Assert.Equal(tool == copier, File.Exists(Record(tool)));
        if (copier == "xclip")
        {
            Assert.Equal(["-selection", "clipboard", "-t", "image/png", "-i", _picture], File.ReadAllLines(Record("xclip")));
            // xclip is given the picture's path, so its input must be empty; wl-copy has no path
            // among its arguments and must read the picture's bytes from its input.
            Assert.Empty(File.ReadAllBytes(Input("xclip")));
        }
        else if (copier == "wl-copy")
        {
            Assert.Equal(["--type", "image/png"], File.ReadAllLines(Record("wl-copy")));
            Assert.Equal(File.ReadAllBytes(_picture), File.ReadAllBytes(Input("wl-copy")));
        }
    }

    [Fact]
    public void A_tool_is_looked_for_only_in_absolute_folders_of_the_path()
    {
        Tool("xclip");
        // The entries are an empty one, the current folder and a relative path that does lead to
        // the tools, so xclip would be found if relative entries were followed.
        var sheet = Sheet(":7", null, path: string.Join(':', "", ".", Path.GetRelativePath(Environment.CurrentDirectory, _tools)));

        Share(sheet);

        Assert.False(Told(sheet).CopiedToClipboard);
        Assert.False(File.Exists(Record("xclip")));
    }

    [Fact]
    public void The_notice_comes_only_from_the_poll_of_the_game_s_frame()
    {
        Tool("xclip");
        var sheet = Sheet(":7", null);

        Share(sheet);
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!File.Exists(Record("xclip")))
        {
            Assert.True(DateTime.UtcNow < deadline, "the tool never ran");
            Thread.Sleep(10);
        }
        // The tool has written its record by now; the pause gives the sheet time to see it end, so
        // a notice sent without Poll would show up in the list.
        Thread.Sleep(200);

        Assert.Empty(_told);
        Assert.True(Told(sheet).CopiedToClipboard);
    }

    [Theory]
    [InlineData(3, "", "ended with code 3")]
    [InlineData(0, "exec sleep 30\n", "did not finish within 0.5 s")]
    public void A_tool_that_fails_or_hangs_leaves_the_picture_off_the_clipboard_and_says_so(int exitCode, string before, string warning)
    {
        Tool("xclip", exitCode, before);
        // The timeout is far below the script's 30 s sleep, and it is quoted in the expected
        // warning as "0.5 s".
        var sheet = Sheet(":7", null, timeout: TimeSpan.FromSeconds(0.5));

        Share(sheet);

        Assert.Equal(new SharedPicture(_picture, false), Told(sheet));
        Assert.Contains(warning, Assert.Single(_warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_share_without_a_file_is_refused_and_each_share_starts_empty()
    {
        var sheet = Sheet(null, null);
        sheet.AddFile(_picture);
        sheet.Open();
        // The first Open used up the file, so this one has none and adds the single warning,
        // without a second notice.
        sheet.Open();

        Assert.Equal(new SharedPicture(_picture, false), Told(sheet));
        Assert.Contains("named no file", Assert.Single(_warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Open_folder_hands_the_picture_s_folder_to_the_opener_as_its_one_argument()
    {
        // Opening a folder needs no display, so the sheet below has none.
        Tool("opener", reads: false);
        var sheet = Sheet(null, null);

        sheet.OpenFolder(_picture);

        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!File.Exists(Record("opener")))
        {
            Assert.True(DateTime.UtcNow < deadline, "the opener never ran");
            Thread.Sleep(10);
        }
        Assert.Equal([Path.GetDirectoryName(_picture)!], File.ReadAllLines(Record("opener")));
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData("gone/Quenzar.png")]
    [InlineData("")]
    public void A_folder_that_is_not_there_is_not_opened(string file)
    {
        Tool("opener", reads: false);
        var sheet = Sheet(null, null);

        // An empty path is passed on as it is: combined with the folder it would become the folder
        // itself, whose parent exists and could be opened.
        sheet.OpenFolder(file.Length == 0 ? "" : Path.Combine(_folder, file));

        // Gives a wrongly started opener time to leave its record before its absence is checked.
        Thread.Sleep(300);
        Assert.False(File.Exists(Record("opener")), "the opener ran");
        Assert.Contains("No folder was opened", Assert.Single(_warnings), StringComparison.Ordinal);
    }
}
