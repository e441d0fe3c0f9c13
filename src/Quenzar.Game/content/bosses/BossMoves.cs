using System.Numerics;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// What one state of a boss does to its parts, written as changes from the rest pose of its rig: moves (world
/// units), growth (times the rest size), turns (degrees added), tints and pictures, each a list of keys in
/// seconds. <see cref="Tracks"/> turns a controller's states into tracks and gives each state the rest value of
/// everything another state moves, so leaving a state half-way never leaves a part where that state put it.
/// </summary>
internal sealed class BossMoves(float seconds, bool loop)
{
    enum Channel { Position, Scale, Rotation, Tint, Sprite }

    readonly Dictionary<(string Path, Channel Channel), List<(float T, Vector4 Value, string? Sprite)>> _keys = new();

    public float Seconds { get; } = seconds;
    public bool Loop { get; } = loop;

    public BossMoves Shift(string path, params (float T, float X, float Y)[] keys) => Shift(path, (IEnumerable<(float, float, float)>)keys);

    public BossMoves Shift(string path, IEnumerable<(float T, float X, float Y)> keys)
    {
        foreach (var (t, x, y) in keys) Key(path, Channel.Position, t, new Vector4(x, y, 0f, 0f));
        return this;
    }

    /// <summary>Growth across and up, as factors of the rest size.</summary>
    public BossMoves Grow(string path, params (float T, float X, float Y)[] keys) => Grow(path, (IEnumerable<(float, float, float)>)keys);

    public BossMoves Grow(string path, IEnumerable<(float T, float X, float Y)> keys)
    {
        foreach (var (t, x, y) in keys) Key(path, Channel.Scale, t, new Vector4(x, y, 0f, 0f));
        return this;
    }

    /// <summary>Turns anticlockwise on screen, in degrees added to the rest turn.</summary>
    public BossMoves Turn(string path, params (float T, float Degrees)[] keys) => Turn(path, (IEnumerable<(float, float)>)keys);

    public BossMoves Turn(string path, IEnumerable<(float T, float Degrees)> keys)
    {
        foreach (var (t, degrees) in keys) Key(path, Channel.Rotation, t, new Vector4(degrees, 0f, 0f, 0f));
        return this;
    }

    public BossMoves Tint(string path, params (float T, Color Colour)[] keys) => Tint(path, (IEnumerable<(float, Color)>)keys);

    public BossMoves Tint(string path, IEnumerable<(float T, Color Colour)> keys)
    {
        foreach (var (t, c) in keys) Key(path, Channel.Tint, t, new Vector4(c.R, c.G, c.B, c.A));
        return this;
    }

    /// <summary>The same tint keys on several parts: a flash or a dimming of the whole body.</summary>
    public BossMoves Tint(IEnumerable<string> paths, params (float T, Color Colour)[] keys)
    {
        foreach (var path in paths) Tint(path, keys);
        return this;
    }

    /// <summary>Pictures, each shown from its key until the next.</summary>
    public BossMoves Show(string path, params (float T, string Sprite)[] keys) => Show(path, (IEnumerable<(float, string)>)keys);

    public BossMoves Show(string path, IEnumerable<(float T, string Sprite)> keys)
    {
        foreach (var (t, sprite) in keys) Key(path, Channel.Sprite, t, Vector4.Zero, sprite);
        return this;
    }

    void Key(string path, Channel channel, float t, Vector4 value, string? sprite = null)
    {
        if (t < 0f || t > Seconds + 1e-4f) throw new ArgumentOutOfRangeException(nameof(t), $"a key at {t} s of {path} lies outside its state of {Seconds} s");
        if (!_keys.TryGetValue((path, channel), out var keys)) _keys[(path, channel)] = keys = [];
        if (keys.Count > 0 && keys[^1].T > t) throw new ArgumentException($"the keys of {path} go back in time at {t} s");
        keys.Add((t, value, sprite));
    }

    /// <summary>
    /// The tracks of each state, in the order given, for an animator on the part at <paramref name="owner"/> (""
    /// for the boss's root): every part any state moves is written by all of them.
    /// </summary>
    public static AnimationTrack[][] Tracks(BossRig rig, ResourceStore resources, string owner, params BossMoves[] states)
    {
        var channels = states.SelectMany(s => s._keys.Keys).Distinct().OrderBy(k => k.Path, StringComparer.Ordinal).ThenBy(k => k.Channel).ToArray();
        return Array.ConvertAll(states, state => channels.Select(channel =>
        {
            var part = rig.Part(channel.Path);
            var keys = state._keys.TryGetValue(channel, out var own) ? own : [(0f, Rest(channel.Channel), null)];
            return Track(Relative(owner, channel.Path), channel.Channel, part, keys, resources);
        }).ToArray());
    }

    /// <summary>The value meaning "as at rest" in each channel's terms: no move, full size, no turn, no tint.</summary>
    static Vector4 Rest(Channel channel) => channel switch
    {
        Channel.Scale => new Vector4(1f, 1f, 0f, 0f),
        Channel.Tint => Vector4.One,
        _ => Vector4.Zero,
    };

    static string Relative(string owner, string path) =>
        owner.Length == 0 ? path
        : path == owner ? ""
        : path.StartsWith(owner + "/", StringComparison.Ordinal) ? path[(owner.Length + 1)..]
        : throw new ArgumentException($"{path} is not below {owner}, whose animator cannot reach it");

    static AnimationTrack Track(string target, Channel channel, BossPart part, List<(float T, Vector4 Value, string? Sprite)> keys, ResourceStore resources)
    {
        switch (channel)
        {
            case Channel.Position:
                return AnimationTrack.LocalPosition(target, [.. keys.Select(k => new Keyframe<Vector3>(k.T, new Vector3(part.At.X + k.Value.X, part.At.Y + k.Value.Y, 0f)))]);
            case Channel.Scale:
                return AnimationTrack.LocalScale(target, [.. keys.Select(k => new Keyframe<Vector3>(k.T, new Vector3(part.Scale * k.Value.X, part.Scale * k.Value.Y, 1f)))]);
            case Channel.Rotation:
                return AnimationTrack.RotationZ(target, [.. keys.Select(k => new Keyframe<float>(k.T, part.Rotation + k.Value.X))]);
            case Channel.Tint:
                return AnimationTrack.Tint(target, [.. keys.Select(k => new Keyframe<Color>(k.T, new Color(k.Value.X, k.Value.Y, k.Value.Z, k.Value.W)))]);
            default:
                return AnimationTrack.Sprites(target, [.. keys.Select(k => new Keyframe<Sprite?>(k.T, Picture(resources, k.Sprite ?? part.Sprite, part)))]);
        }
    }

    static Sprite Picture(ResourceStore resources, string? name, BossPart part) =>
        name is not null && resources.Load<Sprite>(name) is { } sprite ? sprite
        : throw new InvalidOperationException($"{part.Path} is to show {name ?? "its rest picture"}, which is not drawn");
}
