using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>
/// Clips the element's children to its rect, for drawing and for hits: the viewport of a scroll view, so that
/// level buttons scrolled out of sight can be neither seen nor pressed.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>The mask that clips this one, if it is itself inside a masked element.</summary>
    public RectMask? ParentMask { get; internal set; }

    public UiRect? Rect => GetComponent<UiRect>();

    /// <summary>True when a point in the canvas's space lies inside this mask and every mask around it.</summary>
    internal bool Admits(System.Numerics.Matrix3x2 spaceFromWorld, System.Numerics.Vector2 spacePoint)
    {
        for (var mask = this; mask is not null; mask = mask.ParentMask)
        {
            var rect = mask.Rect;
            if (rect is not null && !rect.ContainsSpacePoint(spaceFromWorld, spacePoint)) return false;
        }
        return true;
    }

    protected internal override void OnBecameLive() => SceneObject.GetComponentInParent<Canvas>()?.MarkOrderDirty();

    protected internal override void OnLeftLive() => SceneObject.GetComponentInParent<Canvas>()?.MarkOrderDirty();

    protected internal override void ResetAfterClone() => ParentMask = null;
}
