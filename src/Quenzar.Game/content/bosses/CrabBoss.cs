/*
 * Describes a mirrored boss as data: a tree of parts named by paths, and timed tracks that pose
 * them. Most helpers take a side, -1 for left and 1 for right, which picks the part's name and
 * also serves as the sign that mirrors its place. Build lays out both sides in one loop, and the
 * pose methods run the same loop, passing left-side angles through On to flip them for the right.
 * The path helpers are the only link between rig and clips, so names must change in both together.
 * The teeth's pictures run on the separate clips that Mouth returns.
 */
using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// The crab. It scuttles sideways on six legs, rocking, its claws bobbing and snipping and its eyes swaying on
/// their stalks; open, it rears up with its claws raised wide and snapping, eyes stretched up. A hit makes it
/// pull its eyes in and flinch; dying, it shakes, its claws and legs fall slack and it sinks.
/// </summary>
internal sealed class CrabBoss : BossDesign
{
    /// <summary>
    /// The jaw is an empty joint that Open scales, while the mouth's hit clip scales the teeth
    /// inside it, so neither track overwrites the other.
    /// </summary>
    const string Shell = "Bones/cuerpo_", Jaw = Shell + "/boca_", Teeth = Jaw + "/dentaduraCangrejo";

    /// <summary>The left side's joints, then the right's: shoulder, wrist, finger, eye stalk, three legs.</summary>
    static string Shoulder(int side) => Shell + (side < 0 ? "/hombro_iz" : "/hombro_de");
    /// <summary>
    /// Wrist hangs from shoulder and finger from wrist, so a turn of the shoulder carries the whole
    /// claw and the finger's own turn adds to it.
    /// </summary>
    static string Wrist(int side) => Shoulder(side) + "/muneca";
    static string Finger(int side) => Wrist(side) + "/dedo";
    static string Stalk(int side) => Shell + (side < 0 ? "/ojo_iz" : "/ojo_de");
    /// <summary>
    /// Legs are counted from 0 in code but from 1 in their names: i = 0 on the left gives
    /// "/pata_iz1".
    /// </summary>
    static string Leg(int side, int i) => Shell + (side < 0 ? "/pata_iz" : "/pata_de") + (i + 1);

    /// <summary>
    /// Used as multipliers as well as choices, so the values must stay -1 and 1.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    static string Gape(int frame) => BossArt.Boss3Teeth.Frame(frame);

    public override BossRig Rig { get; } = Build();

    static BossRig Build()
    {
        var parts = new List<BossPart> { new("Bones", null, Vector2.Zero, 0), new(Shell, BossArt.Boss3Shell, new Vector2(0f, 0.05f), 14) };
        // The stalk is drawn down the middle of its picture, so its joint is half the width in
        // pixels across; the other joints come from the points the pictures were drawn with.
        var stalk = FromJoint(CrabArt.StalkWidth * Sculpt.PixelsPerUnit * 0.5f, CrabArt.StalkRootY, CrabArt.StalkWidth, CrabArt.StalkHeight);
        var arm = FromJoint(CrabArt.Shoulder.X, CrabArt.Shoulder.Y, CrabArt.ArmWidth, CrabArt.ArmHeight);
        var claw = FromJoint(CrabArt.ClawWrist.X, CrabArt.ClawWrist.Y, CrabArt.ClawWidth, CrabArt.ClawHeight);
        var finger = FromJoint(CrabArt.FingerHinge.X, CrabArt.FingerHinge.Y, CrabArt.FingerWidth, CrabArt.FingerHeight);
        var leg = FromJoint(CrabArt.Hip.X, CrabArt.Hip.Y, CrabArt.LegWidth, CrabArt.LegHeight);
        // Measured between two points of the same picture: the arm runs from (104, 82) to (24,
        // 22), which puts the wrist 80 pixels left of the shoulder and 60 above it. Redrawing the
        // arm moves the claw with it.
        var wrist = Between(CrabArt.Shoulder, CrabArt.Wrist);
        var hinge = Between(CrabArt.ClawWrist, CrabArt.Hinge);
        foreach (int side in Sides)
        {
            bool left = side < 0;
            // The pictures are drawn for the left side; the right's are mirrored, and so are their places.
            Vector2 Side(Vector2 v) => left ? v : v with { X = -v.X };
            parts.Add(new(Stalk(side), null, new Vector2(0.3f * side, 0.42f), 13, -10f * side));
            parts.Add(new(Stalk(side) + "/tallo", left ? BossArt.Boss3StalkLeft : BossArt.Boss3StalkRight, Side(stalk), 13));
            for (int i = 0; i < 3; i++)
            {
                // From i = 0 to 2 the legs sit farther out and higher, shrink from full size to
                // 0.9 and go back from layer 12 to 10, so the nearer ones overlap those behind.
                parts.Add(new(Leg(side, i), null, new Vector2(side * (0.55f + i * 0.14f), -0.36f + i * 0.12f), 12 - i, side * (-15f + i * 15f), 1f - i * 0.05f));
                parts.Add(new(Leg(side, i) + "/pierna", left ? BossArt.Boss3LegLeft : BossArt.Boss3LegRight, Side(leg), 12 - i));
            }
            // The shoulder holds the tilt and the picture is a child, so clips can turn the joint
            // without knowing how the arm is placed on it.
            parts.Add(new(Shoulder(side), null, new Vector2(0.7f * side, -0.02f), 15, 25f * side));
            parts.Add(new(Shoulder(side) + "/brazo", left ? BossArt.Boss3ArmLeft : BossArt.Boss3ArmRight, Side(arm), 15));
            parts.Add(new(Wrist(side), null, Side(wrist), 16));
            parts.Add(new(Wrist(side) + "/pinza", left ? BossArt.Boss3ClawLeft : BossArt.Boss3ClawRight, Side(claw), 16));
            parts.Add(new(Finger(side), null, Side(hinge), 17));
            parts.Add(new(Finger(side) + "/una", left ? BossArt.Boss3FingerLeft : BossArt.Boss3FingerRight, Side(finger), 17));
        }
        parts.Add(new(Jaw, null, new Vector2(0f, -0.3f), 15));
        parts.Add(new(Teeth, Gape(0), Vector2.Zero, 15));
        return new BossRig(3, parts, new Vector2(2f, 1.2f), null, null);
    }

    /// <summary>A part's turn for the left side, mirrored on the right.</summary>
    static float On(int side, float degrees) => side < 0 ? degrees : -degrees;

    public override BossMoves Walk()
    {
        const float loop = 1.2f;
        var m = new BossMoves(loop, loop: true);
        // Seventeen keys, 0.075 s apart, include both ends of the loop, so it closes. Taking the
        // absolute value lifts the body at both ends of each sway: at 0.15 s it is at (0.05,
        // 0.025), at 0.45 s at (-0.05, 0.025).
        m.Shift("Bones", Enumerable.Range(0, 17).Select(i =>
        {
            float t = loop * i / 16f;
            return (t, 0.05f * MathF.Sin(2f * MathF.PI * t / 0.6f), 0.025f * MathF.Abs(MathF.Sin(2f * MathF.PI * t / 0.6f)));
        }));
        m.Turn(Shell, MoveKeys.Swing(loop, 0.6f, 2.5f, 0.25f));
        foreach (int side in Sides)
        {
            float half = side < 0 ? 0f : 0.5f;
            // The sides are half a cycle apart and neighbouring legs about a third, so the feet
            // don't all move at once.
            for (int i = 0; i < 3; i++) m.Turn(Leg(side, i), MoveKeys.Swing(loop, 0.3f, 12f, half + i * 0.33f));
            m.Turn(Shoulder(side), MoveKeys.Swing(loop, 0.6f, 5f, half));
            // The left claw snips at 0.3 s and the right at 0.3 + 0.5 * 1.2 = 0.9 s. The last snip
            // key then falls at 1.1 s, still before the loop's end, which keeps the keys in order.
            float snip = 0.3f + half * loop;
            m.Turn(Finger(side), (0f, 0f), (snip, 0f), (snip + 0.08f, On(side, -24f)), (snip + 0.2f, 0f), (loop, 0f));
            m.Turn(Stalk(side), MoveKeys.Swing(loop, loop, 8f, half * 0.5f));
        }
        return m;
    }

    public override BossMoves Open()
    {
        const float loop = 5f, rise = 0.15f;
        var m = new BossMoves(loop, loop: true);
        // The tremble is made for the time left after the rise and moved later by the rise, so it
        // ends with the loop. Adding 0.1 to each height keeps the body lifted throughout.
        m.Shift("Bones", new[] { (0f, 0f, 0f) }.Concat(MoveKeys.Sway(loop - rise, 0.1f, 0.01f, 0f, 0f, 2).Select(k => (k.T + rise, k.X, k.Y + 0.1f))));
        // The resting size replaces the pulse's first key, so the jaw opens from its normal size.
        m.Grow(Jaw, new[] { (0f, 1f, 1f) }.Concat(MoveKeys.Pulse(loop, 0.5f, 0.03f, 0.06f, 0f, 1.22f).Skip(1)));
        foreach (int side in Sides)
        {
            // On flips only the angle the swing is centred on; the swing itself is the same for
            // both sides.
            m.Turn(Shoulder(side), new[] { (0f, 0f) }.Concat(MoveKeys.Swing(loop - rise, 0.5f, 3f, 0f, On(side, 14f)).Select(k => (k.T + rise, k.V))));
            m.Turn(Wrist(side), (0f, 0f), (rise, On(side, 8f)), (loop, On(side, 8f)));
            // The two fingers are half a cycle apart, so the claws snap in turn.
            m.Turn(Finger(side), new[] { (0f, 0f) }.Concat(MoveKeys.Swing(loop - rise, 0.5f, 12f, side < 0 ? 0f : 0.5f, On(side, -26f)).Select(k => (k.T + rise, k.V))));
            // Only the height changes, and the joint is at the stalk's foot, so the eye rises out
            // of the shell without getting wider.
            m.Grow(Stalk(side), (0f, 1f, 1f), (rise, 1f, 1.25f), (loop, 1f, 1.25f));
            m.Turn(Stalk(side), MoveKeys.Swing(loop, 0.25f, 3f, 0f, On(side, 12f)));
            for (int i = 0; i < 3; i++) m.Turn(Leg(side, i), (0f, 0f), (rise, On(side, 10f)), (loop, On(side, 10f)));
        }
        return m;
    }

    public override BossMoves Hit()
    {
        var m = new BossMoves(HitSeconds, loop: false);
        m.Show(Shell, MoveKeys.Blink(BossArt.Boss3Shell + BossArt.FlashSuffix, BossArt.Boss3Shell, 0f, 0.24f, 0.06f));
        // Nothing is excepted, as this rig has no overlay that a clip must keep hidden.
        m.Tint(Drawn(), Reddening);
        m.Shift("Bones", (0f, 0f, 0f), (0.06f, 0f, 0.12f), (0.24f, 0f, -0.04f), (0.42f, 0f, 0f));
        foreach (int side in Sides)
        {
            // The same upright scaling, now below 1, draws the eyes toward the shell; they stay
            // low until 0.35 s, then return by the clip's end.
            m.Grow(Stalk(side), (0f, 1f, 1f), (0.06f, 1f, 0.55f), (0.35f, 1f, 0.65f), (HitSeconds, 1f, 1f));
            m.Turn(Shoulder(side), (0f, 0f), (0.07f, On(side, 22f)), (0.3f, On(side, -6f)), (HitSeconds, 0f));
            m.Turn(Finger(side), (0f, 0f), (0.07f, On(side, -34f)), (0.4f, 0f));
        }
        return m;
    }

    public override BossMoves Death()
    {
        const float shaken = 1.4f, still = 2.6f;
        var m = new BossMoves(still, loop: false);
        // The shaking stops at 1.4 s, and the added key then lets the body sink 0.42 by 2.6 s.
        m.Shift("Bones", MoveKeys.Shake(0f, shaken, 0.07f).Append((still, 0f, -0.42f)));
        m.Show(Shell, MoveKeys.Blink(BossArt.Boss3Shell + BossArt.FlashSuffix, BossArt.Boss3Shell, 0f, shaken, 0.1f));
        m.Tint(Drawn(), Dying(shaken, still));
        foreach (int side in Sides)
        {
            bool left = side < 0;
            // The picture is on the stalk's child, not on the joint that turns. Each side has its
            // own dead picture, so the swap must keep to the side.
            m.Show(Stalk(side) + "/tallo", (0f, left ? BossArt.Boss3StalkLeft : BossArt.Boss3StalkRight), (shaken, left ? BossArt.Boss3StalkDeadLeft : BossArt.Boss3StalkDeadRight));
            m.Turn(Stalk(side), (0f, 0f), (shaken, 0f), (still, On(side, 58f)));
            // The arm falls to 56 degrees at 2.3 s and settles back to 50, so it seems to have
            // weight.
            m.Turn(Shoulder(side), (0f, 0f), (shaken, On(side, -8f)), (still - 0.3f, On(side, 56f)), (still, On(side, 50f)));
            m.Turn(Wrist(side), (0f, 0f), (shaken, 0f), (still, On(side, 22f)));
            m.Turn(Finger(side), (0f, 0f), (shaken, 0f), (still, On(side, -40f)));
            // The legs fold by 40, 34 and 28 degrees, the first one most, so they don't collapse
            // as one.
            for (int i = 0; i < 3; i++) m.Turn(Leg(side, i), (0f, 0f), (shaken, 0f), (still, On(side, -40f + i * 6f)));
        }
        return m;
    }

    public override BossMouth Mouth()
    {
        // Four pictures of 0.15 s fill the 0.6 s loop, passing frame 1 both opening and closing.
        var chew = new BossMoves(0.6f, loop: true).Show(Teeth, (0f, Gape(0)), (0.15f, Gape(1)), (0.3f, Gape(2)), (0.45f, Gape(1)));
        // Returns to frame 0 and normal size at 0.45 s, matching the start of the chewing.
        var hit = new BossMoves(HitSeconds, loop: false)
            .Show(Teeth, (0f, BossArt.Boss3TeethHurt), (0.45f, Gape(0)))
            .Grow(Teeth, (0f, 1f, 1f), (0.06f, 1.15f, 1.15f), (0.45f, 1f, 1f));
        // The jaw drops to its widest gape first, then changes to the dead picture at 0.25 s, well
        // before the body has finished shaking.
        var death = new BossMoves(1f, loop: false).Show(Teeth, (0f, Gape(2)), (0.25f, BossArt.Boss3TeethDead));
        return new BossMouth(Teeth, chew, hit, death);
    }
}
