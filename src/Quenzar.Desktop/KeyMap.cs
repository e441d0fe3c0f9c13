using Quenzar.Platform.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Quenzar.Desktop;

/// <summary>The keyboard keys the game reads, as MonoGame names them and as the platform does.</summary>
public static class KeyMap
{
    public static readonly (XnaKeys Xna, Key Key)[] Keys =
    [
        (XnaKeys.Space, Key.Space), (XnaKeys.Enter, Key.Enter), (XnaKeys.Escape, Key.Escape),
        (XnaKeys.Back, Key.Backspace), (XnaKeys.Tab, Key.Tab),
        (XnaKeys.Left, Key.Left), (XnaKeys.Right, Key.Right), (XnaKeys.Up, Key.Up), (XnaKeys.Down, Key.Down),
        (XnaKeys.A, Key.A), (XnaKeys.D, Key.D), (XnaKeys.W, Key.W), (XnaKeys.S, Key.S),
        (XnaKeys.P, Key.P), (XnaKeys.R, Key.R), (XnaKeys.M, Key.M), (XnaKeys.I, Key.I),
        (XnaKeys.F11, Key.F11), (XnaKeys.F12, Key.F12),
    ];
}
