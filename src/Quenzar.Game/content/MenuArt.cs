using System.Numerics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The pictures of the menus and of the panels that open and close a level: boards, ribbons, buttons, icons,
/// stars, the curtain, the logo, the menu backdrop and the loading and scroll bars. All at the screen's 192
/// pixels a unit; borders are left, bottom, right, top in pixels.
/// </summary>
internal static class MenuArt
{
    public const float PixelsPerUnit = 192f;

    static readonly Vector4 ButtonBorder = new(MenuPanels.ButtonCap, MenuPanels.ButtonEdge, MenuPanels.ButtonCap, MenuPanels.ButtonEdge);
    static readonly Vector4 BarBorder = new(BarArt.BarCap, BarArt.BarEdge, BarArt.BarCap, BarArt.BarEdge);

    static readonly (string Name, Func<PixelCanvas> Draw, Vector4 Border)[] Pictures =
    [
        // The three big pictures first, so they start at once on separate threads.
        ("menu_background", MenuBackdrop.Draw, default),
        ("logo_quenzar", LogoArt.Draw, default),
        // A strip nine units tall that tiles sideways: drawn tiled, 5.6 × 9 units, over the play field.
        ("curtain", CurtainArt.Draw, default),
        // The About panel's card, under the game's news picture fetched from the internet.
        ("fondoResources", ChannelsCardArt.Draw, default),
        ("panel_board", MenuPanels.Board, new Vector4(MenuPanels.BoardBorder)),
        ("panel_title", MenuPanels.TitleRibbon, new Vector4(MenuPanels.TitleCap, MenuPanels.TitleBottom, MenuPanels.TitleCap, MenuPanels.TitleTop)),
        ("button_wide", () => MenuPanels.WideButton(Colour.Hex(0xFFEC8A), Colour.Hex(0xFFB62E), Colour.Hex(0xFF6E12),
            Colour.Hex(0xB4440A), Colour.Hex(0x4A1A00)), ButtonBorder),
        ("button_wide_blue", () => MenuPanels.WideButton(Colour.Hex(0xA8F8FF), Colour.Hex(0x3CC6FF), Colour.Hex(0x1E5EF0),
            Colour.Hex(0x1240A8), Colour.Hex(0x06163C)), ButtonBorder),
        ("button_level", () => MenuPanels.LevelButton(locked: false), new Vector4(MenuPanels.LevelBorder)),
        ("button_level_locked", () => MenuPanels.LevelButton(locked: true), new Vector4(MenuPanels.LevelBorder)),
        ("icon_lock", MenuIcons.Lock, default),
        ("icon_next", MenuIcons.Next, default),
        ("icon_menu", MenuIcons.Menu, default),
        ("icon_retry", MenuIcons.Retry, default),
        ("icon_pause", MenuIcons.Pause, default),
        ("icon_play", MenuIcons.Play, default),
        ("icon_options", MenuIcons.Options, default),
        ("icon_quit", MenuIcons.Quit, default),
        ("icon_back", MenuIcons.Back, default),
        ("icon_sound", MenuIcons.Sound, default),
        ("icon_music", MenuIcons.Music, default),
        ("icon_pointer", MenuIcons.Pointer, default),
        ("star_full", StarArt.Full, default),
        ("star_empty", StarArt.Empty, default),
        ("firework_spark", StarArt.Spark, default),
        ("star_burst", StarArt.Twinkle, default),
        ("loading_bar_back", BarArt.BarBack, BarBorder),
        ("loading_bar_fill", BarArt.BarFill, BarBorder),
        ("scroll_track", BarArt.ScrollTrack, new Vector4(0f, BarArt.ScrollEdge, 0f, BarArt.ScrollEdge)),
        ("scroll_handle", BarArt.ScrollHandle, new Vector4(0f, BarArt.HandleEdge, 0f, BarArt.HandleEdge)),
    ];

    public static void AddTo(ResourceStore resources)
    {
        // Every picture draws from its own fixed seeds, so making them side by side changes no byte.
        var sprites = new Sprite[Pictures.Length];
        var jobs = new Action[Pictures.Length];
        for (int i = 0; i < jobs.Length; i++)
        {
            int at = i;
            jobs[i] = () => sprites[at] = Pictures[at].Draw().ToSprite(Pictures[at].Name, PixelsPerUnit, Pictures[at].Border);
        }
        Parallel.Invoke(jobs);
        foreach (var sprite in sprites) resources.Add(sprite.Name, sprite);
    }
}
