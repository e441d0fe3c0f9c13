using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quenzar.Game.profile;

/// <summary>
/// The binary save file of the save-and-load menu, in our own encoding that holds nothing but data, so reading a
/// file can never run code: the bytes "QSG" and a version, the number as a little-endian 32-bit integer, the
/// name's length in UTF-8 bytes as a little-endian 32-bit integer (−1 for no name at all), the name's bytes, and
/// nothing after them.
/// </summary>
public static class BinarySaveFormat
{
    public const byte Version = 1;
    /// <summary>Magic, version, number and length: a record with no name, or an empty one.</summary>
    public const int HeaderLength = 12;

    const int NoText = -1;

    static ReadOnlySpan<byte> Magic => "QSG"u8;

    // A file whose name is not valid UTF-8 is not ours; it must not load as replacement characters.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The record's bytes. The caller keeps the name within <see cref="datosGuardar.MaxTextBytes"/>.</summary>
    public static byte[] Encode(datosGuardar record)
    {
        if (!record.TextFits) throw new ArgumentException("The name is longer than a save file takes.", nameof(record));
        var text = record.textoSerializar;
        var textLength = text is null ? 0 : StrictUtf8.GetByteCount(text);
        var bytes = new byte[HeaderLength + textLength];
        Magic.CopyTo(bytes);
        bytes[Magic.Length] = Version;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), record.numeroSerializar);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), text is null ? NoText : textLength);
        if (text is not null) StrictUtf8.GetBytes(text, bytes.AsSpan(HeaderLength));
        return bytes;
    }

    /// <summary>
    /// The record in <paramref name="bytes"/>; false when they are not exactly one record of ours: another
    /// header, a length out of range or not matching what follows, or a name that is not UTF-8.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out datosGuardar? record)
    {
        record = null;
        if (bytes.Length < HeaderLength) return false;
        if (!bytes[..Magic.Length].SequenceEqual(Magic) || bytes[Magic.Length] != Version) return false;
        var number = BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]);
        var textLength = BinaryPrimitives.ReadInt32LittleEndian(bytes[8..]);
        string? text;
        if (textLength == NoText)
        {
            if (bytes.Length != HeaderLength) return false;
            text = null;
        }
        else
        {
            // Checked before it is used, so a hostile length can neither allocate nor read out of range.
            if (textLength < 0 || textLength > datosGuardar.MaxTextBytes) return false;
            if (bytes.Length != HeaderLength + textLength) return false;
            try
            {
                text = StrictUtf8.GetString(bytes[HeaderLength..]);
            }
            catch (DecoderFallbackException)
            {
                return false;
            }
        }
        record = new datosGuardar { numeroSerializar = number, textoSerializar = text };
        return true;
    }
}
