namespace Quenzar.Platform.Input;

/// <summary>The keys the game reads. The host maps its keyboard onto these.</summary>
public enum Key
{
    None,
    Space,
    Enter,
    Escape,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    P,
    R,
    M,
    I,
    F11,
    F12,
}
