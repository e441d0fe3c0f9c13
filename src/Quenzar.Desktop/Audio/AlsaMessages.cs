using System.Runtime.InteropServices;

namespace Quenzar.Desktop.Audio;

/// <summary>
/// The ALSA library prints every failed lookup of a sound card straight to the terminal, eight lines on a
/// machine without one, before the game can say in one line that it runs silent. Its messages are turned off
/// while the sound device is opened; the game's log says what matters.
/// </summary>
static unsafe class AlsaMessages
{
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    /// <summary>Runs <paramref name="open"/> with ALSA's messages off, where there is an ALSA library to ask.</summary>
    public static T Quiet<T>(Func<T> open)
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa) ||
            !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
            return open();
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)export;
        setHandler(&Ignore);
        try
        {
            return open();
        }
        finally
        {
            setHandler(null);
        }
    }
}
