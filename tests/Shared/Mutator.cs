using System.Text;

namespace Quenzar.Tests.Shared;

/// <summary>
/// Damaged copies of good files for the fuzz tests: each case takes one of the seeds and applies one to four
/// mutations — a flipped bit, bytes inserted, deleted or repeated, the end cut off, or one of the tokens that
/// readers trip over spliced in (quotes, braces, an escaped half of a surrogate pair, numbers too large for
/// any type, NUL and terminal control bytes, bytes that are not UTF-8). The same seed gives the same cases, so
/// a failure names its case and repeats.
/// </summary>
public sealed class Mutator(int seed, IReadOnlyList<byte[]> seeds)
{
    static readonly byte[][] Tokens = new[]
    {
        "\"", "'", "{", "}", "[", "]", ",", ":", "\\", "\\ud800", "\\udc00", "\\ud800\\udc00", "\\u0000", "\\u001b[2J",
        "1e400", "-1e400", "1e39", "99999999999999999999", "-2147483649", "2147483648", "4294967296", "-0", "0.5", "NaN",
        "null", "true", "\"\"", "[]", "{}", "/*", "//", "\n", "\r\n", "<", ">", "&", "&#0;", "&#xD800;", "]]>",
        "<!DOCTYPE d [<!ENTITY e \"x\">]>", "&e;", "--", "0,", "-1,", "#", " 99999 tap 1 2", "quit", "QSG\u0001", "QSC\u0001",
    }.Select(Encoding.UTF8.GetBytes).Concat(new[]
    {
        new byte[] { 0 }, [0x1B, 0x5B, 0x32, 0x4A], [0x07], [0x7F], [0xC3, 0x28], [0xFF], [0xC0, 0xAF], [0xED, 0xA0, 0x80],
        [0xEF, 0xBB, 0xBF], [0xFF, 0xFF, 0xFF, 0x7F], [0x00, 0x00, 0x00, 0x80],
    }).ToArray();

    readonly Random _random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>
    /// <paramref name="count"/> cases, each with the index of the seed it was made from and what was done to it,
    /// for a failure's message.
    /// </summary>
    public IEnumerable<(byte[] Bytes, int From, string Made)> Cases(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var from = _random.Next(seeds.Count);
            var bytes = new List<byte>(seeds[from]);
            var made = new StringBuilder($"case {i} of seed {Seed}: file {from}");
            var steps = 1 + _random.Next(4);
            for (var s = 0; s < steps; s++) made.Append(", ").Append(Mutate(bytes));
            yield return (bytes.ToArray(), from, made.ToString());
        }
    }

    string Mutate(List<byte> bytes)
    {
        var at = _random.Next(bytes.Count + 1);
        switch (_random.Next(7))
        {
            case 0 when bytes.Count > 0:
                at = Math.Min(at, bytes.Count - 1);
                var bit = _random.Next(8);
                bytes[at] ^= (byte)(1 << bit);
                return $"bit {bit} of byte {at} flipped";
            case 1:
                var inserted = new byte[1 + _random.Next(8)];
                _random.NextBytes(inserted);
                bytes.InsertRange(at, inserted);
                return $"{inserted.Length} random bytes at {at}";
            case 2 when bytes.Count > 0:
                at = Math.Min(at, bytes.Count - 1);
                var deleted = 1 + _random.Next(Math.Min(16, bytes.Count - at));
                bytes.RemoveRange(at, deleted);
                return $"{deleted} bytes deleted at {at}";
            case 3:
                bytes.RemoveRange(at, bytes.Count - at);
                return $"cut at {at}";
            case 4 when bytes.Count > 0:
                var start = _random.Next(bytes.Count);
                var length = 1 + _random.Next(Math.Min(64, bytes.Count - start));
                bytes.InsertRange(at, bytes.GetRange(start, length));
                return $"{length} bytes from {start} repeated at {at}";
            default:
                var token = Tokens[_random.Next(Tokens.Length)];
                bytes.InsertRange(at, token);
                return $"token {Convert.ToHexString(token)} at {at}";
        }
    }
}
