/*
 * Turns an object about z over time: Bind hands out its Transform, and Apply writes the angle for
 * the given time to it.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Animation;

/// <summary>Local rotation about z in degrees, interpolated linearly (x and y angles are left alone).</summary>
internal sealed class RotationTrack : AnimationTrack
{
    readonly Keyframe<float>[] _keys;

    public RotationTrack(string targetPath, Keyframe<float>[] keys) : base(targetPath) => _keys = Checked(keys);

    public override float Length => _keys[^1].Time;

    internal override object? Bind(SceneObject target) => target.Transform;

    internal override void Apply(object binding, float time)
    {
        var i = Find(_keys, time, out var f);
        // Angles blend as plain numbers, not by the shortest way round: halfway from 350 to 10
        // gives 180, not 0.
        var angle = i == _keys.Length - 1 ? _keys[i].Value : _keys[i].Value + (_keys[i + 1].Value - _keys[i].Value) * f;
        var transform = (Transform)binding;
        transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = angle };
    }
}
