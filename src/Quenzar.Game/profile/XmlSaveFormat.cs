using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Xml;

namespace Quenzar.Game.profile;

/// <summary>
/// The XML save file of the save-and-load menu: a root <c>datosGuardar</c> with <c>numeroSerializar</c> (decimal)
/// and then <c>textoSerializar</c>, which is left out when there is no name at all. The reader takes no document
/// type, so entities are never expanded and nothing outside the file is ever fetched.
/// </summary>
public static class XmlSaveFormat
{
    public const string RootName = "datosGuardar";
    public const string NumberName = "numeroSerializar";
    public const string TextName = "textoSerializar";

    static readonly XmlWriterSettings WriterSettings = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
        // A carriage return in the name is written as a character reference, which a reader does not fold into a line feed.
        NewLineHandling = NewLineHandling.Entitize,
    };

    static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = SaveFile.MaxBytes,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <summary>The record's document; null when the name holds characters XML cannot carry (most control characters).</summary>
    public static byte[]? Encode(datosGuardar record)
    {
        var stream = new MemoryStream();
        try
        {
            using (var writer = XmlWriter.Create(stream, WriterSettings))
            {
                writer.WriteStartElement(RootName);
                writer.WriteElementString(NumberName, XmlConvert.ToString(record.numeroSerializar));
                if (record.textoSerializar is { } text) writer.WriteElementString(TextName, text);
                writer.WriteEndElement();
            }
        }
        catch (ArgumentException)
        {
            return null;
        }
        return stream.ToArray();
    }

    /// <summary>
    /// The record in <paramref name="bytes"/>; false when they are no well-formed document with our root, hold a
    /// document type, or a number that is no 32-bit integer. Elements of other names are passed over; a missing
    /// element leaves its field at its default.
    /// </summary>
    public static bool TryDecode(byte[] bytes, [NotNullWhen(true)] out datosGuardar? record)
    {
        record = null;
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), ReaderSettings);
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != RootName) return false;
            var read = new datosGuardar();
            if (!reader.IsEmptyElement)
            {
                reader.ReadStartElement();
                while (reader.MoveToContent() == XmlNodeType.Element)
                {
                    switch (reader.LocalName)
                    {
                        case NumberName:
                            read.numeroSerializar = XmlConvert.ToInt32(reader.ReadElementContentAsString());
                            break;
                        case TextName:
                            read.textoSerializar = reader.ReadElementContentAsString();
                            break;
                        default:
                            reader.Skip();
                            break;
                    }
                }
            }
            // Read to the end, so a document that breaks off or goes wrong after the record is refused too.
            while (reader.Read()) { }
            record = read;
            return true;
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidOperationException)
        {
            return false;
        }
    }
}
