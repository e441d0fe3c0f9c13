/*
 * Builds screen-space UI out of scene objects, letting callers give each element's centre in
 * reference pixels from the bottom-left corner, however deeply it is nested. Element turns that
 * point into a position local to the parent, using the parent's summed offsets, so a parent has to
 * be placed before its children are made. Pictures and labels are then added to the object Element
 * returns.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>Small helpers that assemble screen elements the same way in every scene.</summary>
internal static class UiBuilder
{
    public static readonly FontAsset Western = presentation.GameFonts.Western;

    public static SceneObject ScreenCanvas(Engine e, string name, int sortOrder)
    {
        var obj = e.CreateObject(name);
        obj.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace, SortOrder = sortOrder });
        return obj;
    }

    /// <summary>An element with its centre at a point given from the screen's bottom-left corner, in pixels.</summary>
    public static SceneObject Element(Engine e, string name, SceneObject parent, Vector2 screenCentre, Vector2 size)
    {
        var obj = e.CreateObject(name, parent);
        var rect = obj.Add(new UiRect { Size = size });
        // A child given the same centre as its parent lands on local zero: with both at (540,
        // 1090) under a canvas, the parent's offset cancels the rest.
        rect.Position = screenCentre - new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f) - ParentScreenCentre(parent);
        return obj;
    }

    static Vector2 ParentScreenCentre(SceneObject parent)
    {
        var offset = Vector2.Zero;
        // Stops at the canvas, whose own position must not count; scale and rotation of the
        // parents are not considered.
        for (var t = parent.Transform; t is not null && t.SceneObject.GetComponent<Canvas>() is null; t = t.Parent)
            offset += new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
        return offset;
    }

    public static Image Picture(Engine e, SceneObject obj, string spriteName, ImageType type = ImageType.Simple, bool raycast = false) =>
        obj.Add(new Image { Sprite = e.Resources.Load<Sprite>(spriteName), Type = type, RaycastTarget = raycast });

    public static TextLabel Label(SceneObject obj, float fontSize, HorizontalTextAlignment align = HorizontalTextAlignment.Center) =>
        obj.Add(new TextLabel
        {
            Font = Western,
            FontSize = fontSize,
            Color = Color.White,
            HorizontalAlignment = align,
            VerticalAlignment = VerticalTextAlignment.Middle,
            RaycastTarget = false,
        });
}
