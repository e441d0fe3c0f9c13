namespace Quenzar.Platform.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the element's rect.</summary>
    Simple,

    /// <summary>The sprite's borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only the part given by <see cref="Image.FillAmount"/> and <see cref="Image.FillMethod"/> is drawn.</summary>
    Filled,
}
