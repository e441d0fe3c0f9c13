namespace Quenzar.Platform.Services;

/// <summary>
/// Reads back the last drawn frame, whole screen, for the shared score screenshot. Call it at the end of
/// the frame, after drawing, or the picture is the frame before.
/// </summary>
public interface IScreenCapture
{
    /// <summary>A new image of the screen's size in pixels.</summary>
    RgbImage CaptureFrame();
}
