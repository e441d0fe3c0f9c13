/*
 * Assembles veils, panels, titles and buttons from UiBuilder's elements and TextBuilder's
 * localised labels. Centres are screen points at every level, so a ribbon or button hands its own
 * centre on to its caption or icon, and UiBuilder.Element makes it local. Both kinds of button go
 * through ButtonBase, which joins picture, click sound and action.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>The menus' and panels' building blocks, so every screen has the same panels, buttons and titles.</summary>
internal static class Widgets
{
    public static readonly Color Gold = new(1f, 0.86f, 0.35f);
    public static readonly Color Ink = new(0.16f, 0.07f, 0.02f);
    /// <summary>
    /// The middle in the bottom-left pixel coordinates that UiBuilder.Element expects; directly
    /// under a canvas it becomes local zero.
    /// </summary>
    public static readonly Vector2 ScreenCentre = new(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);

    /// <summary>A whole-screen veil that dims what lies behind a panel and takes its clicks.</summary>
    public static SceneObject Veil(Engine e, SceneObject parent, string name = "velo", float alpha = 0.72f)
    {
        var veil = UiBuilder.Element(e, name, parent, ScreenCentre, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        // RaycastTarget is what makes the veil take the clicks; alpha only sets how dark it looks.
        veil.Add(new Image { Color = new Color(0f, 0f, 0.04f, alpha), RaycastTarget = true });
        return veil;
    }

    public static SceneObject Panel(Engine e, string name, SceneObject parent, Vector2 centre, Vector2 size)
    {
        var panel = UiBuilder.Element(e, name, parent, centre, size);
        // Sliced, so the board's border keeps its thickness at any panel size; as a raycast
        // target, the board takes presses that land between its buttons.
        UiBuilder.Picture(e, panel, "panel_board", ImageType.Sliced, raycast: true);
        return panel;
    }

    /// <summary>A ribbon with a localised title across the top of a panel.</summary>
    public static TextLabel Title(Engine e, SceneObject parent, Vector2 centre, string key, float width = 700f)
    {
        var ribbon = UiBuilder.Element(e, "titulo", parent, centre, new Vector2(width, 140));
        UiBuilder.Picture(e, ribbon, "panel_title", ImageType.Sliced);
        // The text is 80 narrower than the ribbon, leaving 40 free at each end: 620 of the default
        // 700.
        var text = UiBuilder.Element(e, "texto", ribbon, centre, new Vector2(width - 80, 120));
        var label = TextBuilder.Localised(text, key, 62f);
        // Replaces the white that UiBuilder.Label gives every label.
        label.Color = Gold;
        return label;
    }

    public static TextLabel Text(Engine e, string name, SceneObject parent, Vector2 centre, Vector2 size, string key, float fontSize,
        HorizontalTextAlignment align = HorizontalTextAlignment.Center)
    {
        var obj = UiBuilder.Element(e, name, parent, centre, size);
        return TextBuilder.Localised(obj, key, fontSize, align);
    }

    /// <summary>A pill button with a localised caption; every press clicks, unless its action plays the click itself.</summary>
    public static Button TextButton(Engine e, string name, SceneObject parent, Vector2 centre, string key, Action onClick,
        bool secondary = false, float width = 560f, float height = 140f, bool click = true)
    {
        // Pass click as false when onClick plays the sound itself, or one press would sound twice.
        var button = ButtonBase(e, name, parent, centre, new Vector2(width, height), secondary ? "button_wide_blue" : "button_wide", onClick, click);
        // The caption keeps 30 free at each side and 10 above and below: 500 by 120 in the default
        // 560 by 140. Its label is no raycast target, so presses on the words reach the button's
        // picture.
        var caption = UiBuilder.Element(e, "texto", button.SceneObject, centre, new Vector2(width - 60, height - 20));
        TextBuilder.Localised(caption, key, 54f).Color = secondary ? Color.White : Ink;
        return button;
    }

    /// <summary>A round button with a white icon on it.</summary>
    public static Button IconButton(Engine e, string name, SceneObject parent, Vector2 centre, string icon, Action onClick, float size = 170f)
    {
        var button = ButtonBase(e, name, parent, centre, new Vector2(size, size), "button_round", onClick, click: true);
        // The icon scales with the button, about 105 across on the default 170, and its picture
        // takes no raycasts, leaving the press to the round picture beneath.
        var glyph = UiBuilder.Element(e, "icono", button.SceneObject, centre, new Vector2(size * 0.62f, size * 0.62f));
        UiBuilder.Picture(e, glyph, icon);
        return button;
    }

    static Button ButtonBase(Engine e, string name, SceneObject parent, Vector2 centre, Vector2 size, string sprite, Action onClick, bool click)
    {
        var obj = UiBuilder.Element(e, name, parent, centre, size);
        UiBuilder.Picture(e, obj, sprite, ImageType.Sliced, raycast: true);
        var button = obj.Add(new Button());
        // The sound comes before the action, so it has already been asked for if the action leaves
        // the scene. Without a sound manager the press is silent, but the action still runs.
        button.OnClick.Add(() =>
        {
            if (click) soundFXManager.Instance?.SonidoBoton();
            onClick();
        });
        return button;
    }

    public static SceneObject ScreenCanvas(Engine e, string name, int sortOrder, bool active = true)
    {
        var canvas = UiBuilder.ScreenCanvas(e, name, sortOrder);
        // Pass active as false to build a screen hidden; whoever keeps the returned object shows
        // it later with SetActive.
        canvas.SetActive(active);
        return canvas;
    }
}
