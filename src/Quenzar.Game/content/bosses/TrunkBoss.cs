/*
 * Builds a rig of parts named by slash-separated paths, then describes four moves as timed keys
 * for turning, shifting, growing, tinting or swapping the pictures of those same paths. The path
 * constants tie the two halves together: a move reaches a part by the string under which Build
 * registered it. Limbs are held in arrays whose index gives the side, so one loop can pose left
 * and right as mirror images. The moves share no changing state; they read the constants and
 * return a fresh BossMoves.
 */
using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// The walking tree. It plods on its roots, swaying, branches waving and its crown rustling; open, it draws
/// itself up, raises its branches, the crown swells and its mouth opens on a green glow. A hit jolts its trunk;
/// dying, it shakes, its crown wilts, its branches fall and it keels over into the ground.
/// </summary>
internal sealed class TrunkBoss : BossDesign
{
    /// <summary>
    /// Each path is built from its parent's, so renaming Low renames the trunk, head, face and
    /// limbs below it in both rig and moves.
    /// </summary>
    const string Low = "Bones/tronco_", High = Low + "/tronco2_", Head = High + "/cabeza_ojos_";
    const string Crown = Head + "/copa", Lips = Head + "/boca", Laser = Head + "/laser_boss5";
    static readonly string[] Eyes = [Head + "/ojo", Head + "/ojo2"];
    static readonly string[] Branches = [High + "/rama_iz", High + "/rama_de"];

    /// <summary>The roots: front left, front right, back left, back right.</summary>
    static readonly string[] Roots = [Low + "/raiz_iz", Low + "/raiz_de", Low + "/raiz_iz2", Low + "/raiz_de2"];

    /// <summary>
    /// Even indices are left, so Roots and Branches must keep alternating left, right.
    /// </summary>
    static bool Left(int i) => i % 2 == 0;

    /// <summary>
    /// Mirrors an angle given for the left side: On(0, -24) stays -24, On(1, -24) becomes 24.
    /// </summary>
    static float On(int i, float degrees) => Left(i) ? degrees : -degrees;

    public override BossRig Rig { get; } = Build();

    static BossRig Build()
    {
        var root = FromJoint(TrunkArt.Hip.X, TrunkArt.Hip.Y, TrunkArt.RootWidth, TrunkArt.RootHeight);
        var branch = FromJoint(TrunkArt.Shoulder.X, TrunkArt.Shoulder.Y, TrunkArt.BranchWidth, TrunkArt.BranchHeight);
        var parts = new List<BossPart>
        {
            new("Bones", null, Vector2.Zero, 0),
            new(Low, BossArt.Boss5TrunkLow, new Vector2(0f, -0.5f), 13),
        };
        for (int i = 0; i < Roots.Length; i++)
        {
            bool front = i < 2;
            // Two parts make a root: a pivot without a picture, which the moves turn, and a "/pie"
            // child holding the picture, offset from its joint. The offset's X is negated on the
            // right to suit the mirrored picture. Back roots stand wider (0.44 against 0.26),
            // smaller and splayed by 24 degrees.
            parts.Add(new(Roots[i], null, new Vector2((front ? 0.26f : 0.44f) * (Left(i) ? -1f : 1f), front ? -0.3f : -0.2f), front ? 12 : 11, front ? 0f : On(i, -24f), front ? 1f : 0.85f));
            parts.Add(new(Roots[i] + "/pie", Left(i) ? BossArt.Boss5RootLeft : BossArt.Boss5RootRight, Left(i) ? root : root with { X = -root.X }, front ? 12 : 11));
        }
        parts.Add(new(High, BossArt.Boss5TrunkHigh, new Vector2(0f, 0.5f), 14));
        for (int i = 0; i < Branches.Length; i++)
        {
            parts.Add(new(Branches[i], null, new Vector2(Left(i) ? -0.4f : 0.4f, 0.06f), 13));
            parts.Add(new(Branches[i] + "/rama", Left(i) ? BossArt.Boss5BranchLeft : BossArt.Boss5BranchRight, Left(i) ? branch : branch with { X = -branch.X }, 13));
        }
        parts.AddRange(
        [
            new(Head, BossArt.Boss5Head, new Vector2(0f, 0.5f), 16),
            new(Crown, BossArt.Boss5Crown, new Vector2(0f, 0.36f), 15, 0f, 1.05f),
            new(Eyes[0], BossArt.Boss5Eye, new Vector2(-0.26f, 0.026f), 17),
            new(Eyes[1], BossArt.Boss5Eye, new Vector2(0.26f, 0.026f), 17),
            new(Lips, BossArt.Boss5Mouth.Frame(0), new Vector2(0f, -0.29f), 17),
            new(Laser, BossArt.Boss5Laser, new Vector2(0f, -0.29f), 18, 0f, 0.6f),
            new(Head + "/disparador", null, new Vector2(0f, -0.32f), 18),
        ]);
        return new BossRig(5, parts, new Vector2(1.4f, 2.2f), BossArt.Magic3, BossArt.Boss5Laser);
    }

    static string MouthFrame(bool open) => BossArt.Boss5Mouth.Frame(open ? 1 : 0);

    public override BossMoves Walk()
    {
        // The periods used below (1.6, 0.8 and 0.4) divide the loop exactly, so the last key
        // matches the first; a period that doesn't would make the walk jerk at the join.
        const float loop = 1.6f, stride = 0.8f;
        var m = new BossMoves(loop, loop: true);
        // Diagonal pairs step together: roots 0 and 3 start in phase, 1 and 2 half a period later.
        // At 0.2 seconds the front left is at 12 degrees and the front right at -12.
        for (int i = 0; i < Roots.Length; i++) m.Turn(Roots[i], MoveKeys.Swing(loop, stride, i < 2 ? 12f : 8f, (i == 0 || i == 3) ? 0f : 0.5f));
        // Two bobs a stride, one for each diagonal pair; the quarter phase starts the body at its
        // highest, 0.03 up.
        m.Shift("Bones", MoveKeys.Sway(loop, stride / 2f, 0f, 0.03f, 0.25f));
        m.Turn(High, MoveKeys.Swing(loop, loop, 3f));
        m.Turn(Head, MoveKeys.Swing(loop, loop, -2f, 0.1f));
        m.Turn(Crown, MoveKeys.Swing(loop, loop, 2.5f, 0.25f));
        for (int i = 0; i < Branches.Length; i++) m.Turn(Branches[i], MoveKeys.Swing(loop, stride, 8f, i * 0.5f));
        m.Show(Lips, (0f, MouthFrame(false)));
        m.Tint(Laser, (0f, Color.Clear), (loop, Color.Clear));
        return m;
    }

    public override BossMoves Open()
    {
        const float loop = 5f, rise = 0.25f;
        var m = new BossMoves(loop, loop: true);
        m.Shift(High, (0f, 0f, 0f), (rise, 0f, 0.1f), (loop, 0f, 0.1f));
        m.Shift(Head, (0f, 0f, 0f), (rise, 0f, 0.16f), (loop, 0f, 0.16f));
        // Skip(1) drops the pulse's own key at time 0, which would clash with the resting size put
        // there; the next key, at 0.0625 seconds, is already near 1.07.
        m.Grow(Crown, new[] { (0f, 1f, 1f) }.Concat(MoveKeys.Pulse(loop, 0.5f, 0.03f, 0.04f, 0f, 1.07f).Skip(1)));
        m.Turn(Crown, MoveKeys.Swing(loop, 0.25f, 1.5f));
        // The swing is made 0.25 seconds short and then delayed by as much, so it starts once the
        // branch is raised and still ends at 5 seconds. Its centre is -34 degrees on the left, 34
        // on the right.
        for (int i = 0; i < Branches.Length; i++)
            m.Turn(Branches[i], new[] { (0f, 0f) }.Concat(MoveKeys.Swing(loop - rise, 0.2f, 4f, i * 0.5f, On(i, -34f)).Select(k => (k.T + rise, k.V))));
        for (int i = 0; i < Roots.Length; i++) m.Turn(Roots[i], (0f, 0f), (rise, On(i, 8f)), (loop, On(i, 8f)));
        m.Show(Lips, (0f, MouthFrame(false)), (0.1f, MouthFrame(true)));
        // Stays clear until the mouth opens at 0.1 seconds, then fades in by 0.25.
        m.Tint(Laser, (0f, Color.Clear), (0.1f, Color.Clear), (0.25f, Color.White), (loop, Color.White));
        m.Grow(Laser, MoveKeys.Pulse(loop, 0.2f, 0.12f, 0.12f, 0f, 1f));
        m.Turn(Laser, (0f, 0f), (loop, 140f));
        foreach (var eye in Eyes) m.Grow(eye, (0f, 1f, 1f), (rise, 1.16f, 1.16f), (loop, 1.16f, 1.16f));
        return m;
    }

    public override BossMoves Hit()
    {
        var m = new BossMoves(HitSeconds, loop: false);
        // Four changes of 0.06 seconds, flash first; Blink's closing key leaves the plain head
        // showing.
        m.Show(Head, MoveKeys.Blink(BossArt.Boss5Head + BossArt.FlashSuffix, BossArt.Boss5Head, 0f, 0.24f, 0.06f));
        m.Show(Lips, (0f, BossArt.Boss5MouthHurt), (0.42f, MouthFrame(false)));
        m.Tint(Drawn(Laser), Reddening);
        m.Tint(Laser, (0f, Color.Clear), (HitSeconds, Color.Clear));
        // The trunk is knocked to -8 degrees, swings past upright to 4 and is at rest by 0.44
        // seconds.
        m.Turn(High, (0f, 0f), (0.06f, -8f), (0.24f, 4f), (0.44f, 0f));
        m.Shift(Head, (0f, 0f, 0f), (0.06f, 0f, 0.08f), (0.3f, 0f, -0.02f), (0.44f, 0f, 0f));
        m.Grow(Crown, (0f, 1f, 1f), (0.06f, 1.08f, 0.9f), (0.24f, 0.97f, 1.04f), (0.44f, 1f, 1f));
        for (int i = 0; i < Branches.Length; i++) m.Turn(Branches[i], (0f, 0f), (0.07f, On(i, -28f)), (0.3f, On(i, 8f)), (HitSeconds, 0f));
        return m;
    }

    public override BossMoves Death()
    {
        const float shaken = 1.5f, still = 2.8f;
        var m = new BossMoves(still, loop: false);
        // Shake closes with a zero key at 1.5 seconds, which is where the appended fall starts;
        // without it the body would drift from its last jolt.
        m.Shift("Bones", MoveKeys.Shake(0f, shaken, 0.07f).Append((still, 0.32f, -0.5f)));
        // Tips to -30 degrees, then settles back to -27 in the last 0.3 seconds; the branches
        // rebound from 62 to 56 at the same moment.
        m.Turn("Bones", (0f, 0f), (shaken, 0f), (still - 0.3f, -30f), (still, -27f));
        m.Show(Head, MoveKeys.Blink(BossArt.Boss5Head + BossArt.FlashSuffix, BossArt.Boss5Head, 0f, shaken, 0.1f));
        m.Show(Lips, (0f, BossArt.Boss5MouthHurt), (shaken, BossArt.Boss5MouthDead));
        foreach (var eye in Eyes) m.Show(eye, (0f, BossArt.Boss5Eye), (shaken, BossArt.Boss5EyeDead));
        m.Tint(Drawn(Laser), Dying(shaken, still));
        m.Tint(Laser, (0f, Color.Clear), (still, Color.Clear));
        m.Grow(Crown, (0f, 1f, 1f), (shaken, 1f, 1f), (still, 0.94f, 0.86f));
        m.Shift(Crown, (0f, 0f, 0f), (shaken, 0f, 0f), (still, 0f, -0.08f));
        for (int i = 0; i < Branches.Length; i++) m.Turn(Branches[i], (0f, 0f), (shaken, 0f), (still - 0.3f, On(i, 62f)), (still, On(i, 56f)));
        for (int i = 0; i < Roots.Length; i++) m.Turn(Roots[i], (0f, 0f), (shaken, 0f), (still, On(i, -30f)));
        return m;
    }
}
