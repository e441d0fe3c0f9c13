/*
 * Describes one boss entirely as data: a tree of parts named by slash-separated paths, and timed
 * tracks that move, turn, scale, tint or swap the picture of those parts. Build makes the rig, and
 * each pose method then returns a fresh clip whose tracks find their parts by the same path
 * constants and helpers, so a renamed part has to change in both. Empty joints carry whatever is
 * nested under them, while pictures mostly hang on child parts, which lets a clip move a picture
 * without dragging the rest of the body. The mouth's pictures run on clips of their own.
 */
using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// The caterpillar. It walks with a hump rolling along its body and its feet stepping in turn, the head nodding
/// and its eye glancing about; open, it rears its head, puffs up, stares with a blazing green pupil and gapes.
/// A hit jerks the head back; dying, it shakes and falls apart segment by segment.
/// </summary>
internal sealed class CaterpillarBoss : BossDesign
{
    /// <summary>The body's joints from the tail to the segment behind the head.</summary>
    static readonly string[] Joints =
    [
        "Bones/cuerpo_5",
        "Bones/cuerpo_5/cuerpo_4",
        "Bones/cuerpo_5/cuerpo_4/cuerpo_3",
        "Bones/cuerpo_5/cuerpo_4/cuerpo_3/cuerpo_2",
        "Bones/cuerpo_5/cuerpo_4/cuerpo_3/cuerpo_2/cuerpo_1",
    ];

    /// <summary>
    /// Spelled out because a constant can't read an array element; it must stay equal to the last
    /// entry of Joints plus "/cabeza".
    /// </summary>
    const string Head = "Bones/cuerpo_5/cuerpo_4/cuerpo_3/cuerpo_2/cuerpo_1/cabeza";
    const string Eye = Head + "/ojo_", Pupil = Eye + "/pupila_", Laser = Pupil + "/laser_oruga";
    const string Jaw = Head + "/boca_", MouthPath = Jaw + "/bocaOruga";

    /// <summary>The gaping maw the open pose shows over the chewing mouth, whose pictures belong to the mouth's own animator.</summary>
    const string Maw = Jaw + "/fauces";
    static readonly string[] Antennae = [Head + "/antena_iz", Head + "/antena_de"];

    /// <summary>
    /// The segment's picture is a child of its joint and a sibling of the next joint, so shifting
    /// or growing it leaves the segments ahead in place.
    /// </summary>
    static string Ring(int k) => Joints[k] + "/anillo";

    /// <summary>
    /// The remainder lets callers count past the last picture, as Walk does with up to 15 + 4 = 19;
    /// a negative frame would stay negative.
    /// </summary>
    static string Step(int frame) => BossArt.Boss2Segment.Frame(frame % BossArt.Boss2Segment.Count);

    /// <summary>
    /// Unlike Step this doesn't wrap, so callers keep to the frames 0 to 2.
    /// </summary>
    static string MouthFrame(int frame) => BossArt.Boss2Mouth.Frame(frame);

    public override BossRig Rig { get; } = Build();

    static BossRig Build()
    {
        var parts = new List<BossPart> { new("Bones", null, Vector2.Zero, 0) };
        // Gaps are measured from the joint before, so they add up: the tail at -1.2 puts the last
        // joint at -1.2 + 0.37 + 0.4 + 0.43 + 0.45 = 0.45. Both lists need an entry for each
        // joint.
        ReadOnlySpan<float> gaps = [0f, 0.37f, 0.4f, 0.43f, 0.45f];
        ReadOnlySpan<float> sizes = [0.92f, 1.02f, 1.1f, 1.17f, 1.22f];
        for (int k = 0; k < Joints.Length; k++)
        {
            parts.Add(new(Joints[k], null, k == 0 ? new Vector2(-1.2f, -0.14f) : new Vector2(gaps[k], 0f), 11 + k));
            parts.Add(new(Ring(k), Step(k), Vector2.Zero, 11 + k, 0f, sizes[k]));
        }
        // Places an antenna's picture so that its root lies on the joint and turning the joint
        // swings it from there. The left one takes the same offset with X negated.
        var stalk = FromJoint(CaterpillarArt.AntennaRootX, CaterpillarArt.AntennaRootY, CaterpillarArt.AntennaWidth, CaterpillarArt.AntennaHeight);
        // Parents come before their children. The antennae sit at 15, behind the head at 16, and
        // the maw at 18, one above the chewing mouth it has to cover.
        parts.AddRange(
        [
            new(Head, BossArt.Boss2Head, new Vector2(0.5f, 0.24f), 16, 0f, 1.12f),
            new(Antennae[0], null, new Vector2(-0.26f, 0.4f), 15, 8f),
            new(Antennae[0] + "/tallo", BossArt.Boss2AntennaLeft, stalk with { X = -stalk.X }, 15),
            new(Antennae[1], null, new Vector2(0.26f, 0.4f), 15, -8f),
            new(Antennae[1] + "/tallo", BossArt.Boss2AntennaRight, stalk, 15),
            new(Eye, BossArt.Boss2Eye, new Vector2(0f, 0.08f), 17),
            new(Pupil, BossArt.Boss2Pupil, new Vector2(0.04f, -0.02f), 18),
            new(Laser, BossArt.Boss2Laser, Vector2.Zero, 19, 0f, 0.6f),
            new(Pupil + "/disparador", null, Vector2.Zero, 19),
            new(Jaw, null, new Vector2(0f, -0.28f), 17),
            new(MouthPath, MouthFrame(0), Vector2.Zero, 17),
            new(Maw, MouthFrame(2), Vector2.Zero, 18),
        ]);
        return new BossRig(2, parts, new Vector2(2.8f, 1.1f), BossArt.Magic3, BossArt.Boss2Laser);
    }

    public override BossMoves Walk()
    {
        // Each period used below divides the loop evenly (2.4 / 0.6 = 4, 2.4 / 1.2 = 2, 2.4 / 0.4
        // = 6), so the motion joins up when it repeats. Keep that when changing either number.
        const float loop = 2.4f, stride = 0.6f;
        var m = new BossMoves(loop, loop: true);
        for (int k = 0; k < Joints.Length; k++)
        {
            // The hump travels from the tail to the head.
            float lag = -k * 0.18f;
            m.Shift(Ring(k), MoveKeys.Sway(loop, stride, 0f, 0.05f, lag));
            m.Turn(Joints[k], MoveKeys.Swing(loop, stride, 3f, lag));
            // Sixteen pictures of 0.15 s fill the 2.4 s loop exactly, and adding k starts each
            // segment one picture later than the one behind it. The feet repeat without a skip
            // only if the picture count divides 16.
            m.Show(Ring(k), Enumerable.Range(0, 16).Select(i => (i * 0.15f, Step(i + k))));
        }
        m.Turn(Head, MoveKeys.Swing(loop, 1.2f, 4f));
        for (int i = 0; i < Antennae.Length; i++) m.Turn(Antennae[i], MoveKeys.Swing(loop, 0.4f, 7f, i * 0.3f));
        // Equal neighbouring keys hold the gaze: to one side from 0.3 to 1 s, to the other from
        // 1.3 to 2 s, then back to the middle for the restart.
        m.Shift(Pupil, (0f, 0f, 0f), (0.3f, -0.06f, -0.02f), (1f, -0.06f, -0.02f), (1.3f, 0.05f, -0.04f), (2f, 0.05f, -0.04f), (loop, 0f, 0f));
        // Borrows the swing's values as opacity instead of degrees, so the laser glimmers faintly
        // around 0.22.
        m.Tint(Laser, MoveKeys.Swing(loop, 0.6f, 0.08f, 0f, 0.22f).Select(k => (k.T, Color.White.WithAlpha(k.V))));
        // The maw must be held clear for the whole loop, or it would hide the chewing mouth
        // beneath it.
        m.Tint(Maw, (0f, Color.Clear), (loop, Color.Clear));
        return m;
    }

    public override BossMoves Open()
    {
        // Tracks start from the rest pose and reach the reared one after the rise. As the clip
        // loops, a second pass would start from rest again.
        const float loop = 5f, rise = 0.2f;
        var m = new BossMoves(loop, loop: true);
        m.Turn(Joints[3], (0f, 0f), (rise, 8f), (loop, 8f));
        // The swing is made 0.2 s shorter than the loop and then moved 0.2 s later, so it follows
        // the rise and still ends at 5 s.
        m.Turn(Joints[4], new[] { (0f, 0f) }.Concat(MoveKeys.Swing(loop - rise, 1f, 2f, 0f, 12f).Select(k => (k.T + rise, k.V))));
        m.Turn(Head, (0f, 0f), (rise, -14f), (loop, -14f));
        for (int k = 0; k < Joints.Length; k++)
        {
            m.Grow(Ring(k), MoveKeys.Pulse(loop, 0.5f, 0.03f, 0.04f, -k * 0.15f, 1.06f));
            // One key keeps each segment on the same picture, so the feet stop stepping.
            m.Show(Ring(k), (0f, Step(0)));
        }
        // Skip(1) drops the pulse's own first key so that the resting size takes its place and the
        // eye swells from there.
        m.Grow(Eye, new[] { (0f, 1f, 1f) }.Concat(MoveKeys.Pulse(loop, 0.5f, 0.03f, 0.03f, 0f, 1.22f).Skip(1)));
        m.Grow(Pupil, MoveKeys.Pulse(loop, 0.25f, 0.05f, 0.05f, 0f, 1.2f));
        m.Shift(Pupil, (0f, 0f, -0.03f), (loop, 0f, -0.03f));
        m.Tint(Laser, (0f, Color.White.WithAlpha(0.4f)), (0.12f, Color.White), (loop, Color.White));
        m.Grow(Laser, new[] { (0f, 0.6f, 0.6f) }.Concat(MoveKeys.Pulse(loop, 0.2f, 0.12f, 0.12f, 0f, 1f).Skip(1)));
        m.Turn(Laser, (0f, 0f), (loop, -150f));
        // Scaling the empty jaw widens the mouth and the maw together and leaves the mouth's own
        // scale to the mouth's hit clip.
        m.Grow(Jaw, new[] { (0f, 1f, 1f) }.Concat(MoveKeys.Pulse(loop, 0.4f, 0.04f, 0.1f, 0f, 1.25f).Skip(1)));
        m.Tint(Maw, (0f, Color.Clear), (0.08f, Color.White), (loop, Color.White));
        for (int i = 0; i < Antennae.Length; i++)
            m.Turn(Antennae[i], MoveKeys.Swing(loop, 0.1f, 3f, 0f, i == 0 ? 16f : -16f, 2));
        return m;
    }

    public override BossMoves Hit()
    {
        var m = new BossMoves(HitSeconds, loop: false);
        m.Show(Head, MoveKeys.Blink(BossArt.Boss2Head + BossArt.FlashSuffix, BossArt.Boss2Head, 0f, 0.24f, 0.06f));
        // The laser and the maw are left out here because the next two tracks hold them clear;
        // reddening them too would give each two tints.
        m.Tint(Drawn(Laser, Maw), Reddening);
        m.Tint(Laser, (0f, Color.Clear), (HitSeconds, Color.Clear));
        m.Tint(Maw, (0f, Color.Clear), (HitSeconds, Color.Clear));
        m.Turn(Head, (0f, 0f), (0.06f, -18f), (0.25f, 6f), (0.45f, 0f));
        m.Shift("Bones", (0f, 0f, 0f), (0.06f, 0f, 0.1f), (0.25f, 0f, -0.03f), (0.42f, 0f, 0f));
        m.Grow(Pupil, (0f, 0.6f, 0.6f), (0.3f, 0.7f, 0.7f), (HitSeconds, 1f, 1f));
        for (int i = 0; i < Antennae.Length; i++)
            m.Turn(Antennae[i], (0f, 0f), (0.08f, i == 0 ? 28f : -28f), (0.3f, i == 0 ? -8f : 8f), (HitSeconds, 0f));
        // Alternate signs make the body buckle instead of curl: nested turns of 5, -5, 5, -5, 5
        // add up to 5 degrees, not 25. Peaks run from 0.08 s at the tail to 0.16 s.
        for (int k = 0; k < Joints.Length; k++)
            m.Turn(Joints[k], (0f, 0f), (0.08f + k * 0.02f, k % 2 == 0 ? 5f : -5f), (0.4f, 0f));
        return m;
    }

    public override BossMoves Death()
    {
        const float shaken = 1.5f, still = 2.6f;
        var m = new BossMoves(still, loop: false);
        // The added key brings the body back to its place once the shaking is over.
        m.Shift("Bones", MoveKeys.Shake(0f, shaken, 0.07f).Append((still, 0f, 0f)));
        m.Show(Head, MoveKeys.Blink(BossArt.Boss2Head + BossArt.FlashSuffix, BossArt.Boss2Head, 0f, shaken, 0.1f));
        m.Show(Pupil, (0f, BossArt.Boss2Pupil), (shaken, BossArt.Boss2PupilDead));
        m.Tint(Drawn(Laser, Maw), Dying(shaken, still));
        m.Tint(Laser, (0f, Color.Clear), (still, Color.Clear));
        m.Tint(Maw, (0f, Color.Clear), (still, Color.Clear));
        // The segments come apart one after another from the tail, dropping and tipping.
        for (int k = 0; k < Joints.Length; k++)
        {
            // The last segment falls from 1.5 + 4 * 0.12 = 1.98 s to 2.43 s. The minimum keeps the
            // landing key from passing the clip's end if the delays are lengthened.
            float from = shaken + k * 0.12f, to = MathF.Min(still, from + 0.45f);
            float sign = k % 2 == 0 ? 1f : -1f;
            // The drop is on the picture, so each segment falls by its own amount, from 0.32 at
            // the tail to 0.44 at k = 4, and not by the sum of those behind it. The last two keys
            // are equal to hold it down.
            m.Shift(Ring(k), (0f, 0f, 0f), (from, 0f, 0.05f), (to, sign * 0.06f, -0.32f - k * 0.03f), (still, sign * 0.06f, -0.32f - k * 0.03f));
            m.Turn(Ring(k), (0f, 0f), (from, 0f), (to, sign * 24f), (still, sign * 24f));
            m.Turn(Joints[k], (0f, 0f), (from, 0f), (to, sign * 6f), (still, sign * 6f));
        }
        // The head lifts slightly until 2.1 s, after the last segment has begun to fall, and only
        // then drops.
        m.Shift(Head, (0f, 0f, 0f), (still - 0.5f, 0f, 0.06f), (still, 0f, -0.34f));
        m.Turn(Head, (0f, 0f), (shaken, 4f), (still, -30f));
        for (int i = 0; i < Antennae.Length; i++)
            m.Turn(Antennae[i], (0f, 0f), (shaken, 0f), (still, i == 0 ? 46f : -46f));
        return m;
    }

    public override BossMouth Mouth()
    {
        // Frames run 0, 1, 2, 1 so the mouth closes the way it opened, and the loop returns to 0
        // without a jump.
        var chew = new BossMoves(0.8f, loop: true)
            .Show(MouthPath, (0f, MouthFrame(0)), (0.2f, MouthFrame(1)), (0.4f, MouthFrame(2)), (0.6f, MouthFrame(1)));
        // Ends on frame 0 at normal size, where the chewing starts, so going back to it shows no
        // jump.
        var hit = new BossMoves(HitSeconds, loop: false)
            .Show(MouthPath, (0f, BossArt.Boss2MouthHurt), (0.45f, MouthFrame(0)))
            .Grow(MouthPath, (0f, 1f, 1f), (0.06f, 1.18f, 1.18f), (0.45f, 1f, 1f));
        var death = new BossMoves(1f, loop: false)
            .Show(MouthPath, (0f, MouthFrame(2)), (0.3f, BossArt.Boss2MouthDead));
        return new BossMouth(MouthPath, chew, hit, death);
    }
}
