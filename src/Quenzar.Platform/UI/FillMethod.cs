namespace Quenzar.Platform.UI;

/// <summary>How a filled image grows with its fill amount.</summary>
public enum FillMethod
{
    /// <summary>From the left edge (the right edge when reversed).</summary>
    Horizontal,

    /// <summary>From the bottom edge (the top edge when reversed).</summary>
    Vertical,

    /// <summary>A sweep about the centre from the top, clockwise (anticlockwise when reversed).</summary>
    Radial,
}
