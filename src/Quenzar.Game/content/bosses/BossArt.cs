using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The five bosses' pictures, their magic and the wide hit-point bar along the top of the field. A part a hit
/// flashes white has a copy of itself under its name and <see cref="FlashSuffix"/>.
/// </summary>
internal static class BossArt
{
    public const string FlashSuffix = "_flash";

    public const string Boss1Body = "boss1_body", Boss1LegLeft = "boss1_leg_left", Boss1LegRight = "boss1_leg_right";
    public const string Boss1Eyeball = "boss1_eyeball", Boss1Iris = "boss1_iris", Boss1IrisDead = "boss1_iris_dead";
    public const string Boss1LidsHurt = "boss1_lids_hurt", Boss1LidsDead = "boss1_lids_dead", Boss1Laser = "boss1_laser";
    public static readonly AnimationFrames Boss1Lids = new("boss1_lids", EyeArt.Openings.Length, 20f, false);

    public const string Magic1 = "magia1";

    public static readonly AnimationFrames[] Animations = [Boss1Lids];

    static readonly (AnimationFrames Frames, Func<PixelCanvas[]> Draw)[] Drawn =
    [
        (Boss1Lids, () => Array.ConvertAll(EyeArt.Openings, o => EyeArt.Lids(o))),
    ];

    static readonly (string Name, Func<PixelCanvas> Draw)[] Stills =
    [
        (Boss1LidsHurt, () => EyeArt.Lids(0f, squeezed: true)),
        (Boss1LidsDead, () => EyeArt.Lids(0.34f, droop: 0.22f)),
        (Boss1Iris, () => EyeArt.IrisPicture(dead: false)),
        (Boss1IrisDead, () => EyeArt.IrisPicture(dead: true)),
        (Boss1Laser, EyeArt.Laser),
    ];

    /// <summary>Parts drawn with their hit's flash, each registered under its name and with <see cref="FlashSuffix"/>.</summary>
    static readonly (string Name, Func<PixelCanvas> Draw)[] Flashing =
    [
        (Boss1Body, EyeArt.Body),
        (Boss1Eyeball, EyeArt.Eyeball),
    ];

    /// <summary>Parts drawn for one side and mirrored for the other.</summary>
    static readonly (string Name, string Mirror, Func<PixelCanvas> Draw)[] Paired =
    [
        (Boss1LegLeft, Boss1LegRight, EyeArt.Leg),
    ];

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
                var c = f.Draw();
                return [c, Sculpt.Flashed(c)];
            }))),
            .. Paired.Select(p => (new[] { p.Name, p.Mirror }, (Func<PixelCanvas[]>)(() =>
            {
                var c = p.Draw();
                return [c, BossPaint.Mirrored(c)];
            }))),
        ];
        var drawn = new PixelCanvas[jobs.Length][];
        Parallel.For(0, jobs.Length, i => drawn[i] = jobs[i].Draw());
        for (int i = 0; i < jobs.Length; i++)
            for (int k = 0; k < jobs[i].Names.Length; k++)
                resources.Add(jobs[i].Names[k], drawn[i][k].ToSprite(jobs[i].Names[k], Sculpt.PixelsPerUnit));
    }
}
