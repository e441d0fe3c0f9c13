/*
 * Checks how InputScript turns timed text lines into actions, and how it refuses what it cannot
 * use. Parse is tested on strings; Load is tested on real files, devices, folders and named pipes.
 * Loads expected to fail go through RefusalOf, which bounds the wait and requires a message free
 * of control characters. The test class owns a temporary folder that holds the scripts and pipes,
 * and deletes it on disposal.
 */
using System.Numerics;
using System.Text;
using Quenzar.Desktop.Cli;
using Quenzar.Platform.Input;
using Quenzar.Tests.Shared;

namespace Quenzar.Desktop.Tests.Cli;

public sealed class InputScriptTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case has its own folder and the
    /// fixed file name below cannot clash.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("quenzar-script-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Takes raw bytes and not a string, so that byte order marks and broken UTF-8 reach the disk
    /// unchanged. A second call in the same test overwrites the first file.
    /// </summary>
    string FileWith(byte[] content)
    {
        var path = Path.Combine(_folder, "script.txt");
        File.WriteAllBytes(path, content);
        return path;
    }

    /// <summary>The refusal of loading the script, which must come at once, as one printable line.</summary>
    static async Task<string> RefusalOf(string path)
    {
        // Load is synchronous and could block on a device or pipe, so it runs on another thread.
        // If it outlasts the patience, WaitAsync throws TimeoutException, which is the wrong type
        // for the assertion and fails the test instead of hanging it.
        var load = Task.Run(() => InputScript.Load(path));
        var refused = await Assert.ThrowsAsync<ScriptFormatException>(() => load.WaitAsync(NamedPipe.Patience));
        // A line break is a control character too, so this also proves that the message is a
        // single line.
        Assert.DoesNotContain(refused.Message, char.IsControl);
        return refused.Message;
    }

    [Fact]
    public void Lines_become_actions_in_time_order_with_points_turned_to_bottom_left()
    {
        var actions = InputScript.Parse("""
            # a comment, then a blank line

            2 quit
            0.5 tap 100 200   # trailing comment
            1 key space
            1 press canvas/Menu/Play Button
            1.5 screenshot out/shot#1.png
            0.5 move 0 1920
            """, "s.txt");
        // Sorting by time must keep file order for equal times: at 0.5 the tap stays ahead of the
        // move, and at 1 the key stays ahead of the press. The indexes below depend on that.
        Assert.Equal([0.5, 0.5, 1, 1, 1.5, 2], actions.Select(a => a.Seconds));
        // Scripts measure Y from the top, actions from the bottom, on a screen 1920 high: 1920 -
        // 200 = 1720. The move to 1920 likewise becomes 0, so the edge itself is allowed.
        Assert.Equal(new Vector2(100, 1720), actions[0].Point);
        Assert.Equal((ScriptActionKind.Move, new Vector2(0, 0)), (actions[1].Kind, actions[1].Point));
        Assert.Equal(Key.Space, actions[2].Key);
        // A scene path may contain spaces, so the argument runs to the end of the line and not to
        // the next space.
        Assert.Equal("canvas/Menu/Play Button", actions[3].Argument);
        // A # inside a word belongs to the argument; the one after blanks in the tap line began a
        // comment.
        Assert.Equal("out/shot#1.png", actions[4].Argument);
        Assert.Equal((ScriptActionKind.Quit, 3), (actions[5].Kind, actions[5].Line));
    }

    /// <summary>
    /// The DUMP row shows that action names are matched without regard to case.
    /// </summary>
    [Theory]
    [InlineData("down 1 2", ScriptActionKind.Down)]
    [InlineData("up 1 2", ScriptActionKind.Up)]
    [InlineData("DUMP d.json", ScriptActionKind.Dump)]
    [InlineData("report -", ScriptActionKind.Report)]
    public void Each_action_is_known(string action, ScriptActionKind kind)
    {
        Assert.Equal(kind, InputScript.Parse("0 " + action, "s").Single().Kind);
    }

    /// <summary>
    /// Points are tried just past the edges, at X 1081 and Y -1. The key rows include a number and
    /// None, neither of which may pass as a key name.
    /// </summary>
    [Theory]
    [InlineData("soon tap 1 2", "'soon' is not a time")]
    [InlineData("-1 quit", "'-1' is not a time")]
    [InlineData("1", "a time needs an action")]
    [InlineData("1 jump", "unknown action 'jump'")]
    [InlineData("1 tap 5", "tap needs X and Y")]
    [InlineData("1 tap 5 x", "tap needs X and Y")]
    [InlineData("1 tap 1081 5", "off the screen")]
    [InlineData("1 move 5 -1", "off the screen")]
    [InlineData("1 key", "key needs a key name")]
    [InlineData("1 key Q", "key needs a key name")]
    [InlineData("1 key 3", "key needs a key name")]
    [InlineData("1 key None", "key needs a key name")]
    [InlineData("1 press", "press needs a scene path")]
    [InlineData("1 screenshot", "screenshot needs a PNG file")]
    [InlineData("1 quit now", "quit takes nothing")]
    public void A_malformed_line_is_an_error_that_names_the_file_and_line(string line, string message)
    {
        var e = Assert.Throws<ScriptFormatException>(() => InputScript.Parse("# header\n0 quit\n" + line, "run.txt"));
        Assert.Contains("run.txt line 3:", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_script_file_is_read_past_a_byte_order_mark_and_with_windows_line_ends()
    {
        // The first three bytes are the UTF-8 byte order mark. If it were kept, it would cling to
        // the first time, and a kept carriage return would cling to the key name.
        var path = FileWith([0xEF, 0xBB, 0xBF, .. "0 key space\r\n1 quit\r\n"u8]);
        Assert.Equal([ScriptActionKind.Key, ScriptActionKind.Quit], InputScript.Load(path).Select(a => a.Kind));
    }

    [Theory]
    [InlineData("/dev/zero", "a device is there instead of a file")]
    [InlineData("/dev/null", "a device is there instead of a file")]
    [InlineData(".", "a folder is there instead of a file")]
    [InlineData("absent.txt", "no file is there")]
    public async Task What_is_no_script_file_is_refused_at_once_without_reading_it(string path, string reason)
    {
        // Device paths are used as they are, and the others are placed in the test's folder.
        // /dev/zero never ends, so it must be recognised before any reading.
        if (!path.StartsWith('/')) path = Path.Combine(_folder, path);
        Assert.Equal($"Cannot read the script {path}: {reason}", await RefusalOf(path));
    }

    [Fact]
    public async Task A_script_larger_than_one_mebibyte_is_refused()
    {
        // Each line is 12 bytes, so one line more than fit in the bound passes it narrowly: for
        // 1,048,576 bytes, 87,382 lines make 1,048,584, which is 8 over.
        var path = FileWith(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("0 key space\n", InputScript.MaxBytes / 12 + 1))));
        Assert.Equal($"The script {path} is larger than 1 MiB.", await RefusalOf(path));
    }

    [Fact]
    public async Task A_pipe_given_on_purpose_is_read_and_one_that_never_ends_is_refused_at_the_same_bound()
    {
        var pipe = Path.Combine(_folder, "pipe");
        NamedPipe.Make(pipe);
        // Opening a pipe for writing blocks until a reader opens it, so the writer needs a thread
        // of its own.
        var writer = Task.Run(() => Write(pipe, "0.5 tap 10 20\n1 quit\n"u8.ToArray(), times: 1));
        Assert.Equal([ScriptActionKind.Tap, ScriptActionKind.Quit], (await Task.Run(() => InputScript.Load(pipe)).WaitAsync(NamedPipe.Patience)).Select(a => a.Kind));
        // The first writer must have closed the pipe before it is used again, or its end could mix
        // with the second load.
        await writer.WaitAsync(NamedPipe.Patience);

        var endless = Task.Run(() => Write(pipe, "0 key space\n"u8.ToArray(), times: int.MaxValue));
        Assert.Equal($"The script {pipe} is larger than 1 MiB.", await RefusalOf(pipe));
        // The writer can finish this soon only because the refused load closed its end of the
        // pipe, which breaks the next write.
        await endless.WaitAsync(NamedPipe.Patience);
    }

    [Fact]
    public void A_line_longer_than_the_limit_is_refused_quoting_only_its_start()
    {
        // The prefix adds 8 characters to a run that already fills the limit, so the line is 8 too
        // long.
        var line = "0 press " + new string('a', InputScript.MaxLineLength);
        var refused = Assert.Throws<ScriptFormatException>(() => InputScript.Parse("0 quit\n" + line, "long.txt"));
        Assert.StartsWith("long.txt line 2: longer than 4096 characters (\"0 press aaa", refused.Message);
        Assert.True(refused.Message.Length < 200, refused.Message);
        // At the limit the line is still an action.
        Assert.Single(InputScript.Parse(line[..InputScript.MaxLineLength], "s"));
    }

    [Theory]
    [InlineData(new byte[] { 0x1B, 0x5B, 0x32, 0x4A, 0x20, 0x74, 0x61, 0x70 }, "line 1: '\\x1b[2J' is not a time")]
    [InlineData(new byte[] { 0x31, 0x20, 0x00, 0x07, 0x08, 0x7F }, "line 1: unknown action '\\x00\\x07\\x08\\x7f'")]
    [InlineData(new byte[] { 0x31, 0x20, 0x6B, 0x65, 0x79, 0x20, 0x1B, 0x5D, 0x30, 0x3B, 0x07 }, "not '\\x1b]0;\\x07'")]
    [InlineData(new byte[] { 0x30, 0x20, 0x71, 0x75, 0x69, 0x74, 0x0A, 0x31, 0x20, 0xC3, 0x28 }, "line 2: byte 0xC3 is not UTF-8 text")]
    [InlineData(new byte[] { 0x31, 0x20, 0xE2, 0x80, 0xAE, 0x74, 0x61, 0x70 }, "unknown action '\\u202etap'")]
    public async Task A_binary_script_is_refused_with_its_control_characters_escaped(byte[] content, string reason)
    {
        // The right-to-left override in the last row is a format character, which char.IsControl
        // does not report. Only the escaped text expected here proves that it was replaced.
        Assert.Contains(reason, await RefusalOf(FileWith(content)));
    }

    static void Write(string pipe, byte[] chunk, int times)
    {
        try
        {
            // With no buffer each chunk goes straight to the pipe, so a closed reader shows up as
            // an IOException in the loop.
            using var stream = new FileStream(pipe, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            for (var i = 0; i < times; i++) stream.Write(chunk);
        }
        catch (IOException)
        {
            // The reader stopped at its bound and closed the pipe.
        }
    }
}
