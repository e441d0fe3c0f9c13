/*
 * Names the bosses' pictures and turns the drawing routines behind them into sprites in a resource
 * store. The public names and frame sets are the keys, and the private tables pair them with
 * functions that paint canvases on demand. AddTo flattens the four tables into jobs, each a list
 * of names with one function returning canvases in the same order, runs the jobs in parallel, then
 * registers the results one after another. A picture therefore needs both a name and a table
 * entry, and a job must return at least as many canvases as it has names.
 */
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The five bosses' pictures, their magic and the wide hit-point bar along the top of the field. A part a hit
/// flashes white has a copy of itself under its name and <see cref="FlashSuffix"/>.
/// </summary>
internal static class BossArt
{
    /// <summary>
    /// Appended to the plain name when the flash copy is registered, so "boss1_body" gains
    /// "boss1_body_flash". Only names in the Flashing table get such a copy here.
    /// </summary>
    public const string FlashSuffix = "_flash";

    public const string Boss1Body = "boss1_body", Boss1LegLeft = "boss1_leg_left", Boss1LegRight = "boss1_leg_right";
    public const string Boss1Eyeball = "boss1_eyeball", Boss1Iris = "boss1_iris", Boss1IrisDead = "boss1_iris_dead";
    public const string Boss1LidsHurt = "boss1_lids_hurt", Boss1LidsDead = "boss1_lids_dead", Boss1Laser = "boss1_laser";
    /// <summary>
    /// The count comes from the same array that the Drawn entry converts, one canvas per opening,
    /// so adding an opening lengthens the animation and its pictures together.
    /// </summary>
    public static readonly AnimationFrames Boss1Lids = new("boss1_lids", EyeArt.Openings.Length, 20f, false);

    public const string Boss2Head = "boss2_head", Boss2Eye = "boss2_eye", Boss2Pupil = "boss2_pupil", Boss2PupilDead = "boss2_pupil_dead";
    /// <summary>
    /// Of the paired parts, the antenna is the one drawn as its right side and mirrored to the
    /// left; the others are drawn as the left.
    /// </summary>
    public const string Boss2AntennaLeft = "boss2_antenna_left", Boss2AntennaRight = "boss2_antenna_right", Boss2Laser = "boss2_laser";
    public const string Boss2MouthHurt = "boss2_mouth_hurt", Boss2MouthDead = "boss2_mouth_dead";
    /// <summary>
    /// The count of 4 is not tied to the drawing: CaterpillarArt.Segment must return at least four
    /// canvases, or registering the missing frame runs past the end of the array.
    /// </summary>
    public static readonly AnimationFrames Boss2Segment = new("boss2_segment", 4, 1f / 0.15f, true);
    /// <summary>
    /// Three frames, painted with the mouth's argument at 0, 0.5 and 1. The hurt and dead mouths
    /// are separate stills, so they take no place in this count.
    /// </summary>
    public static readonly AnimationFrames Boss2Mouth = new("boss2_mouth", 3, 5f, true);

    public const string Boss3Shell = "boss3_shell", Boss3StalkLeft = "boss3_eyestalk_left", Boss3StalkRight = "boss3_eyestalk_right";
    public const string Boss3StalkDeadLeft = "boss3_eyestalk_dead_left", Boss3StalkDeadRight = "boss3_eyestalk_dead_right";
    public const string Boss3ArmLeft = "boss3_arm_left", Boss3ArmRight = "boss3_arm_right", Boss3ClawLeft = "boss3_claw_left", Boss3ClawRight = "boss3_claw_right";
    public const string Boss3FingerLeft = "boss3_finger_left", Boss3FingerRight = "boss3_finger_right", Boss3LegLeft = "boss3_leg_left", Boss3LegRight = "boss3_leg_right";
    public const string Boss3TeethHurt = "boss3_teeth_hurt", Boss3TeethDead = "boss3_teeth_dead";
    public static readonly AnimationFrames Boss3Teeth = new("boss3_teeth", CrabArt.Gapes.Length, 1f / 0.15f, true);

    public const string Boss4Hull = "boss4_hull", Boss4ArmLeft = "boss4_arm_left", Boss4ArmRight = "boss4_arm_right", Boss4Saw = "boss4_saw";
    public const string Boss4Eye = "boss4_eye", Boss4EyeDead = "boss4_eye_dead", Boss4Beacon = "boss4_beacon", Boss4Laser = "boss4_laser";
    /// <summary>
    /// The 4 here is repeated as the range in the Drawn entry, as is the gun's 3 below. Raise one
    /// without the other and either a frame has no canvas or a painted canvas is silently left out.
    /// </summary>
    public static readonly AnimationFrames Boss4Tread = new("boss4_tread", 4, 10f, true);
    public static readonly AnimationFrames Boss4Gun = new("boss4_gun", 3, 20f, true);

    public const string Boss5TrunkLow = "boss5_trunk_low", Boss5TrunkHigh = "boss5_trunk_high", Boss5Head = "boss5_head", Boss5Crown = "boss5_crown";
    public const string Boss5BranchLeft = "boss5_branch_left", Boss5BranchRight = "boss5_branch_right", Boss5RootLeft = "boss5_root_left", Boss5RootRight = "boss5_root_right";
    public const string Boss5Eye = "boss5_eye", Boss5EyeDead = "boss5_eye_dead", Boss5MouthHurt = "boss5_mouth_hurt", Boss5MouthDead = "boss5_mouth_dead", Boss5Laser = "boss5_laser";
    /// <summary>
    /// Frame 0 is the closed mouth and frame 1 the open one, by their order in Drawn. The hurt
    /// still starts from the closed shape, the dead one from the open shape.
    /// </summary>
    public static readonly AnimationFrames Boss5Mouth = new("boss5_mouth", 2, 10f, false);

    public const string Magic1 = "magia1", Magic2 = "magia2", Magic3 = "magia3";
    public const string Magic1Trail = "magia1_trail", Magic1Aura = "magia1_aura", Magic1Orbit = "magia1_orbit", Magic1Burst = "magia1_explosion";
    /// <summary>
    /// Border compares against BarBack to give the frame its fixed ends. Of its 1.2 width the caps
    /// take 0.62 and 0.2, leaving 0.38 to stretch; at the full 4.6 that middle becomes 3.78.
    /// </summary>
    public const string BarBack = "boss_hpbar_back", BarFill = "boss_hpbar_fill";

    /// <summary>
    /// Static fields are initialised in textual order, so this list and Drawn must stay below the
    /// frame sets they hold, or they would capture nulls. Both hold the same seven sets, in
    /// different orders; a new animation has to be added to each.
    /// </summary>
    public static readonly AnimationFrames[] Animations = [Boss1Lids, Boss2Segment, Boss2Mouth, Boss3Teeth, Boss4Tread, Boss4Gun, Boss5Mouth];

    static readonly (AnimationFrames Frames, Func<PixelCanvas[]> Draw)[] Drawn =
    [
        (Boss1Lids, () => Array.ConvertAll(EyeArt.Openings, o => EyeArt.Lids(o))),
        (Boss2Segment, CaterpillarArt.Segment),
        (Boss3Teeth, () => Array.ConvertAll(CrabArt.Gapes, g => CrabArt.Teeth(g))),
        (Boss4Tread, () => [.. Enumerable.Range(0, 4).Select(MachineArt.Tread)]),
        (Boss4Gun, () => [.. Enumerable.Range(0, 3).Select(MachineArt.Gun)]),
        (Boss5Mouth, () => [TrunkArt.Mouth(open: false), TrunkArt.Mouth(open: true)]),
        (Boss2Mouth, () => [CaterpillarArt.Mouth(0f), CaterpillarArt.Mouth(0.5f), CaterpillarArt.Mouth(1f)]),
    ];

    /// <summary>
    /// Each entry becomes a job with one name and one canvas. The functions are only stored here;
    /// painting waits until AddTo runs the jobs.
    /// </summary>
    static readonly (string Name, Func<PixelCanvas> Draw)[] Stills =
    [
        (Boss1LidsHurt, () => EyeArt.Lids(0f, squeezed: true)),
        (Boss1LidsDead, () => EyeArt.Lids(0.34f, droop: 0.22f)),
        (Boss1Iris, () => EyeArt.IrisPicture(dead: false)),
        (Boss1IrisDead, () => EyeArt.IrisPicture(dead: true)),
        (Boss1Laser, EyeArt.Laser),
        (Boss1Eyeball, EyeArt.Eyeball),
        (Boss2Eye, CaterpillarArt.Eye),
        (Boss2Pupil, () => CaterpillarArt.Pupil(dead: false)),
        (Boss2PupilDead, () => CaterpillarArt.Pupil(dead: true)),
        (Boss2MouthHurt, () => CaterpillarArt.Mouth(0f, hurt: true)),
        (Boss2MouthDead, () => CaterpillarArt.Mouth(0.8f, dead: true)),
        (Boss2Laser, CaterpillarArt.Laser),
        (Boss3TeethHurt, () => CrabArt.Teeth(0f, gritted: true)),
        (Boss3TeethDead, () => CrabArt.Teeth(0.8f, dead: true)),
        (Boss4Saw, MachineArt.Saw),
        (Boss4Eye, () => MachineArt.Eye(dead: false)),
        (Boss4EyeDead, () => MachineArt.Eye(dead: true)),
        (Boss4Beacon, MachineArt.Beacon),
        (Boss4Laser, MachineArt.Laser),
        (Boss5TrunkLow, () => TrunkArt.Trunk(lower: true)),
        (Boss5TrunkHigh, () => TrunkArt.Trunk(lower: false)),
        (Boss5Crown, TrunkArt.Crown),
        (Boss5Eye, () => TrunkArt.Eye(dead: false)),
        (Boss5EyeDead, () => TrunkArt.Eye(dead: true)),
        (Boss5MouthHurt, () => TrunkArt.Mouth(open: false, hurt: true)),
        (Boss5MouthDead, () => TrunkArt.Mouth(open: true, dead: true)),
        (Boss5Laser, TrunkArt.Laser),
        (Magic1, MagicArt.Orb),
        (Magic1Trail, MagicArt.Trail),
        (Magic1Aura, MagicArt.Aura),
        (Magic1Orbit, MagicArt.Spark),
        (Magic1Burst, MagicArt.Burst),
        (Magic2, MagicArt.Slug),
        (Magic3, MagicArt.SporePod),
        (BarBack, BossBarArt.Back),
        (BarFill, BossBarArt.Fill),
    ];

    /// <summary>
    /// Parts drawn with their hit's flash, each registered under its name and with <see cref="FlashSuffix"/>: each
    /// boss's main body. The white eyes would hardly change, so they only redden.
    /// </summary>
    static readonly (string Name, Func<PixelCanvas> Draw)[] Flashing =
    [
        (Boss1Body, EyeArt.Body),
        (Boss2Head, CaterpillarArt.Head),
        (Boss3Shell, CrabArt.ShellPicture),
        (Boss4Hull, MachineArt.Hull),
        (Boss5Head, TrunkArt.Head),
    ];

    /// <summary>Parts drawn for one side and mirrored for the other.</summary>
    static readonly (string Name, string Mirror, Func<PixelCanvas> Draw)[] Paired =
    [
        (Boss1LegLeft, Boss1LegRight, EyeArt.Leg),
        (Boss2AntennaRight, Boss2AntennaLeft, CaterpillarArt.Antenna),
        (Boss3StalkLeft, Boss3StalkRight, () => CrabArt.EyeStalk(dead: false)),
        (Boss3StalkDeadLeft, Boss3StalkDeadRight, () => CrabArt.EyeStalk(dead: true)),
        (Boss3ArmLeft, Boss3ArmRight, CrabArt.Arm),
        (Boss3ClawLeft, Boss3ClawRight, CrabArt.Claw),
        (Boss3FingerLeft, Boss3FingerRight, CrabArt.Finger),
        (Boss3LegLeft, Boss3LegRight, CrabArt.Leg),
        (Boss4ArmLeft, Boss4ArmRight, MachineArt.Arm),
        (Boss5BranchLeft, Boss5BranchRight, TrunkArt.Branch),
        (Boss5RootLeft, Boss5RootRight, TrunkArt.Root),
    ];

    /// <summary>The bar's frame stretches between its ends; every other picture is drawn at its own size.</summary>
    static System.Numerics.Vector4 Border(string name) => name == BarBack
        ? new(Sculpt.Pixels(BossBarArt.LeftCap), 0f, Sculpt.Pixels(BossBarArt.RightCap), 0f)
        : default;

    /// <summary>
    /// Draws every picture side by side, each job on canvases of its own, and registers them in the listed order,
    /// so the store comes out the same however the drawing was shared out. A flashing or paired part is drawn
    /// once and its copy made from it.
    /// </summary>
    public static void AddTo(ResourceStore resources)
    {
        (string[] Names, Func<PixelCanvas[]> Draw)[] jobs =
        [
            .. Drawn.Select(d => (Enumerable.Range(0, d.Frames.Count).Select(d.Frames.Frame).ToArray(), d.Draw)),
            .. Stills.Select(s => (new[] { s.Name }, (Func<PixelCanvas[]>)(() => [s.Draw()]))),
            .. Flashing.Select(f => (new[] { f.Name, f.Name + FlashSuffix }, (Func<PixelCanvas[]>)(() =>
            {
                // The plain canvas must come first, because names and canvases are matched by
                // position; swapped, the white copy would appear under the plain name.
                var c = f.Draw();
                return [c, Sculpt.Flashed(c)];
            }))),
            .. Paired.Select(p => (new[] { p.Name, p.Mirror }, (Func<PixelCanvas[]>)(() =>
            {
                // Same positional rule: the canvas as drawn goes to Name and its reflection to
                // Mirror.
                var c = p.Draw();
                return [c, BossPaint.Mirrored(c)];
            }))),
        ];
        // One slot per job, filled by index, so the order in which jobs finish does not matter.
        var drawn = new PixelCanvas[jobs.Length][];
        // Iterations write to different slots and need no lock, but the drawing functions run at
        // the same time and must not change shared state. The call returns once all jobs are done;
        // if one throws, the exception surfaces here, before anything is registered.
        Parallel.For(0, jobs.Length, i => drawn[i] = jobs[i].Draw());
        // Registration stays on the calling thread, so the store is never written to by two jobs
        // at once.
        for (int i = 0; i < jobs.Length; i++)
            for (int k = 0; k < jobs[i].Names.Length; k++)
                resources.Add(jobs[i].Names[k], drawn[i][k].ToSprite(jobs[i].Names[k], Sculpt.PixelsPerUnit, Border(jobs[i].Names[k])));
    }
}
