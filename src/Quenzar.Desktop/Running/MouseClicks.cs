using System.Runtime.InteropServices;

namespace Quenzar.Desktop.Running;

/// <summary>
/// Every press and release of the mouse's left button as the window system reports it, kept until the next
/// frame reads them. The mouse's state read once a frame misses a click that starts and ends between two
/// frames, which is how a quick click, a touchpad tap and a touch screen's tap arrive. Watches the events of
/// the SDL library the window runs on; where it cannot be found, <see cref="Start"/> says so and the window
/// reads the button's state instead.
/// </summary>
static unsafe class MouseClicks
{
    public readonly record struct Change(bool Down, int X, int Y);

    const uint MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    const byte LeftButton = 1;
    /// <summary>SDL's id for mouse events it makes from touches; the window reads touches on their own.</summary>
    const uint TouchMouse = uint.MaxValue;

    static readonly Queue<Change> Changes = new();
    static bool _watching;

    /// <summary>Starts watching once the window exists; false where SDL's events cannot be watched.</summary>
    public static bool Start()
    {
        if (_watching) return true;
        if (LoadedSdl() is not { } sdl || !NativeLibrary.TryGetExport(sdl, "SDL_AddEventWatch", out var addWatch)) return false;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void*, byte*, int>, void*, void>)addWatch)(&Watch, null);
        _watching = true;
        return true;
    }

    public static bool TryTake(out Change change)
    {
        lock (Changes) return Changes.TryDequeue(out change);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static int Watch(void* userData, byte* e)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
        var type = *(uint*)e;
        if (type is not (MouseButtonDown or MouseButtonUp) || e[16] != LeftButton || *(uint*)(e + 12) == TouchMouse) return 1;
        lock (Changes) Changes.Enqueue(new Change(type == MouseButtonDown, *(int*)(e + 20), *(int*)(e + 24)));
        return 1;
    }

    /// <summary>The SDL library already loaded for the window: the one whose events are pumped.</summary>
    static IntPtr? LoadedSdl()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                var at = line.IndexOf('/');
                if (at < 0 || !line.AsSpan(at).Contains("libSDL2-2.0.so", StringComparison.Ordinal)) continue;
                if (NativeLibrary.TryLoad(line[at..], out var handle)) return handle;
            }
        }
        catch (IOException)
        {
        }
        return null;
    }
}
