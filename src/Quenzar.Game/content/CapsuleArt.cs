using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The falling capsules, 0.5 × 0.22 units: a glossy pill with an icon on the left and a letter on the right.
/// Good capsules are bright; bad ones are dark crimson with hazard-striped ends and red markings, so a player
/// can tell at a glance which to dodge.
/// </summary>
internal static class CapsuleArt
{
    public const float PixelsPerUnit = 192f;
    public const int Width = 96;
    public const int Height = 42;

    const float CapWidth = 17f;
    const float IconX = 29f;
    const float IconY = Height * 0.5f;

    /// <summary>Each kind: its sprite, body colour, icon, the text beside it, and whether it hurts the player.</summary>
    public static readonly (string Name, uint Body, CapsuleIcon Icon, string Text, bool Bad)[] Kinds =
    [
        ("capsule_extend", 0x2F7BFF, CapsuleIcon.Extend, "E", false),
        ("capsule_multiball", 0x22C7E8, CapsuleIcon.Balls, "M", false),
        ("capsule_lightning", 0x8A52FF, CapsuleIcon.Bolt, "Z", false),
        ("capsule_laser_green", 0x2FCF4E, CapsuleIcon.Beams, "L", false),
        ("capsule_laser_red", 0xF03A3A, CapsuleIcon.Beams, "L", false),
        ("capsule_magnet", 0xE944B4, CapsuleIcon.Magnet, "C", false),
        ("capsule_slow", 0x27C4A0, CapsuleIcon.Hourglass, "S", false),
        ("capsule_fast", 0xFF8A1F, CapsuleIcon.Chevrons, "F", false),
        ("capsule_score_good", 0xF6C21C, CapsuleIcon.Star, "+P", false),
        ("capsule_score_bad", 0x5A0D14, CapsuleIcon.Star, "-P", true),
        ("capsule_coins_good", 0xE8A81A, CapsuleIcon.Coin, "+$", false),
        ("capsule_shrink", 0x5A0D14, CapsuleIcon.Extend, "-E", true),
    ];

    static readonly Colour Warning = Colour.Hex(0xFF3A2E);

    public static void AddTo(ResourceStore resources)
    {
        foreach (var (name, body, icon, text, bad) in Kinds)
            resources.Add(name, Draw(Colour.Hex(body), icon, text, bad).ToSprite(name, PixelsPerUnit));
    }

    static PixelCanvas Draw(Colour body, CapsuleIcon icon, string text, bool bad)
    {
        var c = new PixelCanvas(Width, Height);
        var pill = Shape.Box(1f, 1f, Width - 2f, Height - 2f, Height * 0.5f - 1f);
        var shade = Paint.Vertical(body.Shade(bad ? 1.5f : 1.35f), body.Shade(0.5f), 2f, Height - 2f);
        c.ClipTo(pill);
        c.Fill(pill, shade);
        Ends(c, bad);
        c.Fill(Shape.Box(CapWidth, 0, Width - 2 * CapWidth, Height, 0), shade);
        c.Fill(Shape.Box(CapWidth - 1.5f, 0, 1.5f, Height, 0), Colour.Black.WithAlpha(0.45f));
        c.Fill(Shape.Box(Width - CapWidth, 0, 1.5f, Height, 0), Colour.Black.WithAlpha(0.45f));
        // The gloss along the top and a faint reflected light along the bottom.
        c.Fill(Shape.Box(7f, 4f, Width - 14f, 11f, 5.5f), Paint.Vertical(Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0.1f), 4f, 15f));
        c.Fill(Shape.Box(14f, Height - 7f, Width - 28f, 3f, 1.5f), Colour.White.WithAlpha(0.15f));
        c.ClearClip();
        c.Stroke(pill, 1.6f, bad ? Warning.Shade(0.7f) : body.Shade(0.3f));

        var ink = bad ? Warning : Colour.White;
        c.Fill(Shape.Circle(IconX, IconY, 12.5f), bad ? Colour.Hex(0x120306) : body.Shade(0.35f).WithAlpha(0.85f));
        c.Stroke(Shape.Circle(IconX, IconY, 12.5f), 1.2f, bad ? Warning.WithAlpha(0.8f) : Colour.White.WithAlpha(0.5f));
        CapsuleIcons.Draw(c, icon, IconX, IconY, ink, body, bad);
        float scale = text.Length > 1 ? 3.2f : 4f;
        float advance = StrokeFont.GlyphWidth * scale + 3f;
        float x = 61f - (advance * text.Length - 3f) * 0.5f;
        for (int i = 0; i < text.Length; i++, x += advance)
            StrokeFont.Draw(c, text[i], x, IconY - 3f * scale, scale, ink, bad ? Colour.Black : body.Shade(0.25f));
        return c;
    }

    /// <summary>Silver end caps on good capsules; black and red hazard stripes on bad ones.</summary>
    static void Ends(PixelCanvas c, bool bad)
    {
        if (!bad)
        {
            c.Fill(Shape.Box(0, 0, Width, Height, 0), Paint.Vertical(Colour.Hex(0xF2F5F9), Colour.Hex(0x5C6573), 2f, Height - 2f));
            return;
        }
        c.Fill(Shape.Box(0, 0, Width, Height, 0), Colour.Hex(0x140406));
        for (float x = -20f; x < Width + 20f; x += 12f)
            c.Fill(new Shape.Polygon(x, 0, x + 6f, 0, x - 8f, Height, x - 14f, Height), Warning.Shade(0.85f));
    }
}
