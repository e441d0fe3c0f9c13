namespace Quenzar.Tests.Shared;

/// <summary>What the fuzz tests check of every case, and how they report the cases that failed.</summary>
public static class Fuzz
{
    /// <summary>
    /// Puts a case's bytes in the file. Written over the old content and cut to length rather than truncated
    /// first: some file systems flush a file emptied and rewritten on close, which made each case take a write to disk.
    /// </summary>
    public static void Overwrite(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write);
        stream.Write(bytes);
        stream.SetLength(bytes.Length);
    }

    /// <summary>Fails with the number of failed cases and the first few, each naming how it was made.</summary>
    public static void AssertNone(List<string> failures) =>
        Assert.True(failures.Count == 0, $"{failures.Count} cases failed; the first:\n" + string.Join("\n", failures.Take(5)));

    /// <summary>
    /// Null when a refusal's message is one printable line that starts as it should: no control character and
    /// no half of a surrogate pair. Else what is wrong with it.
    /// </summary>
    public static string? Misworded(string message, string start)
    {
        if (!message.StartsWith(start, StringComparison.Ordinal)) return $"the refusal \"{message}\" does not start with \"{start}\"";
        for (var i = 0; i < message.Length; i++)
        {
            var c = message[i];
            if (char.IsHighSurrogate(c) && i + 1 < message.Length && char.IsLowSurrogate(message[i + 1])) i++;
            else if (char.IsControl(c) || char.IsSurrogate(c)) return $"the refusal holds U+{(int)c:X4} at {i}";
        }
        return null;
    }
}
