using Quenzar.Platform.Core;

namespace Quenzar.Platform.Animation;

/// <summary>An object's active flag: each key's value holds from its time until the next key.</summary>
internal sealed class ActiveTrack : AnimationTrack
{
    readonly Keyframe<bool>[] _keys;

    public ActiveTrack(string targetPath, Keyframe<bool>[] keys) : base(targetPath) => _keys = Checked(keys);

    public override float Length => _keys[^1].Time;

    internal override object? Bind(SceneObject target) => target;

    internal override void Apply(object binding, float time) =>
        ((SceneObject)binding).SetActive(_keys[Find(_keys, time, out _)].Value);
}
