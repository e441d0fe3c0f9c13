using System.Numerics;

namespace Quenzar.Desktop;

/// <summary>
/// The 1080 × 1920 reference screen the game is laid out on, and its conversions: from a window that shows it
/// scaled and letterboxed, and from the top-left coordinates people read off screenshots. The platform's
/// points have their origin at the bottom left, y up.
/// </summary>
public static class ReferenceScreen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>A point given from the top left (as on a screenshot) in the platform's bottom-left convention.</summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x, Height - y);

    /// <summary>Where the reference screen sits in a window: as large as fits, centred, bars on the other axis.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(0, 0, 0, 0);
        var scale = Math.Min((double)windowWidth / Width, (double)windowHeight / Height);
        var w = (int)Math.Round(Width * scale);
        var h = (int)Math.Round(Height * scale);
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window pixel (origin top left) as a reference point (origin bottom left); points on the bars fall outside the screen.</summary>
    public static Vector2 WindowToReference(Letterbox box, float windowX, float windowY)
    {
        if (box.Width <= 0 || box.Height <= 0) return new Vector2(Width * 0.5f, Height * 0.5f);
        var x = (windowX - box.X) * Width / box.Width;
        var yFromTop = (windowY - box.Y) * Height / box.Height;
        return new Vector2(x, Height - yFromTop);
    }

    /// <summary>The window pixel (origin top left) showing a reference point (origin bottom left).</summary>
    public static Vector2 ReferenceToWindow(Letterbox box, Vector2 reference) =>
        new(box.X + reference.X * box.Width / Width, box.Y + (Height - reference.Y) * box.Height / Height);
}
