namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// A screen capture without a screen: it returns <see cref="NextFrame"/> when a test has set one
/// (used once), else a mid-grey image of the configured size.
/// </summary>
public sealed class ScriptedScreenCapture(int width, int height) : IScreenCapture
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    public RgbImage? NextFrame { get; set; }

    public int CaptureCount { get; private set; }

    public RgbImage CaptureFrame()
    {
        CaptureCount++;
        var frame = NextFrame;
        NextFrame = null;
        if (frame != null) return frame;
        var blank = new RgbImage(Width, Height);
        blank.Fill(128, 128, 128);
        return blank;
    }
}
