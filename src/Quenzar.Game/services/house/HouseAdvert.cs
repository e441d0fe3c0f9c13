namespace Quenzar.Game.services;

/// <summary>One of the game's own adverts: its title, its text, and the pictures in a row across it.</summary>
/// <param name="Name">Its object's name under the advert canvas, and the stem of its text keys.</param>
public sealed record HouseAdvert(string Name, IReadOnlyList<string> Pictures, bool WidePictures);

/// <summary>The adverts the house service shows in turn: what a player may not have found yet.</summary>
public static class HouseAdverts
{
    public static readonly IReadOnlyList<HouseAdvert> All =
    [
        new("special", ["star_full", "logo_quenzar", "star_full"], WidePictures: false),
        new("shop", ["capsule_extend", "capsule_laser_red", "capsule_multiball"], WidePictures: true),
        new("skins", ["paddle_cat_normal", "paddle_droid_normal", "paddle_pika_normal"], WidePictures: true),
        new("daily", ["icon_coin", "star_burst", "icon_coin"], WidePictures: false),
    ];
}
