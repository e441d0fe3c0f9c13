/*
 * Chooses a text's horizontal placement; Left is zero, so unset fields hold it.
 */
namespace Quenzar.Platform.UI;

public enum HorizontalTextAlignment
{
    Left,
    Center,
    Right,
}
