using Microsoft.Data.Sqlite;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Platform.Tests.Storage;

/// <summary>
/// A player's store file with bytes flipped, overwritten and cut off, thousands of ways from a fixed seed. Whatever
/// the bytes, opening it throws nothing and ends saving; every value another program can still read from the
/// mutated file is what the game reads; a file SQLite finds whole is never moved aside.
/// </summary>
public sealed class PrefsStoreMutationTests
{
    const int Mutations = 2000;

    [Fact]
    public void Mutated_store_files_keep_every_value_that_can_be_read_and_always_open_to_a_store_that_saves()
    {
        using var folder = new TempFolder();
        var original = BuildProfile(folder.File("original.sqlite"));
        var random = new Random(20261225);
        var movedHealthy = new List<int>();
        var lost = new List<string>();

        for (var n = 0; n < Mutations; n++)
        {
            var bytes = Mutate(original, random);
            var path = folder.File($"m{n}.sqlite");
            File.WriteAllBytes(path, bytes);
            var oracle = Oracle(folder.File($"m{n}.oracle"), bytes);

            using var log = new Log();
            using (var store = PrefsStore.Open(path, log))
            {
                // A mutated key can repeat another: the game then reads one of the two, either will do.
                if (oracle.Rows is { } rows)
                    foreach (var same in rows.GroupBy(r => r.Item1))
                        if (!same.Any(r => Holds(store, r.Item1, r.Item2, r.Item3))) lost.Add($"mutation {n}: {same.Key}");
                store.SetInt("despuesDeAbrir_", n);
                Assert.True(store.Flush(), $"mutation {n}: the store does not save ({string.Join(" / ", log.Recent.Select(e => e.Message))})");
            }
            if (oracle.Healthy && Directory.GetFiles(folder.Path, $"m{n}.sqlite.corrupt-*").Length > 0) movedHealthy.Add(n);

            using (var reopened = PrefsStore.Open(path, log))
            {
                Assert.Equal(n, reopened.GetInt("despuesDeAbrir_", -1));
                Assert.Equal(PrefsStoreState.Saving, reopened.State);
            }
            foreach (var file in Directory.GetFiles(folder.Path, $"m{n}.*")) File.Delete(file);
        }

        Assert.True(lost.Count == 0, string.Join("\n", lost));
        Assert.Empty(movedHealthy);
    }

    static byte[] BuildProfile(string path)
    {
        using (var log = new Log())
        using (var store = PrefsStore.Open(path, log))
        {
            store.BeginBatch();
            store.SetInt("puntuacionJugador_", 1_234_567);
            store.SetInt("monedas_", 420);
            for (var level = 1; level <= 100; level++)
            {
                store.SetInt($"Snivel{level}_", level % 4);
                store.SetInt($"estadoNivel_{level}_", level < 60 ? 1 : 0);
            }
            for (var milestone = 1; milestone <= 40; milestone++) store.SetInt($"Achievement{milestone}_", milestone % 2);
            store.SetFloat("valorFocus_", 0.375f);
            store.SetFloat("volumenMusica_", -12.5f);
            store.SetString("NEXT_REWARD_TIME", "5249314406129831936");
            store.SetString("nombreJugador", "Ana María ポイント");
            store.CommitBatch();
        }
        return File.ReadAllBytes(path);
    }

    /// <summary>One to six edits: bit flips, random bytes, a page's worth of noise or zeros, a cut.</summary>
    static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = (byte[])original.Clone();
        var edits = random.Next(1, 7);
        for (var e = 0; e < edits; e++)
        {
            var at = random.Next(bytes.Length);
            switch (random.Next(6))
            {
                case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: bytes[at] = (byte)random.Next(256); break;
                // The header and the first page's cell pointers are where a small edit matters most.
                case 2: bytes[random.Next(Math.Min(bytes.Length, 120))] = (byte)random.Next(256); break;
                case 3: random.NextBytes(bytes.AsSpan(at, Math.Min(random.Next(1, 64), bytes.Length - at))); break;
                case 4: bytes.AsSpan(at, Math.Min(4096, bytes.Length - at)).Clear(); break;
                default:
                    if (bytes.Length > 512) Array.Resize(ref bytes, random.Next(100, bytes.Length));
                    break;
            }
        }
        return bytes;
    }

    /// <summary>What another program makes of the bytes: the rows, if every one can be read, and whether SQLite finds the file whole and laid out as ours.</summary>
    static (List<(string, long, StoredValue)>? Rows, bool Healthy) Oracle(string path, byte[] bytes)
    {
        File.WriteAllBytes(path, bytes);
        try
        {
            var uri = new Uri(path).AbsoluteUri + "?immutable=1";
            using var connection = new SqliteConnection($"Data Source={uri};Mode=ReadOnly;Pooling=False");
            connection.Open();
            var rows = new List<(string, long, StoredValue)>();
            using (var command = connection.CreateCommand())
            {
                // Each value as SQLite itself turns it into the type its kind says, as any reader of the file would.
                command.CommandText = "SELECT key, kind, value IS NULL, CAST(value AS INTEGER), CAST(value AS REAL), CAST(value AS TEXT) FROM prefs";
                using var reader = command.ExecuteReader();
                while (reader.Read())
                    if (!reader.IsDBNull(0) && !reader.IsDBNull(1))
                        rows.Add((reader.GetString(0), reader.GetInt64(1), new StoredValue(reader.GetBoolean(2), reader.IsDBNull(3) ? 0 : reader.GetInt64(3),
                            reader.IsDBNull(4) ? 0 : reader.GetDouble(4), reader.IsDBNull(5) ? "" : reader.GetString(5))));
            }
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check";
            var whole = (string?)check.ExecuteScalar() == "ok";
            check.CommandText = "SELECT sql FROM sqlite_master WHERE name = 'prefs'";
            var ours = ((string?)check.ExecuteScalar())?.Contains("key TEXT PRIMARY KEY NOT NULL", StringComparison.Ordinal) == true;
            check.CommandText = "SELECT count(*) FROM sqlite_master";
            var alone = (long)check.ExecuteScalar()! == 1;
            return (rows, whole && ours && alone);
        }
        catch (Exception e) when (e is SqliteException or InvalidCastException or FormatException or OverflowException)
        {
            return (null, false);
        }
    }

    /// <summary>Whether the store reads the row's value as this game stores it; rows of no known kind are ignored by both.</summary>
    static bool Holds(PrefsStore store, string key, long kind, StoredValue value) => kind switch
    {
        0 => store.HasKey(key) && store.GetInt(key, -1) == (value.IsNull ? 0 : unchecked((int)value.Integer)),
        1 => store.HasKey(key) && (value.IsNull ? float.IsNaN(store.GetFloat(key)) : store.GetFloat(key).Equals((float)value.Real)),
        2 => store.HasKey(key) && store.GetString(key, "\0absent") == (value.IsNull ? "" : value.Text),
        _ => true,
    };

    readonly record struct StoredValue(bool IsNull, long Integer, double Real, string Text);
}
