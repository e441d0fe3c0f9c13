/*
 * Overwrites save files with mutated bytes and calls the game's own load methods on them. Each
 * test keeps one world for its whole run, so what the scripts hold carries over from case to case;
 * the menu and counter tests therefore note the state before each load. Seeds come from the game's
 * own encoders, and failures gather in a list that is asserted on at the end.
 */
using System.Buffers.Binary;
using System.Text;
using Quenzar.Game.profile;
using Quenzar.Game.score;
using Quenzar.Game.Tests.profile;
using Quenzar.Game.Tests.score;
using Quenzar.Tests.Shared;

namespace Quenzar.Game.Tests.Robustness;

/// <summary>
/// Thousands of damaged copies of each save file, written to a real data folder and read by the game's own
/// scripts. None may throw; a file that is not read leaves what the game holds as it was.
/// </summary>
public class SaveFileFuzzTests
{
    public const int Cases = 3000;
    const int Seed = 20240611;

    /// <summary>
    /// The records span a negative and the largest number, text outside ASCII with characters that
    /// XML or JSON must escape, and empty as well as null text.
    /// </summary>
    static readonly datosGuardar[] Records =
    [
        new() { numeroSerializar = 31, textoSerializar = "Eva" },
        new() { numeroSerializar = -7, textoSerializar = "Ñandú 日本 😀 \"quoted\" <tag> & \\" },
        new() { numeroSerializar = int.MaxValue, textoSerializar = "" },
        new() { numeroSerializar = 0, textoSerializar = null },
    ];

    /// <summary>
    /// The binary and XML encoders give bytes already; the JSON one gives a string, turned into
    /// UTF-8 here.
    /// </summary>
    static byte[][] Seeds(metodoGuardado method) => method switch
    {
        metodoGuardado.binario => Records.Select(BinarySaveFormat.Encode).ToArray(),
        metodoGuardado.xml => Records.Select(r => XmlSaveFormat.Encode(r)!).ToArray(),
        _ => Records.Select(r => Encoding.UTF8.GetBytes(JsonSaveFormat.Encode(r)!)).ToArray(),
    };

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void A_damaged_save_file_of_the_menu_is_read_or_refused_and_a_refusal_leaves_the_record(metodoGuardado method)
    {
        using var world = new SaveMenuWorld(method);
        var failures = new List<string>();
        foreach (var (bytes, _, made) in new Mutator(Seed + (int)method, Seeds(method)).Cases(Cases))
        {
            Fuzz.Overwrite(world.MethodFile, bytes);
            // The values are copied, not the record object kept, so a load that changes the same
            // object in place is still noticed.
            var before = (world.Menu.copiaLocalDatos.numeroSerializar, world.Menu.copiaLocalDatos.textoSerializar);
            try
            {
                var read = world.Serializer.CargarDatos(method);
                var after = (world.Menu.copiaLocalDatos.numeroSerializar, world.Menu.copiaLocalDatos.textoSerializar);
                // Only a refusal is held to the old values: a mutant that is read may rightly
                // bring a different number or text.
                if (!read && after != before) failures.Add($"{made}: refused, yet the record became {after}");
            }
            catch (Exception e)
            {
                failures.Add($"{made}: {e.GetType().Name}: {e.Message}");
            }
        }
        Fuzz.AssertNone(failures);
    }

    [Fact]
    public void A_damaged_player_record_gives_the_record_read_or_the_defaults()
    {
        using var world = new PlayerRecordWorld().Open();
        var seeds = new[] { new PlayerData(), new PlayerData { name = "Ana \"la\" 日本", coins = int.MaxValue }, new PlayerData { name = "", coins = -3 } }
            .Select(p => Encoding.UTF8.GetBytes(JsonSaveFormat.Encode(p)!)).ToArray();
        var failures = new List<string>();
        foreach (var (bytes, _, made) in new Mutator(Seed, seeds).Cases(Cases))
        {
            Fuzz.Overwrite(world.PlayerFile, bytes);
            try
            {
                world.Records.Load();
                // A mutant may be read with altered values or give the defaults, so the check is
                // on what both outcomes must have, a name.
                if (world.Records.data.name is null) failures.Add($"{made}: the record has no name");
            }
            catch (Exception e)
            {
                failures.Add($"{made}: {e.GetType().Name}: {e.Message}");
            }
        }
        Fuzz.AssertNone(failures);
    }

    [Fact]
    public void A_damaged_counter_file_is_read_only_when_it_is_exactly_a_record_and_else_leaves_the_count()
    {
        using var world = new ScoreDemoWorld().Open(ScoreIncreaser2.FirstSceneName);
        // The counter is taken from the static instance, so the scene has to be opened first.
        var counter = ScoreIncreaser2.si!;
        var seeds = new[] { 0, 41, -1, int.MaxValue, int.MinValue }.Select(count =>
        {
            var stream = new MemoryStream();
            new ScoreContainer { score = count }.Write(stream);
            return stream.ToArray();
        }).ToArray();
        var failures = new List<string>();
        foreach (var (bytes, _, made) in new Mutator(Seed, seeds).Cases(Cases))
        {
            Fuzz.Overwrite(world.CounterFile, bytes);
            // The count to keep is the one left by the previous case, not a fixed start. Damage to
            // the count bytes alone must still be read: 41 is stored as 29 00 00 00, and with the
            // second byte turned to 01 the expected count is 297. In the test below, the length
            // comes first, so a short file never reaches the four-byte slice.
            var before = counter.score;
            // Told apart here from the file's description: "QSC", version 1, the count; nothing more or less.
            var expected = bytes.Length == ScoreContainer.EncodedLength && bytes.AsSpan(0, 4).SequenceEqual("QSC\u0001"u8)
                ? BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4))
                : before;
            try
            {
                counter.LoadScore();
                // One comparison covers both outcomes, as expected already holds either the file's
                // count or the old one.
                if (counter.score != expected) failures.Add($"{made}: the count became {counter.score}, not {expected}");
            }
            catch (Exception e)
            {
                failures.Add($"{made}: {e.GetType().Name}: {e.Message}");
            }
        }
        Fuzz.AssertNone(failures);
    }
}
