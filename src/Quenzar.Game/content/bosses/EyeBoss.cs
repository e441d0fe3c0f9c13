/*
 * Builds the rig of a one-eyed, four-legged boss and the keyed motions for its four states:
 * walking, open, hit and dying. Build lists the parts under slash-separated paths that place each
 * below its parent, and the motion methods use the same paths to key turns, shifts, sizes,
 * pictures and tints. Each motion method fills a fresh BossMoves from constants and static tables,
 * so none depends on another having run. Walk and Open loop, while Hit and Death play once.
 */
using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// The great eye. It scuttles on four spider legs with its lids heavy, glancing about; open, the lids fly back,
/// the eye swells and its violet charge blazes. A hit squeezes it shut; dying, it shakes, its legs buckle and
/// it sinks with a dizzy spiral in its eye.
/// </summary>
internal sealed class EyeBoss : BossDesign
{
    const string Hip = "Bones/Hip", Eye = "Bones/Hip/Ojo", Iris = Eye + "/iris", Lids = Eye + "/parpados", Laser = Eye + "/laser_boss1";
    /// <summary>
    /// Runs front left, back left, front right, back right. Step, Outward and the table in Build
    /// share this index, so a change of order here must be made in all of them.
    /// </summary>
    static readonly string[] Legs = ["Bones/Hip/pata_iz1", "Bones/Hip/pata_iz2", "Bones/Hip/pata_de1", "Bones/Hip/pata_de2"];

    /// <summary>Each leg's swing phase in the walk: the front left with the back right, and the other two opposite.</summary>
    static readonly float[] Step = [0f, 0.5f, 0.5f, 0f];

    /// <summary>The way each leg turns to swing its foot outward: clockwise for the left legs, anticlockwise for the right.</summary>
    static readonly float[] Outward = [-1f, -1f, 1f, 1f];

    public override BossRig Rig { get; } = Build();

    static BossRig Build()
    {
        // Offset that lays the joint drawn in the leg's picture on the pivot of the bare part
        // above it. The moves turn that bare part, so the leg swings from its joint; the right
        // legs negate X because their picture faces the other way.
        var leg = FromJoint(EyeArt.LegJointX, EyeArt.LegJointY, EyeArt.LegWidth, EyeArt.LegHeight);
        var parts = new List<BossPart>
        {
            new("Bones", null, Vector2.Zero, 0),
            new(Hip, BossArt.Boss1Body, new Vector2(0f, 0.1f), 13),
        };
        (float X, float Y, float Turn, int Order, bool Left)[] legs =
            [(-0.8f, -0.3f, 0f, 12, true), (-0.48f, -0.52f, 30f, 11, true), (0.8f, -0.3f, 0f, 12, false), (0.48f, -0.52f, -30f, 11, false)];
        for (int i = 0; i < legs.Length; i++)
        {
            var (x, y, turn, order, left) = legs[i];
            // Odd indices are the back legs, drawn at 0.88 size and ordered 11, behind the front
            // pair's 12.
            parts.Add(new(Legs[i], null, new Vector2(x, y), order, turn, i % 2 == 1 ? 0.88f : 1f));
            parts.Add(new(Legs[i] + "/pierna", left ? BossArt.Boss1LegLeft : BossArt.Boss1LegRight, left ? leg : leg with { X = -leg.X }, order));
        }
        // Orders climb from eyeball to iris, lids and charge, so the lids cover the iris while the
        // charge glows over them.
        parts.AddRange(
        [
            new(Eye, BossArt.Boss1Eyeball, new Vector2(0f, EyeArt.EyeRise), 14),
            new(Iris, BossArt.Boss1Iris, Vector2.Zero, 15),
            new(Lids, BossArt.Boss1Lids.Frame(1), Vector2.Zero, 16),
            new(Laser, BossArt.Boss1Laser, Vector2.Zero, 17, 0f, 0.7f),
            new(Eye + "/disparador", null, new Vector2(0f, -0.05f), 17),
        ]);
        return new BossRig(1, parts, new Vector2(2f, 1.7f), BossArt.Magic1, BossArt.Boss1Laser);
    }

    static string Lid(int frame) => BossArt.Boss1Lids.Frame(frame);

    public override BossMoves Walk()
    {
        // The 0.8 s stride fits the loop three times and the 0.4 s bob six times, so the end meets
        // the start without a jerk. Keep them dividing evenly if either is changed.
        const float loop = 2.4f, stride = 0.8f;
        var m = new BossMoves(loop, loop: true);
        for (int i = 0; i < Legs.Length; i++) m.Turn(Legs[i], MoveKeys.Swing(loop, stride, 14f, Step[i]));
        m.Shift(Hip, MoveKeys.Sway(loop, stride / 2f, 0f, 0.035f, 0.25f));
        m.Turn("Bones", MoveKeys.Swing(loop, loop, 2.5f));
        // Pairs of equal keys hold each glance, left from 0.4 to 1 s and right from 1.3 to 1.9 s,
        // before the iris returns to the middle for the loop's end.
        m.Shift(Iris, (0f, 0f, 0f), (0.4f, -0.11f, -0.03f), (1f, -0.11f, -0.03f), (1.3f, 0.1f, -0.05f), (1.9f, 0.1f, -0.05f), (2.2f, 0f, 0f), (loop, 0f, 0f));
        m.Show(Lids, (0f, Lid(1)), (1.95f, Lid(0)), (2.07f, Lid(1)));
        m.Tint(Laser, MoveKeys.Swing(loop, 0.6f, 0.08f, 0f, 0.22f).Select(k => (k.T, Color.White.WithAlpha(k.V))));
        m.Grow(Laser, (0f, 0.7f, 0.7f), (loop, 0.7f, 0.7f));
        return m;
    }

    public override BossMoves Open()
    {
        const float loop = 5f;
        var m = new BossMoves(loop, loop: true);
        m.Show(Lids, (0f, Lid(1)), (0.05f, Lid(2)), (0.1f, Lid(3)));
        // The pulse's own first key is swapped for one at size 1, so the eye swells into its throb
        // round 1.07 instead of starting there. The charge below does the same from 0.8.
        m.Grow(Eye, new[] { (0f, 1f, 1f) }.Concat(MoveKeys.Pulse(loop, 0.5f, 0.02f, 0.02f, 0f, 1.07f).Skip(1)));
        m.Grow(Iris, MoveKeys.Pulse(loop, 0.25f, 0.04f, 0.04f, 0f, 1.16f));
        m.Shift(Iris, (0f, 0f, -0.04f), (loop, 0f, -0.04f));
        m.Tint(Laser, (0f, Color.White.WithAlpha(0.4f)), (0.12f, Color.White), (loop, Color.White));
        m.Grow(Laser, new[] { (0f, 0.8f, 0.8f) }.Concat(MoveKeys.Pulse(loop, 0.2f, 0.1f, 0.1f, 0f, 0.95f).Skip(1)));
        m.Turn(Laser, (0f, 0f), (loop, 120f));
        m.Grow(Hip, MoveKeys.Pulse(loop, 1f, 0.015f, 0.03f));
        m.Shift(Hip, MoveKeys.Sway(loop, 0.1f, 0.012f, 0f, 0f, 2));
        // The legs brace as they tremble: the left ones swing about -10 degrees, the right ones
        // about 10.
        for (int i = 0; i < Legs.Length; i++) m.Turn(Legs[i], MoveKeys.Swing(loop, 0.5f, 2f, Step[i], Outward[i] * 10f));
        return m;
    }

    public override BossMoves Hit()
    {
        var m = new BossMoves(HitSeconds, loop: false);
        m.Show(Hip, MoveKeys.Blink(BossArt.Boss1Body + BossArt.FlashSuffix, BossArt.Boss1Body, 0f, 0.24f, 0.06f));
        m.Show(Lids, (0f, BossArt.Boss1LidsHurt), (0.4f, Lid(1)));
        // The laser is named here because it gets its own tint next, clear for the whole hit.
        m.Tint(Drawn(Laser), Reddening);
        m.Tint(Laser, (0f, Color.Clear), (HitSeconds, Color.Clear));
        m.Shift("Bones", (0f, 0f, 0f), (0.07f, 0f, 0.15f), (0.24f, 0f, -0.04f), (0.42f, 0f, 0f));
        m.Grow(Hip, (0f, 1f, 1f), (0.07f, 1.09f, 0.9f), (0.22f, 0.97f, 1.04f), (0.4f, 1f, 1f));
        m.Grow(Iris, (0f, 0.7f, 0.7f), (0.35f, 0.75f, 0.75f), (HitSeconds, 1f, 1f));
        for (int i = 0; i < Legs.Length; i++)
            m.Turn(Legs[i], (0f, 0f), (0.08f, Outward[i] * 24f), (0.3f, Outward[i] * -6f), (HitSeconds, 0f));
        return m;
    }

    public override BossMoves Death()
    {
        // The shaking ends at shaken and the fall fills the second up to still. Tracks that belong
        // to the fall repeat their resting value at shaken; without that key they would start
        // drifting at 0.
        const float shaken = 1.6f, still = 2.6f;
        var m = new BossMoves(still, loop: false);
        m.Shift("Bones", MoveKeys.Shake(0f, shaken, 0.07f).Append((still, 0f, -0.5f)));
        m.Turn("Bones", (0f, 0f), (shaken, 0f), (still, -11f));
        m.Show(Hip, MoveKeys.Blink(BossArt.Boss1Body + BossArt.FlashSuffix, BossArt.Boss1Body, 0f, shaken, 0.1f));
        m.Show(Lids, (0f, BossArt.Boss1LidsHurt), (shaken, BossArt.Boss1LidsDead));
        m.Show(Iris, (0f, BossArt.Boss1Iris), (shaken, BossArt.Boss1IrisDead));
        m.Tint(Drawn(Laser), Dying(shaken, still));
        m.Tint(Laser, (0f, Color.Clear), (still, Color.Clear));
        m.Grow(Hip, (0f, 1f, 1f), (shaken, 1f, 1f), (still, 1.07f, 0.88f));
        // The legs overshoot and settle: a left leg goes to -12 degrees while shaking, -62 at 2.3
        // s and back to -56 at the end.
        for (int i = 0; i < Legs.Length; i++)
            m.Turn(Legs[i], (0f, 0f), (shaken, Outward[i] * 12f), (still - 0.3f, Outward[i] * 62f), (still, Outward[i] * 56f));
        return m;
    }
}
