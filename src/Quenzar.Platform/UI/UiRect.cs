using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>
/// The rectangle of a UI element. The layout is explicit and has no anchors: the element's pivot sits at its
/// object's transform position, which is local to the parent object's pivot (for a child of a screen-space
/// canvas: pixels from the screen centre). Size is in the parent's units (pixels under a screen-space canvas,
/// world units under a world-space one) and the object's scale and rotation apply to it. Moving an element
/// is therefore moving its transform, as scripts do with any object.
/// </summary>
public sealed class UiRect : Component
{
    Vector2 _size = new(100, 100);
    Vector2 _pivot = new(0.5f, 0.5f);

    public Vector2 Size
    {
        get => _size;
        set => _size = new Vector2(MathF.Max(0, value.X), MathF.Max(0, value.Y));
    }

    public float Width
    {
        get => _size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => _size.Y;
        set => Size = _size with { Y = value };
    }

    /// <summary>The point of the rect that sits at the transform's position: (0, 0) bottom left, (0.5, 0.5) centre, (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

    /// <summary>The pivot's position in the parent's units: the transform's local x and y.</summary>
    public Vector2 Position
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The rect in the element's own frame, around its pivot.</summary>
    public RectF LocalRect => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>The canvas the element belongs to: its own or its nearest ancestor's.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <summary>
    /// From the element's own frame to its canvas's space: screen pixels for a screen-space canvas, world units
    /// for a world-space one (or when the element is under no canvas). The host draws the local rect with it.
    /// </summary>
    public Matrix3x2 GetCanvasMatrix() => GetCanvasMatrix(Canvas);

    internal Matrix3x2 GetCanvasMatrix(Canvas? canvas) =>
        canvas is null ? Transform.WorldMatrix : Transform.WorldMatrix * canvas.SpaceFromWorld();

    /// <summary>The bounds of the element in its canvas's space (screen pixels or world units).</summary>
    public RectF GetCanvasRect() => Bounds(LocalRect, GetCanvasMatrix());

    /// <summary>
    /// The bounds of the element on the reference screen (origin bottom left): for a world-space canvas seen
    /// through the main camera; an empty rect when a world-space element has no camera to be seen through.
    /// </summary>
    public RectF GetScreenRect()
    {
        var canvas = Canvas;
        if (canvas is null || canvas.IsScreenSpace) return Bounds(LocalRect, GetCanvasMatrix(canvas));
        var camera = Engine.MainCamera;
        if (camera is null) return default;
        var world = Bounds(LocalRect, Transform.WorldMatrix);
        var min = camera.WorldToScreen(new Vector3(world.Left, world.Bottom, 0));
        var max = camera.WorldToScreen(new Vector3(world.Right, world.Top, 0));
        return RectF.FromMinMax(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
    }

    /// <summary>A reference-screen point in the element's own frame; false when it cannot be mapped (a world canvas without a camera).</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) =>
        TryScreenToLocal(Canvas, screenPoint, out local);

    internal bool TryScreenToLocal(Canvas? canvas, Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        if (!UiSystem.TryScreenToCanvasSpace(Engine, canvas, screenPoint, out var spacePoint)) return false;
        if (!Matrix3x2.Invert(GetCanvasMatrix(canvas), out var inverse)) return false;
        local = Vector2.Transform(spacePoint, inverse);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out var local) && LocalRect.Contains(local);

    /// <summary>Hit test against a point already in the canvas's space, with the canvas's matrix worked out once by the caller.</summary>
    internal bool ContainsSpacePoint(Matrix3x2 spaceFromWorld, Vector2 spacePoint) =>
        Matrix3x2.Invert(Transform.WorldMatrix * spaceFromWorld, out var inverse) && LocalRect.Contains(Vector2.Transform(spacePoint, inverse));

    static RectF Bounds(RectF rect, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(rect.Left, rect.Bottom), m);
        var b = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m);
        var c = Vector2.Transform(new Vector2(rect.Left, rect.Top), m);
        var d = Vector2.Transform(new Vector2(rect.Right, rect.Top), m);
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
