namespace Quenzar.Desktop;

/// <summary>The rectangle of a window (pixels, origin top left) that shows the reference screen.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height);
