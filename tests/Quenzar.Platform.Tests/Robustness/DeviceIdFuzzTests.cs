using System.Text;
using Quenzar.Platform.Device;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Tests.Storage;
using Quenzar.Tests.Shared;

namespace Quenzar.Platform.Tests.Robustness;

/// <summary>
/// Thousands of damaged copies of the device id file in a real data folder: each is kept when it still holds an
/// identifier, and otherwise gives way to a new one; nothing throws.
/// </summary>
public class DeviceIdFuzzTests
{
    // Fewer than the other files: every damaged case writes a new identifier through to the disk.
    public const int Cases = 2000;
    const int Seed = 1_000_003;
    const string Kept = "00112233445566778899aabbccddeeff";

    [Fact]
    public void A_damaged_device_id_file_is_kept_when_it_still_holds_an_identifier_and_else_replaced()
    {
        using var temp = new TempFolder();
        using var log = new Log();
        var folders = new DataFolders(temp.Path);
        var path = Path.Combine(folders.DataPath, DeviceIdentifier.FileName);
        var seeds = new[] { Kept, Kept + "\n", " " + Kept + "\r\n" }.Select(Encoding.ASCII.GetBytes).ToArray();
        var failures = new List<string>();
        foreach (var (bytes, _, made) in new Mutator(Seed, seeds).Cases(Cases))
        {
            Fuzz.Overwrite(path, bytes);
            // Told apart here from the file's description: 32 lower-case hex digits, white space around them at most.
            var text = Encoding.ASCII.GetString(bytes).Trim();
            var holdsOne = bytes.Length <= 64 && text.Length == 32 && text.All(char.IsAsciiHexDigitLower);
            try
            {
                var id = DeviceIdentifier.LoadOrCreate(folders, log);
                if (holdsOne ? id != text : id.Length != 32 || !id.All(char.IsAsciiHexDigitLower) || File.ReadAllText(path) != id)
                    failures.Add($"{made}: the identifier became \"{id}\"");
            }
            catch (Exception e)
            {
                failures.Add($"{made}: {e.GetType().Name}: {e.Message}");
            }
        }
        Fuzz.AssertNone(failures);
    }
}
