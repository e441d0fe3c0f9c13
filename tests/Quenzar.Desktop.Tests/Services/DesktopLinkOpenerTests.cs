/*
 * Runs the link opener against a shell script in a temporary folder that records its arguments.
 * Open does its work through another process, so the test polls for the record when the script
 * should run, and waits a short while before checking that it did not. Refusals and failed starts
 * are seen through the Warn callback.
 */
using Quenzar.Desktop.Services;
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.Services;

/// <summary>The desktop's link opener, run with a stand-in opener: a real script that writes down what it was given.</summary>
public sealed class DesktopLinkOpenerTests
{
    [Theory]
    [InlineData("https://quenzar.example/store", true)]
    [InlineData("http://quenzar.example/a b;rm -rf ~", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_a_web_address_is_handed_to_the_opener_and_as_its_one_argument(string address, bool opened)
    {
        var folder = GameProcess.TempFolder();
        var written = Path.Combine(folder, "args.txt");
        var opener = Path.Combine(folder, "opener.sh");
        // Writes the argument count and then each argument, each followed by a bar, as printf
        // repeats its format. One argument x gives "1|x|", while an address split at a space would
        // give a count of 2 or more.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s|' \"$#\" \"$@\" > '{written}'\n");
        if (OperatingSystem.IsLinux()) File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var warnings = new List<string>();

        new DesktopLinkOpener(opener) { Warn = warnings.Add }.Open(address);

        if (!opened)
        {
            // An absent file proves something only once a wrongly started script has had time to
            // write it.
            Thread.Sleep(300);
            Assert.False(File.Exists(written), "the opener ran");
            Assert.Single(warnings);
            return;
        }
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The shell creates the file before printf fills it, so an empty file means the script is
        // still running.
        while (!File.Exists(written) || File.ReadAllText(written).Length == 0)
        {
            Assert.True(DateTime.UtcNow < deadline, "the opener never ran");
            Thread.Sleep(20);
        }
        // The opener gets the escaped form, in which the space in "a b" is %20.
        Assert.Equal($"1|{new Uri(address).AbsoluteUri}|", File.ReadAllText(written));
        Assert.Empty(warnings);
    }

    [Fact]
    public void An_opener_that_is_not_there_is_told_and_nothing_is_thrown()
    {
        var warnings = new List<string>();
        new DesktopLinkOpener(Path.Combine(GameProcess.TempFolder(), "no-such-opener")) { Warn = warnings.Add }.Open("https://quenzar.example/");
        Assert.Contains(warnings, w => w.Contains("did not start", StringComparison.Ordinal));
    }
}
