/*
 * Moves or scales an object over time: Bind hands out its Transform, and Apply writes the blended
 * vector to the one property chosen at construction, so animating both takes two tracks.
 */
using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Animation;

/// <summary>Local position or local scale, interpolated linearly.</summary>
internal sealed class Vector3Track : AnimationTrack
{
    readonly Keyframe<Vector3>[] _keys;
    readonly bool _scale;

    public Vector3Track(string targetPath, Keyframe<Vector3>[] keys, bool scale) : base(targetPath)
    {
        _keys = Checked(keys);
        _scale = scale;
    }

    public override float Length => _keys[^1].Time;

    internal override object? Bind(SceneObject target) => target.Transform;

    internal override void Apply(object binding, float time)
    {
        var i = Find(_keys, time, out var f);
        // The last key's value is held, as there is no next key to blend towards.
        var value = i == _keys.Length - 1 ? _keys[i].Value : Vector3.Lerp(_keys[i].Value, _keys[i + 1].Value, f);
        var transform = (Transform)binding;
        if (_scale) transform.LocalScale = value;
        else transform.LocalPosition = value;
    }
}
