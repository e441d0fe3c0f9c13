using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The pictures of the later worlds, one a world, each painted only when a level first shows it: a player who
/// never gets that far never pays for them, so they are not kept in the content cache either. They are painted at
/// half the screen's resolution and shown twice enlarged, which their soft light does not give away.
/// </summary>
internal static class WorldBackdrops
{
    public const int Width = BackgroundArt.Width / 2;
    public const int Height = BackgroundArt.Height / 2;
    public const float PixelsPerUnit = FieldArt.PixelsPerUnit / 2f;

    public const string Garden = "background_garden";
    public const string Sea = "background_sea";
    public const string Desert = "background_desert";
    public const string Ice = "background_ice";
    public const string Cosmos = "background_cosmos";
    public const string Volcano = "background_volcano";

    static readonly (string Path, Func<PixelCanvas> Draw)[] Pictures =
    [
        (Garden, GardenBackdrop.Draw),
        (Sea, SeaBackdrop.Draw),
        (Desert, DesertBackdrop.Draw),
        (Ice, IceBackdrop.Draw),
        (Cosmos, CosmosBackdrop.Draw),
        (Volcano, VolcanoBackdrop.Draw),
    ];

    public static bool IsPaintedWhenWanted(string path) => Array.Exists(Pictures, p => p.Path == path);

    public static void AddTo(ResourceStore resources)
    {
        foreach (var (path, draw) in Pictures)
            resources.Add(path, new Sprite(path, Width, Height, () => draw().ToBytes(), PixelsPerUnit));
    }
}
