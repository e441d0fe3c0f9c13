using Quenzar.Desktop.Running;
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;

namespace Quenzar.Desktop.Services;

/// <summary>
/// The shared score picture, from the window: the reference screen as the engine stands at the end of its frame,
/// which is the frame just drawn, read back at the full 1080 × 1920 whatever the window's size. A run with nothing
/// that draws (headless without an off-screen window) gets a plain picture of that size.
/// </summary>
public sealed class WindowScreenCapture : IScreenCapture
{
    readonly ScriptedScreenCapture _plain = new(ServiceClients.ReferenceWidth, ServiceClients.ReferenceHeight);

    /// <summary>The window once it draws; null before and after.</summary>
    public IScreenSource? Screen { get; set; }

    public RgbImage CaptureFrame() => Screen is { } screen ? screen.Capture() : _plain.CaptureFrame();
}
