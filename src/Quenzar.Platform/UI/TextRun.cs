using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.UI;

/// <summary>
/// A stretch of a label's <see cref="TextLabel.DisplayText"/> drawn in one colour. Without a colour tag the run
/// takes the label's colour; with one, the tag's colour replaces it and the label's alpha still multiplies in,
/// so a fade reaches coloured words too.
/// </summary>
public readonly record struct TextRun(int Start, int Length, bool HasColor, Color Color);
