/*
 * Runs the shell functions build_is_stale and build_game from build.sh on temporary trees and
 * compares the verdict they give, "fresh" or "stale" with a reason. Most tests take a tree from
 * BuiltCheckout, whose times are set back by hand, make one change through Apply or a delete, and
 * ask Check for the verdict. The last test uses no set times: it compiles a tiny project, breaks
 * it and compiles again, following the verdict after each step.
 */
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.Launcher;

/// <summary>
/// ./quenzar builds the game again when anything it is built from is newer than its last good build. Checked on a
/// small tree laid out like the checkout: every file and folder written on one day, built the day after, then one
/// change made now.
/// </summary>
public class BuildStalenessTests
{
    const string Script = "build.sh";
    const string BuildDir = "src/Quenzar.Desktop/bin/Release/game";
    /// <summary>
    /// Both times lie far in the past, so a change made while the test runs is newer than the build
    /// however coarse the file system's clock is.
    /// </summary>
    static readonly DateTime Written = new(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    static readonly DateTime Built = Written.AddDays(1);

    /// <summary>
    /// Holds what the game is built from and also files that must not count, such as the README,
    /// the docs, the tests and obj, so both kinds of change have something to act on.
    /// </summary>
    static readonly string[] Checkout =
    [
        "Directory.Build.props", "Quenzar.slnx", "README.md", "quenzar", "docs/ARCHITECTURE.md",
        "content/levels.txt", "content/texts.json", "content/stars.json", "content/levels/level01.json", "content/levels/level02.json",
        "src/Quenzar.Game/Quenzar.Game.csproj", "src/Quenzar.Game/levels/LevelFile.cs", "src/Quenzar.Game/obj/project.assets.json",
        "src/Quenzar.Desktop/Quenzar.Desktop.csproj", "src/Quenzar.Desktop/Program.cs", BuildDir + "/Quenzar.dll",
        "tests/Quenzar.Game.Tests/LevelTests.cs",
    ];

    /// <summary>
    /// The second value is the path the verdict must name. A file added to or removed from a source
    /// or content folder shows only as a newer folder, so the folder is named; files added at the
    /// root are named themselves.
    /// </summary>
    [Theory]
    [InlineData("edit content/levels/level01.json", "content/levels/level01.json")]
    [InlineData("edit content/texts.json", "content/texts.json")]
    [InlineData("edit content/stars.json", "content/stars.json")]
    [InlineData("edit content/levels.txt", "content/levels.txt")]
    [InlineData("add content/levels/level03.json", "content/levels")]
    [InlineData("remove content/levels/level02.json", "content/levels")]
    [InlineData("edit src/Quenzar.Game/levels/LevelFile.cs", "src/Quenzar.Game/levels/LevelFile.cs")]
    [InlineData("remove src/Quenzar.Game/levels/LevelFile.cs", "src/Quenzar.Game/levels")]
    [InlineData("edit src/Quenzar.Desktop/Quenzar.Desktop.csproj", "src/Quenzar.Desktop/Quenzar.Desktop.csproj")]
    [InlineData("edit Directory.Build.props", "Directory.Build.props")]
    [InlineData("edit Quenzar.slnx", "Quenzar.slnx")]
    [InlineData("add global.json", "global.json")]
    [InlineData("add NuGet.config", "NuGet.config")]
    [InlineData("add Directory.Packages.props", "Directory.Packages.props")]
    public void A_change_to_what_the_game_is_built_from_makes_the_next_launch_build_and_says_what_changed(string change, string named)
    {
        var root = BuiltCheckout();
        Apply(root, change);
        Assert.Equal($"stale: {named} changed since the last build", Check(root));
    }

    /// <summary>
    /// The empty case is the untouched tree. Adding notes.txt also renews the root folder's own
    /// time, so that time must not count as a change.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("edit README.md")]
    [InlineData("edit quenzar")]
    [InlineData("add notes.txt")]
    [InlineData("edit docs/ARCHITECTURE.md")]
    [InlineData("edit tests/Quenzar.Game.Tests/LevelTests.cs")]
    [InlineData("edit src/Quenzar.Game/obj/project.assets.json")]
    [InlineData("add src/Quenzar.Game/obj/Release/net10.0/Quenzar.Game.dll")]
    [InlineData("edit " + BuildDir + "/Quenzar.dll")]
    public void Changes_to_anything_else_keep_the_last_build(string change)
    {
        var root = BuiltCheckout();
        if (change.Length > 0) Apply(root, change);
        Assert.Equal("fresh", Check(root));
    }

    /// <summary>
    /// Deleting a file renews the time of the build folder too, yet the reason given must be the
    /// missing file.
    /// </summary>
    [Theory]
    [InlineData("Quenzar.dll", "it is not built yet")]
    [InlineData("launcher-build.stamp", "its last build by ./quenzar failed or did not finish")]
    public void Without_the_built_game_or_the_mark_of_a_good_build_the_next_launch_builds(string file, string reason)
    {
        var root = BuiltCheckout();
        File.Delete(Path.Combine(root, BuildDir, file));
        Assert.Equal($"stale: {reason}", Check(root));
    }

    [Fact]
    public void A_good_build_is_kept_until_an_edit_and_a_failed_one_is_built_again_with_nothing_changed_since()
    {
        // A project of one class, built for real: the first build also makes bin/ and obj/.
        var root = GameProcess.TempFolder();
        // The target framework stands only in this file, so the project below compiles only if the
        // build picks it up from the root.
        Write(root, "Directory.Build.props", "<Project><PropertyGroup><TargetFramework>net10.0</TargetFramework></PropertyGroup></Project>");
        Write(root, "src/Quenzar.Desktop/Quenzar.Desktop.csproj", "<Project Sdk=\"Microsoft.NET.Sdk\"><PropertyGroup><AssemblyName>Quenzar</AssemblyName></PropertyGroup></Project>");
        var source = Write(root, "src/Quenzar.Desktop/Game.cs", "class Game { }");

        var good = Build(root);
        Assert.True(good.ExitCode == 0, good.StandardError);
        // The build has just written bin and obj beside the source, and these must not make it
        // look out of date.
        Assert.Equal("fresh", Check(root));

        // The missing brace is a syntax error, and writing it makes the source newer than the good
        // build.
        File.WriteAllText(source, "class Game {");
        Assert.Equal("stale: src/Quenzar.Desktop/Game.cs changed since the last build", Check(root));
        var failed = Build(root);
        Assert.NotEqual(0, failed.ExitCode);
        Assert.Contains("error CS", failed.StandardError);
        // Nothing was edited after the failed build, yet the reason has moved from the changed
        // file to the failure, the same verdict as when launcher-build.stamp is deleted.
        Assert.Equal("stale: its last build by ./quenzar failed or did not finish", Check(root));
    }

    /// <summary>The checkout's files written long ago and built the day after: nothing is newer than the build.</summary>
    static string BuiltCheckout()
    {
        var root = GameProcess.TempFolder();
        foreach (var file in Checkout) Write(root, file, "x");
        // Times are set only after all files are written, and folders after files, because
        // creating an entry renews its folder's time. The enumeration leaves out the root itself,
        // which keeps today's time.
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)) File.SetLastWriteTimeUtc(file, Written);
        foreach (var dir in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories)) Directory.SetLastWriteTimeUtc(dir, Written);
        // The stamp carries the build's time, one day after everything else. Creating it renews
        // the build folder's time, so "fresh" also requires that folder to be ignored.
        File.SetLastWriteTimeUtc(Write(root, BuildDir + "/launcher-build.stamp", ""), Built);
        return root;
    }

    /// <summary>"edit PATH", "add PATH" or "remove PATH", made now.</summary>
    static void Apply(string root, string change)
    {
        // Splits at the first space: "edit content/texts.json" gives the verb "edit" and the path
        // after index 4. A change without a space makes the slice below throw, which is why the
        // caller skips the empty one.
        var space = change.IndexOf(' ');
        var path = Path.Combine(root, change[(space + 1)..]);
        switch (change[..space])
        {
            // Appending creates a missing file and deleting a missing one does nothing, so a
            // mistyped path is not reported here; "edit" and "remove" need paths listed in
            // Checkout.
            case "edit": File.AppendAllText(path, "y"); break;
            case "add": Write(root, change[(space + 1)..], "x"); break;
            case "remove": File.Delete(path); break;
            default: throw new ArgumentException($"unknown change '{change}'");
        }
    }

    /// <summary>
    /// Creates the parent folders as needed and returns the full path, so callers can go on to edit
    /// the file or set its time.
    /// </summary>
    static string Write(string root, string file, string text)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    static string Check(string root)
    {
        // The if turns the function's status into text, leaving a nonzero exit code to mean
        // trouble in the script. The reason is read from build_reason, which the function sets in
        // the same shell.
        var run = LauncherShell.Run(Script, "if build_is_stale \"$1\"; then echo \"stale: $build_reason\"; else echo fresh; fi", root);
        Assert.True(run.ExitCode == 0, run.StandardError);
        return run.StandardOutput.Trim();
    }

    /// <summary>
    /// Returns the result unchecked, since one caller expects success and the other failure.
    /// </summary>
    static LauncherShell.Result Build(string root) => LauncherShell.Run(Script, "build_game \"$1\"", root);
}
