/*
 * Names the three ways to place text vertically within its space.
 */
namespace Quenzar.Platform.UI;

public enum VerticalTextAlignment
{
    Top,
    Middle,
    Bottom,
}
