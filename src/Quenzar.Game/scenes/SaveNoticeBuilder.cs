/*
 * Builds the canvas for the save messages: five banners stacked at one spot near the top and a
 * thin strip at the bottom, all created hidden. Build hands them to a SaveNotice on the root
 * object, through which they can be shown later. The banners cover one another, so they suit being
 * shown one at a time, while the strip has its own place and can appear beside any of them.
 */
using System.Numerics;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>The banners that say when progress cannot be saved: a dark plate near the top, above every scene but the error overlay.</summary>
internal static class SaveNoticeBuilder
{
    public const int SortOrder = 9000;
    /// <summary>
    /// The banner's centre, not its top: at 250 high it covers from 175 to 425 below the upper
    /// edge.
    /// </summary>
    const float BannerY = Canvas.ReferenceHeight - 300f;
    static readonly Vector2 BannerSize = new(1000f, 250f);
    static readonly Color Plate = new(0.05f, 0.03f, 0.08f, 0.92f);
    static readonly Color Warning = new(1f, 0.62f, 0.3f);
    static readonly Color Good = new(0.55f, 0.95f, 0.55f);

    public static void Build(Engine e)
    {
        var root = e.CreateObject("avisoGuardado");
        var canvas = e.CreateObject("canvasAvisoGuardado", root);
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace, SortOrder = SortOrder });
        // The script sits on the root, outside the banners and the strip, so switching those off
        // does not switch it off too.
        root.Add(new SaveNotice
        {
            discoLleno = Banner(e, canvas, "discoLleno", "save.full", Warning),
            sinEscritura = Banner(e, canvas, "sinEscritura", "save.notWritable", Warning),
            otraCopia = Banner(e, canvas, "otraCopia", "save.otherCopy", Warning),
            ilegible = Banner(e, canvas, "ilegible", "save.unreadable", Warning),
            guardaDeNuevo = Banner(e, canvas, "guardaDeNuevo", "save.back", Good),
            tira = Strip(e, canvas),
        });
    }

    /// <summary>
    /// The colour marks the edge and the text; the plate is the same for all banners.
    /// </summary>
    static SceneObject Banner(Engine e, SceneObject canvas, string name, string key, Color colour)
    {
        var centre = new Vector2(Canvas.ReferenceWidth / 2f, BannerY);
        var banner = UiBuilder.Element(e, name, canvas, centre, BannerSize);
        banner.Add(new Image { Color = Plate });
        // Centred 121 below the middle and 8 high, the edge ends at 125, flush with the plate's
        // bottom. Child centres are given in canvas coordinates, not relative to the banner.
        var edge = UiBuilder.Element(e, "borde", banner, centre - new Vector2(0, BannerSize.Y / 2f - 4f), new Vector2(BannerSize.X, 8f));
        edge.Add(new Image { Color = colour });
        var text = UiBuilder.Element(e, "texto", banner, centre, BannerSize - new Vector2(70f, 40f));
        var label = TextBuilder.Localised(text, key, 40f);
        label.Color = colour;
        label.Wrap = true;
        banner.SetActive(false);
        return banner;
    }

    // Along the bottom edge, below the steering bar and the menus' round buttons, where it hides nothing.
    static SceneObject Strip(Engine e, SceneObject canvas)
    {
        var size = new Vector2(480f, 44f);
        // Half the strip's height, 22, puts its lower side exactly at 0.
        var centre = new Vector2(Canvas.ReferenceWidth / 2f, size.Y / 2f);
        var strip = UiBuilder.Element(e, "tira", canvas, centre, size);
        strip.Add(new Image { Color = Plate });
        var text = UiBuilder.Element(e, "texto", strip, centre, size - new Vector2(20f, 4f));
        TextBuilder.Localised(text, "save.strip", 28f).Color = Warning;
        strip.SetActive(false);
        return strip;
    }
}
