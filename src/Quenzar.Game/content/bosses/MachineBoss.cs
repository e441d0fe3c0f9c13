/*
 * Builds the rig of a treaded war machine with a gun and four saw arms, and the keyed motions for
 * walking, opening, being hit and dying. Build hangs treads, lens, lamp, gun and arms under the
 * hull, so a turn or shift of the hull carries them along. The motion methods address those parts
 * by the same path constants, and the arm loops go by index into Arms, with On mirroring angles
 * for the right side. Each method fills a fresh BossMoves, so they need no order among themselves.
 * Walk and Open loop; Hit and Death play once.
 */
using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// The war machine. It rolls on its treads with a rumble, its lamp blinking and its gun tucked into the hull;
/// open, the gun slides out with its drum spinning, the lens blazes and the four saws swing forward, looming
/// larger. A hit jolts it and makes the lens flicker; dying, it shakes, the arms and gun drop and it sinks,
/// tilted, its lens cracked.
/// </summary>
internal sealed class MachineBoss : BossDesign
{
    /// <summary>
    /// These paths are the only link between rig and motions, and each child's path is made from
    /// its parent's, so renaming a part here carries through to both.
    /// </summary>
    const string Hull = "Bones/cuerpo_", Gun = Hull + "/ametralladora_", Eye = Hull + "/ojo", Beacon = Hull + "/baliza";
    const string LaserLeft = Gun + "/laserIz", LaserRight = Gun + "/laserDr";
    static readonly string[] Treads = [Hull + "/oruga_iz", Hull + "/oruga_de"];

    /// <summary>The arms, upper left, lower left, upper right, lower right, each with its saw; and their turns at rest.</summary>
    static readonly (string Arm, string Saw, float AtRest)[] Arms =
    [
        (Hull + "/brazo_iz_", Hull + "/brazo_iz_/sierra_iz_", -18f),
        (Hull + "/brazo_iz2_", Hull + "/brazo_iz2_/sierra_iz2_", 22f),
        (Hull + "/brazo_de_", Hull + "/brazo_de_/sierra_de_", 18f),
        (Hull + "/brazo_de2_", Hull + "/brazo_de2_/sierra_de2_", -22f),
    ];

    /// <summary>
    /// Relies on Arms listing both left arms before the right ones.
    /// </summary>
    static bool Left(int arm) => arm < 2;

    /// <summary>Turns the left side's way, mirrored on the right.</summary>
    static float On(int arm, float degrees) => Left(arm) ? degrees : -degrees;

    /// <summary>
    /// Wraps a running count onto the frames, so callers can pass a plain index: with four frames,
    /// Tread(5) shows frame 1.
    /// </summary>
    static string Tread(int frame) => BossArt.Boss4Tread.Frame(frame % BossArt.Boss4Tread.Count);

    static string Drum(int frame) => BossArt.Boss4Gun.Frame(frame % BossArt.Boss4Gun.Count);

    /// <summary>How far the gun is tucked up into the hull while it walks.</summary>
    const float Tucked = 0.42f;

    public override BossRig Rig { get; } = Build();

    /// <summary>
    /// Places the parts at rest. The gun is ordered 13, below the hull's 14, which is what hides it
    /// when it slides up. The charges and the bare firing points share the muzzle constants, and
    /// MuzzleX also places the barrels in the gun's picture, so the three stay lined up.
    /// </summary>
    static BossRig Build()
    {
        var arm = FromJoint(MachineArt.ShoulderX, MachineArt.ShoulderY, MachineArt.ArmWidth, MachineArt.ArmHeight);
        // Shoulder to hub in world units, from the same ArmReach that sets the rod's end in the
        // arm's picture, so each saw sits on the hub.
        float reach = MachineArt.ArmReach / Sculpt.PixelsPerUnit;
        var parts = new List<BossPart>
        {
            new("Bones", null, Vector2.Zero, 0),
            new(Hull, BossArt.Boss4Hull, new Vector2(0f, 0.12f), 14),
            new(Treads[0], Tread(0), new Vector2(-0.55f, -0.56f), 12),
            new(Treads[1], Tread(0), new Vector2(0.55f, -0.56f), 12),
            new(Eye, BossArt.Boss4Eye, new Vector2(0f, 0.24f), 15),
            new(Beacon, BossArt.Boss4Beacon, new Vector2(0f, 0.53f), 15),
            new(Gun, Drum(0), new Vector2(0f, -0.6f), 13),
            new(Gun + "/disparador1", null, new Vector2(-MachineArt.MuzzleX, MachineArt.MuzzleY), 19),
            new(Gun + "/disparador2", null, new Vector2(MachineArt.MuzzleX, MachineArt.MuzzleY), 19),
            new(LaserLeft, BossArt.Boss4Laser, new Vector2(-MachineArt.MuzzleX, MachineArt.MuzzleY), 19, 0f, 0.6f),
            new(LaserRight, BossArt.Boss4Laser, new Vector2(MachineArt.MuzzleX, MachineArt.MuzzleY), 19, 0f, 0.6f),
            // The aiming point straight ahead of the barrels, far enough that both shots fly almost parallel.
            new(Gun + "/target1", null, new Vector2(0f, -2.6f), 19),
        };
        // One height for each entry of Arms, in the same order: upper, lower, upper, lower.
        ReadOnlySpan<float> heights = [0.2f, -0.28f, 0.2f, -0.28f];
        for (int i = 0; i < Arms.Length; i++)
        {
            var (path, saw, rest) = Arms[i];
            bool left = Left(i);
            // The bare shoulder part takes the resting turn and later the keyed ones. Arm picture
            // and saw both hang from it, so one turn moves the two together.
            parts.Add(new(path, null, new Vector2(left ? -0.62f : 0.62f, heights[i]), 15, rest));
            parts.Add(new(path + "/brazo", left ? BossArt.Boss4ArmLeft : BossArt.Boss4ArmRight, left ? arm : arm with { X = -arm.X }, 15));
            parts.Add(new(saw, BossArt.Boss4Saw, new Vector2(left ? -reach : reach, 0f), 16));
        }
        return new BossRig(4, parts, new Vector2(1.8f, 1.3f), BossArt.Magic2, BossArt.Boss4Laser);
    }

    public override BossMoves Walk()
    {
        const float loop = 1.2f;
        var m = new BossMoves(loop, loop: true);
        // Twelve keys 0.1 s apart fill the 1.2 s loop. With four frames the links run through
        // three whole rounds, ending on frame 3 just before frame 0 comes again; another frame
        // count should divide twelve.
        foreach (var tread in Treads) m.Show(tread, Enumerable.Range(0, 12).Select(i => (i * 0.1f, Tread(i))));
        m.Shift(Hull, MoveKeys.Sway(loop, 0.1f, 0f, 0.012f, 0f, 2));
        // Equal keys at both ends hold the gun still, raised from -0.6 to -0.18 below the hull's
        // middle.
        m.Shift(Gun, (0f, 0f, Tucked), (loop, 0f, Tucked));
        m.Grow(Gun, (0f, 0.85f, 0.85f), (loop, 0.85f, 0.85f));
        // Phases of 0, 0.25, 0.5 and 0.75 keep the arms from swinging in step.
        for (int i = 0; i < Arms.Length; i++) m.Turn(Arms[i].Arm, MoveKeys.Swing(loop, loop, 4f, i * 0.25f));
        // The lamp flashes once a loop. Doubled keys hold each level, so the change takes only
        // 0.05 s instead of fading across the whole gap.
        m.Tint(Beacon, (0f, Color.White.WithAlpha(0.25f)), (0.5f, Color.White.WithAlpha(0.25f)), (0.55f, Color.White), (0.85f, Color.White), (0.9f, Color.White.WithAlpha(0.25f)), (loop, Color.White.WithAlpha(0.25f)));
        // Tucked away, the barrels show no charge.
        foreach (var laser in new[] { LaserLeft, LaserRight }) m.Tint(laser, (0f, Color.Clear), (loop, Color.Clear));
        return m;
    }

    public override BossMoves Open()
    {
        const float loop = 5f, outward = 0.3f;
        var m = new BossMoves(loop, loop: true);
        // Starts at the height and size that Walk holds, so the gun slides out from its tucked
        // place rather than jumping. It is fully out after 0.3 s.
        m.Shift(Gun, (0f, 0f, Tucked), (outward, 0f, 0f), (loop, 0f, 0f));
        m.Grow(Gun, (0f, 0.85f, 0.85f), (outward, 1.1f, 1.1f), (loop, 1.1f, 1.1f));
        // A hundred keys of 0.05 s cover the 5 s loop, so the count must change along with the
        // loop's length.
        m.Show(Gun, Enumerable.Range(0, 100).Select(i => (i * 0.05f, Drum(i))));
        m.Turn(Gun, new[] { (0f, 0f) }.Concat(MoveKeys.Swing(loop - outward, 0.8f, 0f, 0f).Select(k => (k.T + outward, k.V))));
        m.Shift(Hull, MoveKeys.Sway(loop, 0.06f, 0.01f, 0.008f, 0f, 2));
        m.Grow(Eye, new[] { (0f, 1f, 1f) }.Concat(MoveKeys.Pulse(loop, 0.3f, 0.06f, 0.06f, 0f, 1.3f).Skip(1)));
        // The brightness swings 0.45 either side of 0.55, from 0.1 to 1, four times a second
        // against one flash in 1.2 s while walking.
        m.Tint(Beacon, MoveKeys.Swing(loop, 0.25f, 0.45f, 0f, 0.55f, 2).Select(k => (k.T, Color.White.WithAlpha(k.V))));
        for (int i = 0; i < Arms.Length; i++)
        {
            // The saws come forward: the upper arms swing down and out, the lower ones further down, and the blades loom.
            float forward = i % 2 == 0 ? 26f : 14f;
            // The swing is made 0.3 s shorter than the loop and then delayed by 0.3 s, leaving
            // room for the arm to travel from rest. The upper left arm ends up swaying 3 degrees
            // about 26, the upper right about -26.
            m.Turn(Arms[i].Arm, new[] { (0f, 0f) }.Concat(MoveKeys.Swing(loop - outward, 1f, 3f, i * 0.25f, On(i, forward)).Select(k => (k.T + outward, k.V))));
            m.Grow(Arms[i].Saw, (0f, 1f, 1f), (outward, 1.22f, 1.22f), (loop, 1.22f, 1.22f));
        }
        foreach (var laser in new[] { LaserLeft, LaserRight })
        {
            // The charges stay clear until the gun is out, then light within 0.1 s.
            m.Tint(laser, (0f, Color.Clear), (outward, Color.Clear), (outward + 0.1f, Color.White), (loop, Color.White));
            m.Grow(laser, MoveKeys.Pulse(loop, 0.15f, 0.15f, 0.15f, 0f, 1f));
        }
        return m;
    }

    public override BossMoves Hit()
    {
        var m = new BossMoves(HitSeconds, loop: false);
        m.Show(Hull, MoveKeys.Blink(BossArt.Boss4Hull + BossArt.FlashSuffix, BossArt.Boss4Hull, 0f, 0.24f, 0.06f));
        // The lens and charges are named because each gets its own tint below.
        m.Tint(Drawn(Eye, LaserLeft, LaserRight), Reddening);
        // Two dips to 0.2, at 0.05 and 0.15 s, make the flicker.
        m.Tint(Eye, (0f, Color.White), (0.05f, Color.White.WithAlpha(0.2f)), (0.1f, Color.White), (0.15f, Color.White.WithAlpha(0.2f)), (0.25f, Color.White), (HitSeconds, Color.White));
        foreach (var laser in new[] { LaserLeft, LaserRight }) m.Tint(laser, (0f, Color.Clear), (HitSeconds, Color.Clear));
        m.Shift("Bones", (0f, 0f, 0f), (0.06f, 0f, 0.12f), (0.24f, 0f, -0.04f), (0.42f, 0f, 0f));
        m.Turn(Hull, (0f, 0f), (0.06f, 4f), (0.2f, -3f), (0.4f, 0f));
        // Thrown back and then past rest: the left arms go to -20 and 6 degrees, the right ones to
        // 20 and -6, before returning to 0.
        for (int i = 0; i < Arms.Length; i++) m.Turn(Arms[i].Arm, (0f, 0f), (0.07f, On(i, -20f)), (0.3f, On(i, 6f)), (HitSeconds, 0f));
        return m;
    }

    public override BossMoves Death()
    {
        // The machine shakes until shaken and collapses over the 1.2 s left. The hull and gun
        // repeat their resting values at shaken so that they don't start to drop early.
        const float shaken = 1.6f, still = 2.8f;
        var m = new BossMoves(still, loop: false);
        m.Shift("Bones", MoveKeys.Shake(0f, shaken, 0.08f).Append((still, 0f, -0.38f)));
        m.Turn(Hull, (0f, 0f), (shaken, 0f), (still, 9f));
        m.Show(Hull, MoveKeys.Blink(BossArt.Boss4Hull + BossArt.FlashSuffix, BossArt.Boss4Hull, 0f, shaken, 0.1f));
        m.Show(Eye, (0f, BossArt.Boss4Eye), (shaken, BossArt.Boss4EyeDead));
        m.Tint(Drawn(Beacon, LaserLeft, LaserRight), Dying(shaken, still));
        // The lamp dips once at 0.8 s, comes back, and is out by the time the shaking ends, so it
        // is kept from the shared fade above.
        m.Tint(Beacon, (0f, Color.White), (0.8f, Color.White.WithAlpha(0.2f)), (0.9f, Color.White), (shaken, Color.Clear), (still, Color.Clear));
        foreach (var laser in new[] { LaserLeft, LaserRight }) m.Tint(laser, (0f, Color.Clear), (still, Color.Clear));
        m.Shift(Gun, (0f, 0f, 0f), (shaken, 0f, 0f), (still, 0.04f, -0.12f));
        m.Turn(Gun, (0f, 0f), (shaken, 0f), (still, 18f));
        // The arms fall past their final angle and spring back 6 degrees in the last quarter
        // second: 58 then 52 on the left, the same negated on the right.
        for (int i = 0; i < Arms.Length; i++)
            m.Turn(Arms[i].Arm, (0f, 0f), (shaken, On(i, 6f)), (still - 0.25f, On(i, 58f)), (still, On(i, 52f)));
        return m;
    }
}
