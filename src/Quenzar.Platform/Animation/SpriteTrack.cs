/*
 * Swaps an object's sprite over time: Bind picks its ISpriteTarget component, and Apply shows the
 * sprite of the key that Find selects, ignoring the blend fraction.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.Animation;

/// <summary>Sprite frames: each key's sprite shows from its time until the next key.</summary>
internal sealed class SpriteTrack : AnimationTrack
{
    readonly Keyframe<Sprite?>[] _keys;

    public SpriteTrack(string targetPath, Keyframe<Sprite?>[] keys) : base(targetPath) => _keys = Checked(keys);

    public override float Length => _keys[^1].Time;

    internal override object? Bind(SceneObject target) => target.GetComponent<ISpriteTarget>();

    internal override void Apply(object binding, float time)
    {
        var sprite = _keys[Find(_keys, time, out _)].Value;
        var target = (ISpriteTarget)binding;
        // Skips the setter while the same sprite is already showing.
        if (!ReferenceEquals(target.Sprite, sprite)) target.Sprite = sprite;
    }
}
