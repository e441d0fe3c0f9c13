using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// One boss: its rig, and what its root's animator does in each state (and its mouth's, for a boss whose mouth
/// has an animator of its own). The walk and the open pose loop; a hit lasts <see cref="HitSeconds"/>; death
/// ends on the pose it holds.
/// </summary>
internal abstract class BossDesign
{
    public const float HitSeconds = 0.5f;

    /// <summary>The red of a hit, and the dull grey-violet a dead boss keeps.</summary>
    protected static readonly Color Hurt = new(1f, 0.34f, 0.34f);
    protected static readonly Color Dead = new(0.6f, 0.56f, 0.66f);

    public abstract BossRig Rig { get; }

    public abstract BossMoves Walk();

    public abstract BossMoves Open();

    public abstract BossMoves Hit();

    public abstract BossMoves Death();

    /// <summary>The mouth with an animator of its own and its three states, or null.</summary>
    public virtual BossMouth? Mouth() => null;

    /// <summary>The parts that show a picture, but for those named: what a flash or a dimming reaches.</summary>
    protected IEnumerable<string> Drawn(params string[] except) =>
        Rig.Parts.Where(p => p.Sprite is not null && !except.Contains(p.Path)).Select(p => p.Path);

    /// <summary>A hit's red: at once, held a moment, gone by the end of the hit.</summary>
    protected static (float, Color)[] Reddening => [(0f, Hurt), (0.2f, Hurt), (HitSeconds, Color.White)];

    /// <summary>Death's colours: red flashes while it shakes until <paramref name="shaken"/>, then dulling to grey by <paramref name="still"/>.</summary>
    protected static (float, Color)[] Dying(float shaken, float still)
    {
        var keys = new List<(float, Color)>();
        for (float t = 0f; t < shaken - 0.01f; t += 0.2f)
        {
            keys.Add((t, Hurt));
            keys.Add((t + 0.1f, Color.White));
        }
        keys.Add((shaken, Color.White));
        keys.Add((still, Dead));
        return [.. keys];
    }
}
