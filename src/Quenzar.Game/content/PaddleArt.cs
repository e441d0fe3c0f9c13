using System.Numerics;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The paddle sprites: six skins, each plain and with green or red laser cannons, each also in the retro
/// pixel look ("_R"), and the three frames of the frozen lock. A paddle of width 2 is 384 × 54 pixels; its
/// rounded ends sit in the border so the middle stretches to any width from 0.5 to 4 units.
/// </summary>
internal static class PaddleArt
{
    public const int Width = 384;
    public const int Height = 54;
    public const float PixelsPerUnit = 192f;
    /// <summary>Each end cap: half the narrowest paddle (0.5 units), so even that one keeps whole caps.</summary>
    public const int CapWidth = 48;

    const int RetroBlock = 6;
    const int RetroLevels = 5;

    static readonly Vector4 CapBorder = new(CapWidth, 0f, CapWidth, 0f);

    /// <summary>The skins in selection order, with the names of their normal, green and red sprites.</summary>
    public static readonly (PaddleSkin Skin, string Normal, string Green, string Red)[] Skins =
    [
        (PaddleSkin.Azul, "paddle_azul", "paddle_verde", "paddle_rojo"),
        (PaddleSkin.Cat, "paddle_cat_normal", "paddle_cat_verde", "paddle_cat_rojo"),
        (PaddleSkin.Droid, "paddle_droid_normal", "paddle_droid_verde", "paddle_droid_rojo"),
        (PaddleSkin.Joker, "paddle_joker_normal", "paddle_joker_verde", "paddle_joker_rojo"),
        (PaddleSkin.Pika, "paddle_pika_normal", "paddle_pika_verde", "paddle_pika_rojo"),
        (PaddleSkin.Pride, "paddle_pride_normal", "paddle_pride_verde", "paddle_pride_rojo"),
    ];

    public static readonly string[] LockFrames = ["paddle_amarillo_3", "paddle_amarillo_2", "paddle_amarillo_1"];

    public const string RetroSuffix = "_R";

    static readonly Colour GreenLaser = Colour.Hex(0x3DFF6A);
    static readonly Colour RedLaser = Colour.Hex(0xFF3B3B);

    public static void AddTo(ResourceStore resources)
    {
        foreach (var (skin, normal, green, red) in Skins)
        {
            AddWithRetro(resources, normal, Draw(skin, null));
            AddWithRetro(resources, green, Draw(skin, GreenLaser));
            AddWithRetro(resources, red, Draw(skin, RedLaser));
        }
        for (int i = 0; i < LockFrames.Length; i++)
            resources.Add(LockFrames[i], PaddleLock.Draw(3 - i).ToSprite(LockFrames[i], PixelsPerUnit, CapBorder));
    }

    static void AddWithRetro(ResourceStore resources, string name, PixelCanvas canvas)
    {
        resources.Add(name, canvas.ToSprite(name, PixelsPerUnit, CapBorder));
        string retro = name + RetroSuffix;
        resources.Add(retro, RetroFilter.Pixelate(canvas, RetroBlock, RetroLevels).ToSprite(retro, PixelsPerUnit, CapBorder));
    }

    static PixelCanvas Draw(PaddleSkin skin, Colour? laser)
    {
        var canvas = new PixelCanvas(Width, Height);
        PaddleSkins.Draw(canvas, skin);
        if (laser is { } colour)
        {
            Cannon(canvas, CapWidth * 0.5f, colour);
            Cannon(canvas, Width - CapWidth * 0.5f, colour);
        }
        return canvas;
    }

    /// <summary>A gunmetal housing over the end cap with a barrel and a glowing muzzle in the laser's colour.</summary>
    static void Cannon(PixelCanvas c, float cx, Colour laser)
    {
        c.Glow(Shape.Box(cx - 16, 3, 32, 44, 9), 4f, Colour.Black.WithAlpha(0.45f));
        c.Fill(Shape.Box(cx - 15, 8, 30, 38, 8), Paint.Vertical(Colour.Hex(0x9AA6B4), Colour.Hex(0x2A313B), 8, 46));
        c.Stroke(Shape.Box(cx - 15, 8, 30, 38, 8), 2f, Colour.Hex(0x14181E));
        c.Fill(Shape.Box(cx - 12, 10, 24, 6, 3), Colour.White.WithAlpha(0.35f));
        // The barrel, coloured, with a darker bore.
        c.Fill(Shape.Box(cx - 7, 0, 14, 20, 4), Paint.Horizontal(laser.Shade(0.55f), laser.Shade(1.35f), cx - 7, cx + 7));
        c.Stroke(Shape.Box(cx - 7, 0, 14, 20, 4), 1.5f, laser.Shade(0.3f));
        c.Fill(Shape.Box(cx - 3, 0, 6, 5, 2), laser.Shade(0.25f));
        // A band of the laser colour on the housing, and the muzzle's light.
        c.Fill(Shape.Box(cx - 13, 30, 26, 5, 2.5f), laser.Shade(1.1f));
        c.Glow(Shape.Circle(cx, 3, 2f), 9f, laser.WithAlpha(0.8f), additive: true);
        c.Fill(Shape.Circle(cx, 3, 2.2f), Colour.White.WithAlpha(0.9f));
    }
}
