/*
 * Damaged copies of three valid scripts go through InputScript.Load by way of a real file, one
 * after another. The mutator yields the bytes and a description of how each copy was made, which
 * labels any failure. A clean load passes, a ScriptFormatException passes if its wording holds,
 * and another exception type is a failure. Failures are gathered and asserted together at the end,
 * so one bad case does not hide the rest.
 */
using System.Text;
using Quenzar.Desktop.Cli;
using Quenzar.Tests.Shared;

namespace Quenzar.Desktop.Tests.Robustness;

/// <summary>
/// Thousands of damaged copies of input scripts, loaded from a real file as --script loads them: each is read
/// or refused with a <see cref="ScriptFormatException"/> whose message is one printable line naming the file.
/// </summary>
public sealed class InputScriptFuzzTests : IDisposable
{
    public const int Cases = 3000;
    const int Seed = 65_537;

    /// <summary>
    /// Between them the seeds cover comments, a # inside a file name, CRLF endings, tabs, an
    /// exponent as a time (1e1) and a last line without a newline.
    /// </summary>
    static readonly string[] Scripts =
    [
        """
        # Opens level 1 from the menu, plays a little and leaves.
        0.5 tap 540 700
        1 press canvas/GameOverPanel/level_1
        2.25 key Space
        3 move 100 1800
        3.5 down 540 960
        3.6 up 540 960
        4 screenshot shots/level#1.png
        4 dump scene.json
        5 report -
        6 quit
        """,
        "0 key escape\r\n0.1 key P\r\n1e1 quit\r\n",
        "  2\tpress   canvas/Menu/Play Button  # the play button\n10 quit",
    ];

    readonly string _folder = Directory.CreateTempSubdirectory("quenzar-script-fuzz-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_damaged_script_is_read_or_refused_in_one_printable_line_naming_the_file()
    {
        var path = Path.Combine(_folder, "script.txt");
        var failures = new List<string>();
        foreach (var (bytes, _, made) in new Mutator(Seed, Scripts.Select(Encoding.UTF8.GetBytes).ToArray()).Cases(Cases))
        {
            Fuzz.Overwrite(path, bytes);
            try
            {
                InputScript.Load(path);
            }
            catch (ScriptFormatException e)
            {
                // A null from Misworded means the wording is accepted; the expected text is the
                // script's path followed by " line ".
                if (Fuzz.Misworded(e.Message, path + " line ") is { } wrong) failures.Add($"{made}: {wrong}");
            }
            catch (Exception e)
            {
                failures.Add($"{made}: {e.GetType().Name}: {e.Message}");
            }
        }
        Fuzz.AssertNone(failures);
    }
}
