using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using Quenzar.Platform.Files;

namespace Quenzar.Game.score;

/// <summary>
/// What the demonstration counter keeps on disk: one count. The encoding is our own and holds nothing but
/// data, so reading a file can never run code: the four bytes "QSC" and a version, then the count as a
/// little-endian 32-bit integer, and nothing after it.
/// </summary>
public sealed class ScoreContainer
{
    public const byte Version = 1;
    public const int EncodedLength = 8;

    static ReadOnlySpan<byte> Magic => "QSC"u8;

    public int score;

    public void Write(Stream stream)
    {
        Span<byte> bytes = stackalloc byte[EncodedLength];
        Magic.CopyTo(bytes);
        bytes[Magic.Length] = Version;
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], score);
        stream.Write(bytes);
    }

    /// <summary>
    /// Reads one record from the rest of the stream. False when the stream is shorter or longer than a record,
    /// or its header is not ours (another file, another version).
    /// </summary>
    public static bool TryRead(Stream stream, [NotNullWhen(true)] out ScoreContainer? container)
    {
        container = null;
        // One byte more than a record, to tell a record with something after it from a record alone.
        Span<byte> bytes = stackalloc byte[EncodedLength + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read != EncodedLength) return false;
        if (!bytes[..Magic.Length].SequenceEqual(Magic) || bytes[Magic.Length] != Version) return false;
        container = new ScoreContainer { score = BinaryPrimitives.ReadInt32LittleEndian(bytes[4..EncodedLength]) };
        return true;
    }

    /// <summary>
    /// Writes the record beside the file and then moves it over, so an interrupted write leaves the old file
    /// whole. Throws the platform's IO errors; the caller decides what a refused write means.
    /// </summary>
    public void WriteFile(string path)
    {
        var stream = new MemoryStream(EncodedLength);
        Write(stream);
        WholeFile.Write(path, stream.GetBuffer().AsSpan(0, EncodedLength));
    }

    /// <summary>
    /// Reads the file's record; false when the file holds none. Opens nothing but a regular file and reads no
    /// more than a record and a byte. Throws the platform's IO errors, and <see cref="NotAFileException"/> for a
    /// folder, pipe or device in the file's place.
    /// </summary>
    public static bool TryReadFile(string path, [NotNullWhen(true)] out ScoreContainer? container) =>
        TryRead(new MemoryStream(BoundedFile.ReadAtMost(path, EncodedLength), writable: false), out container);
}
