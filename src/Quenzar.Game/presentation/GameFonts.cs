using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>The game's three font assets: the Western font has no Japanese or Korean glyphs, so those get their own.</summary>
public static class GameFonts
{
    public static readonly FontAsset Western = new("DejaVu Sans", FontFamily.Western);
    public static readonly FontAsset Japanese = new("Droid Sans Fallback", FontFamily.Japanese);
    public static readonly FontAsset Korean = new("NanumGothic", FontFamily.Korean);

    public static FontAsset For(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Japanese => Japanese,
        DeviceLanguage.Korean => Korean,
        _ => Western,
    };
}
