using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.Animation;

/// <summary>
/// One animated property of an object in a state: its keyframes, and the object it drives as a path below
/// the animator's object ("" for the object itself; inactive children are found too). Numbers and colours
/// are interpolated linearly between keys; sprites and the active flag switch at each key. Before the first
/// key the first value holds, after the last the last.
/// </summary>
public abstract class AnimationTrack
{
    private protected AnimationTrack(string targetPath) => TargetPath = targetPath ?? "";

    public string TargetPath { get; }

    /// <summary>Time of the last key, in seconds.</summary>
    public abstract float Length { get; }

    /// <summary>What the track writes to on that object, or null when the object has nothing it can drive.</summary>
    internal abstract object? Bind(SceneObject target);

    internal abstract void Apply(object binding, float time);

    public static AnimationTrack LocalPosition(string targetPath, params Keyframe<Vector3>[] keys) =>
        new Vector3Track(targetPath, keys, scale: false);

    public static AnimationTrack LocalScale(string targetPath, params Keyframe<Vector3>[] keys) =>
        new Vector3Track(targetPath, keys, scale: true);

    /// <summary>Local rotation about z, in degrees.</summary>
    public static AnimationTrack RotationZ(string targetPath, params Keyframe<float>[] keys) =>
        new RotationTrack(targetPath, keys);

    /// <summary>The tint of the target's sprite renderer or UI graphic (any <see cref="IColorTarget"/>).</summary>
    public static AnimationTrack Tint(string targetPath, params Keyframe<Color>[] keys) =>
        new ColorTrack(targetPath, keys);

    /// <summary>Sprite frames of the target's sprite renderer or image (any <see cref="ISpriteTarget"/>).</summary>
    public static AnimationTrack Sprites(string targetPath, params Keyframe<Sprite?>[] keys) =>
        new SpriteTrack(targetPath, keys);

    /// <summary>Whether the target object is active; usually a child, since switching the animator's own object off stops it.</summary>
    public static AnimationTrack Active(string targetPath, params Keyframe<bool>[] keys) =>
        new ActiveTrack(targetPath, keys);

    private protected static Keyframe<T>[] Checked<T>(Keyframe<T>[] keys)
    {
        if (keys is null || keys.Length == 0) throw new ArgumentException("A track needs at least one keyframe.", nameof(keys));
        var copy = (Keyframe<T>[])keys.Clone();
        for (var i = 1; i < copy.Length; i++)
            if (copy[i].Time < copy[i - 1].Time)
                throw new ArgumentException($"Keyframes must be in time order: {copy[i].Time} s comes after {copy[i - 1].Time} s.", nameof(keys));
        return copy;
    }

    /// <summary>The key at or before <paramref name="time"/> and how far it is toward the next one (0 to 1).</summary>
    private protected static int Find<T>(Keyframe<T>[] keys, float time, out float fraction)
    {
        fraction = 0;
        var last = keys.Length - 1;
        if (time <= keys[0].Time) return 0;
        if (time >= keys[last].Time) return last;
        var i = 0;
        while (keys[i + 1].Time <= time) i++;
        var span = keys[i + 1].Time - keys[i].Time;
        fraction = span > 0 ? (time - keys[i].Time) / span : 1f;
        return i;
    }
}
