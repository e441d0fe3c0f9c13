/*
 * Tints an object over time: Bind picks its IColorTarget component, and Apply takes that component
 * back and sets the colour for the given time.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.Animation;

/// <summary>The tint of a sprite renderer or UI graphic, interpolated linearly.</summary>
internal sealed class ColorTrack : AnimationTrack
{
    readonly Keyframe<Color>[] _keys;

    public ColorTrack(string targetPath, Keyframe<Color>[] keys) : base(targetPath) => _keys = Checked(keys);

    public override float Length => _keys[^1].Time;

    internal override object? Bind(SceneObject target) => target.GetComponent<IColorTarget>();

    internal override void Apply(object binding, float time)
    {
        // The last key has no successor to blend with, so its colour is used unchanged.
        var i = Find(_keys, time, out var f);
        ((IColorTarget)binding).Color = i == _keys.Length - 1 ? _keys[i].Value : Color.Lerp(_keys[i].Value, _keys[i + 1].Value, f);
    }
}
