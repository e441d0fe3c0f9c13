using System.Numerics;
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

    /// <summary>
    /// Where a picture's middle stands from a joint drawn in it at (<paramref name="x"/>, <paramref name="y"/>)
    /// pixels, in world units: the place of a part that hangs from that joint, so turning the joint swings it.
    /// </summary>
    protected static Vector2 FromJoint(float x, float y, float widthUnits, float heightUnits) =>
        new((widthUnits * Sculpt.PixelsPerUnit * 0.5f - x) / Sculpt.PixelsPerUnit, (y - heightUnits * Sculpt.PixelsPerUnit * 0.5f) / Sculpt.PixelsPerUnit);

    /// <summary>The way from one point of a picture to another, in world units (up is positive).</summary>
    protected static Vector2 Between((float X, float Y) from, (float X, float Y) to) =>
        new((to.X - from.X) / Sculpt.PixelsPerUnit, (from.Y - to.Y) / Sculpt.PixelsPerUnit);

    /// <summary>A hit's red: at once, held a moment, gone by the end of the hit.</summary>
    protected static (float, Color)[] Reddening => [(0f, Hurt), (0.2f, Hurt), (HitSeconds, Color.White)];

    /// <summary>Death's colours: red flashes while it shakes until <paramref name="shaken"/>, then dulling to grey by <paramref name="still"/>.</summary>
    protected static (float, Color)[] Dying(float shaken, float still)
    {
        var keys = new List<(float, Color)>();
        int flashes = (int)MathF.Floor(shaken / 0.2f + 0.01f);
        for (int i = 0; i < flashes; i++)
        {
            keys.Add((i * 0.2f, Hurt));
            keys.Add((MathF.Min(shaken, i * 0.2f + 0.1f), Color.White));
        }
        keys.Add((shaken, Color.White));
        keys.Add((still, Dead));
        return [.. keys];
    }
}
