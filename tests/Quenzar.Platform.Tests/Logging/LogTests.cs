/*
 * Writes lines at three levels through a Log attached to a file in a temporary folder, then reads
 * the file back and checks the stamp, level and text of each line. The log is disposed before the
 * file is read, and the folder is deleted after the test.
 */
using System.Text.RegularExpressions;
using Quenzar.Platform.Logging;

namespace Quenzar.Platform.Tests.Logging;

public sealed class LogTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("quenzar-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_line_reaches_the_file_stamped_and_whole_however_long_and_joined_lines_read_as_one()
    {
        var path = Path.Combine(_folder, "game.log");
        var longMessage = "the field holds " + new string('x', 700);
        using (var log = new Log())
        {
            Assert.True(log.AttachFile(path));
            log.Info("short");
            log.Warning(longMessage);
            log.Info("IMPACTO EN BRICK: ", "Brick (3)");
            log.Info("IMPACTO EN BRICK: ", "Brick (3)");
            log.Error("done");
            Assert.True(log.Contains("IMPACTO EN BRICK: Brick (3)"));
        }

        var lines = File.ReadAllLines(path);
        // The level is padded to five characters and a space follows, so an info line has two
        // spaces before its message.
        var stamp = new Regex(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}\.\d{3} (INFO |WARN |ERROR) (.*)$");
        var parsed = lines.Select(line => stamp.Match(line)).ToList();
        Assert.All(parsed, match => Assert.True(match.Success, $"not a stamped line: {match.Value}"));
        // Both equal messages must appear, so repeats are not merged, and the 716-character one
        // must stay on one line.
        Assert.Equal(
            new[] { "INFO |short", "WARN |" + longMessage, "INFO |IMPACTO EN BRICK: Brick (3)", "INFO |IMPACTO EN BRICK: Brick (3)", "ERROR|done" },
            parsed.Select(m => m.Groups[1].Value + "|" + m.Groups[2].Value));
    }
}
