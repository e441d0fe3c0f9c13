namespace Quenzar.Platform.UI;

public enum CanvasRenderMode
{
    /// <summary>Over the world, in reference-screen pixels (1080 × 1920); the canvas origin is the screen centre.</summary>
    ScreenSpace,

    /// <summary>Inside the world like any object: positions and sizes in world units, seen through the main camera.</summary>
    WorldSpace,
}
