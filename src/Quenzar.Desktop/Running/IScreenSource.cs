using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Running;

/// <summary>Draws the reference screen as it is now and hands back its pixels.</summary>
public interface IScreenSource
{
    RgbImage Capture();
}
