using System.Text;

namespace Quenzar.Game.profile;

/// <summary>
/// The save-and-load menu's record: a number and a name. The three file formats keep no name at all apart from
/// an empty one.
/// </summary>
public sealed class datosGuardar
{
    /// <summary>
    /// The longest name, in UTF-8 bytes, that the save files take. A file's reader trusts no length beyond it,
    /// so a writer must not produce one either.
    /// </summary>
    public const int MaxTextBytes = 16 * 1024;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public int numeroSerializar;
    public string? textoSerializar;

    /// <summary>
    /// Whether the save files can hold the name: at most <see cref="MaxTextBytes"/> of UTF-8, and no half of a
    /// surrogate pair, which no text encoding carries.
    /// </summary>
    public bool TextFits
    {
        get
        {
            if (textoSerializar is null) return true;
            if (textoSerializar.Length > MaxTextBytes) return false;
            try
            {
                return StrictUtf8.GetByteCount(textoSerializar) <= MaxTextBytes;
            }
            catch (EncoderFallbackException)
            {
                return false;
            }
        }
    }
}
