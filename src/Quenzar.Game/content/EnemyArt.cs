using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The enemies, each facing right (the game mirrors them): the flyers, the walkers, the ogre and his hands, the
/// armoured drone and the hit-point bar over an enemy. Animations are frames named by <see cref="Animations"/>.
/// </summary>
internal static class EnemyArt
{
    static readonly (AnimationFrames Frames, Func<PixelCanvas[]> Draw)[] Drawn =
    [
        .. WithMoods("imodaba", ImodabaArt.Idle, ImodabaArt.Look),
        .. WithMoods("commedia", CommediaArt.Idle, CommediaArt.Look),
        .. WithMoods("combushi", CombushiArt.Idle, CombushiArt.Look),
        .. WithMoods("funigao", FunigaoArt.Idle, FunigaoArt.Look),
        .. WithMoods("wikiliks", WikiliksArt.Idle, WikiliksArt.Look),
        (new("enemy_armoured_idle", 4, 6f, true), ArmouredArt.Idle),
        (new("enemy_gnome_walk", 4, 8f, true), GnomeArt.Walk),
        (new("enemy_jug_walk", 4, 8f, true), JugArt.Walk),
    ];

    public static readonly AnimationFrames[] Animations = Array.ConvertAll(Drawn, d => d.Frames);

    static readonly (string Name, Func<PixelCanvas> Draw)[] Stills =
    [
        ("enemy_wikiliks_hand_normal", () => WikiliksArt.Hand(HandPose.Rest)),
        ("enemy_wikiliks_hand_on", () => WikiliksArt.Hand(HandPose.Grab)),
        ("enemy_wikiliks_hand_death", () => WikiliksArt.Hand(HandPose.Limp)),
        ("enemy_hpbar_back", BarBack),
        ("enemy_hpbar_fill", BarFill),
    ];

    public static void AddTo(ResourceStore resources) => Sculpt.DrawAll(resources, Drawn, Stills);

    /// <summary>The hit-point bar's frame: a dark rounded case with a deeper trough the fill lies in.</summary>
    static PixelCanvas BarBack()
    {
        var c = Sculpt.Canvas(0.6f, 0.08f);
        var frame = Shape.Box(0.5f, 0.5f, c.Width - 1f, c.Height - 1f, c.Height * 0.5f);
        c.Fill(frame, Paint.Vertical(Colour.Hex(0x4A4458), Colour.Hex(0x1A1622), 0f, c.Height));
        c.Stroke(frame, 1.5f, Sculpt.Ink);
        var trough = Shape.Box(2.5f, 2.5f, c.Width - 5f, c.Height - 5f, c.Height * 0.5f - 2.5f);
        c.Fill(trough, Paint.Vertical(Colour.Hex(0x07050C), Colour.Hex(0x1C1826), 2.5f, c.Height - 2.5f));
        return c;
    }

    /// <summary>The bar's fill, the trough's size and place: red at the left through yellow to green, with a gloss along its top.</summary>
    static PixelCanvas BarFill()
    {
        var c = Sculpt.Canvas(0.6f, 0.08f);
        float w = c.Width - 5f, h = c.Height - 5f, mid = 2.5f + w * 0.5f;
        var bar = Shape.Box(2.5f, 2.5f, w, h, h * 0.5f);
        c.Fill(new Overlap<Shape.RoundedBox, Shape.RoundedBox>(bar, Shape.Box(0f, 0f, mid + 0.5f, c.Height, 0f)),
            Paint.Horizontal(Colour.Hex(0xF2302A), Colour.Hex(0xFFD23A), 2.5f, mid));
        c.Fill(new Overlap<Shape.RoundedBox, Shape.RoundedBox>(bar, Shape.Box(mid - 0.5f, 0f, c.Width, c.Height, 0f)),
            Paint.Horizontal(Colour.Hex(0xFFD23A), Colour.Hex(0x3EDB4A), mid, 2.5f + w));
        c.Fill(Shape.Box(4.5f, 3.5f, w - 4f, h * 0.38f, h * 0.2f), Colour.White.WithAlpha(0.45f));
        c.Fill(Shape.Box(4.5f, 2.5f + h * 0.75f, w - 4f, h * 0.2f, h * 0.1f), Colour.Black.WithAlpha(0.2f));
        return c;
    }

    /// <summary>
    /// An enemy that can be hurt: four idle frames, a hit that blinks between a white flash and a pained face,
    /// and one death look.
    /// </summary>
    static (AnimationFrames, Func<PixelCanvas[]>)[] WithMoods(string kind, Func<PixelCanvas[]> idle, Func<Mood, PixelCanvas> look) =>
    [
        (new($"enemy_{kind}_idle", 4, 8f, true), idle),
        (new($"enemy_{kind}_hit", 2, 12f, true), () =>
        {
            var pained = look(Mood.Pained);
            return [Sculpt.Flashed(pained), pained];
        }),
        (new($"enemy_{kind}_death", 1, 1f, false), () => [look(Mood.Dead)]),
    ];
}
