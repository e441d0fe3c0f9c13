using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// Panels that live in the world (they slide on rails, shake and sit among the sprites): a world-space canvas
/// under a moving object, with elements placed by local offsets in world units (192 reference pixels a unit).
/// </summary>
internal static class WorldUi
{
    public const float Pixel = 1f / 192f;

    public static SceneObject Canvas(Engine e, string name, SceneObject parent, int sortOrder)
    {
        var canvas = e.CreateObject(name, parent);
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.WorldSpace, SortOrder = sortOrder });
        return canvas;
    }

    public static SceneObject Element(Engine e, string name, SceneObject parent, Vector2 offset, Vector2 size)
    {
        var obj = e.CreateObject(name, parent);
        obj.Add(new UiRect { Size = size }).Position = offset;
        return obj;
    }

    public static TextLabel Label(SceneObject obj, float pixels, HorizontalTextAlignment align = HorizontalTextAlignment.Center)
    {
        var label = UiBuilder.Label(obj, pixels * Pixel, align);
        label.Wrap = false;
        return label;
    }

    public static TextLabel Localised(SceneObject obj, string key, float pixels) => TextBuilder.Localised(obj, key, pixels * Pixel);

    public static TextLabel Localised(SceneObject obj, LocalisedText text, float pixels) => TextBuilder.Localised(obj, text, pixels * Pixel);

    /// <summary>A button in a world canvas: its picture, a caption or an icon, and the click sound unless its action plays it.</summary>
    public static Button Button(Engine e, string name, SceneObject parent, Vector2 offset, Vector2 size, string sprite, Action onClick,
        bool click = true)
    {
        var obj = Element(e, name, parent, offset, size);
        obj.Add(new Image { Sprite = e.Resources.Load<Sprite>(sprite), Type = ImageType.Sliced, RaycastTarget = true });
        var button = obj.Add(new Button());
        button.OnClick.Add(() =>
        {
            if (click) soundFXManager.Instance?.SonidoBoton();
            onClick();
        });
        return button;
    }

    public static void Icon(Engine e, SceneObject button, string icon, float size)
    {
        var glyph = Element(e, "icono", button, Vector2.Zero, new Vector2(size, size));
        glyph.Add(new Image { Sprite = e.Resources.Load<Sprite>(icon), RaycastTarget = false });
    }
}
