namespace Quenzar.Platform.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled frame time: stops while the game is paused.</summary>
    Normal,
    /// <summary>Real frame time: panels keep animating while the time scale is 0.</summary>
    UnscaledTime,
}
