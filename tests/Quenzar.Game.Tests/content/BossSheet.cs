using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// Pictures of a boss in the field for a person to judge: side by side, the boss in each of the poses asked for,
/// each a patch of the field 5.2 units wide and 4.4 high round the boss, drawn from a real engine.
/// </summary>
internal static class BossSheet
{
    const int PanelWidth = 998, PanelHeight = 840, Gap = 8;
    static readonly Vector2 Place = new(0f, 1.6f);

    /// <summary>A pose: the trigger held every frame, and for how many frames before the picture.</summary>
    public readonly record struct Moment(string Trigger, int Frames, string? Then = null, int ThenFrames = 0);

    public static readonly Moment Rest = new(BossController.Walk, 30);
    public static readonly Moment Opened = new(BossController.Walk, 20, BossController.Open, 40);
    public static readonly Moment Flashed = new(BossController.Walk, 20, BossController.Hit, 2);
    public static readonly Moment Struck = new(BossController.Walk, 20, BossController.Hit, 9);
    public static readonly Moment Fallen = new(BossController.Walk, 20, BossController.Death, 300);

    public static RgbImage Build(int boss, ResourceStore art, params Moment[] moments) => Build(boss, art, false, moments);

    /// <summary>With <paramref name="inPlay"/>, each panel also shows the hit-point bar along the top, and the open pose a magic shot leaving the shooter.</summary>
    public static RgbImage Build(int boss, ResourceStore art, bool inPlay, params Moment[] moments)
    {
        var sheet = new RgbImage(moments.Length * PanelWidth + (moments.Length - 1) * Gap, PanelHeight);
        for (int i = 0; i < moments.Length; i++)
        {
            using var stage = new BossOnStage(boss, art);
            stage.InField(Place);
            var m = moments[i];
            stage.Hold(m.Trigger, m.Frames);
            if (m.Then is { } then)
            {
                if (then == BossController.Hit || then == BossController.Death)
                {
                    // The scripts keep asking for the walk while a hit plays, and for death every frame once dead.
                    stage.Animator.SetTrigger(then);
                    stage.Mouth?.SetTrigger(then);
                    stage.Hold(then == BossController.Death ? then : BossController.Walk, m.ThenFrames);
                }
                else stage.Hold(then, m.ThenFrames);
            }
            var centre = Place - new Vector2(0f, 0.1f);
            int left = i * (PanelWidth + Gap);
            WorldPicture.Draw(sheet, stage.Stage.Engine, centre, left, 0, PanelWidth, PanelHeight);
            if (!inPlay) continue;
            Bar(sheet, art, left + PanelWidth / 2, 16, 0.65f);
            if (m.Then == BossController.Open && stage.Rig.MagicSprite is { } magic)
            {
                var shooter = stage.Rig.Parts.First(p => p.Name.StartsWith("disparador", StringComparison.Ordinal));
                var at = stage.Part(shooter.Path).Transform.Position;
                // Below the boss, on its way to the paddle.
                int x = left + PanelWidth / 2 + (int)((at.X - centre.X) * 192f), y = PanelHeight / 2 + (int)(1.55f * 192f);
                Shot(sheet, art, magic, x, y);
            }
        }
        return sheet;
    }

    /// <summary>The bar as the field shows it: the frame stretched to its width, the fill cut at <paramref name="full"/>.</summary>
    static void Bar(RgbImage sheet, ResourceStore art, int middle, int top, float full)
    {
        var back = art.Load<Sprite>(BossArt.BarBack)!;
        var fill = art.Load<Sprite>(BossArt.BarFill)!;
        int width = (int)(BossBarArt.Width * 192f), left = middle - width / 2;
        Painter.DrawSliced(sheet, back, left, top, width);
        int fx = left + (int)(BossBarArt.TroughLeft * 192f), fy = top + (back.Height - fill.Height) / 2;
        for (int y = 0; y < fill.Height; y++)
            for (int x = 0; x < (int)(fill.Width * full); x++)
            {
                int s = (y * fill.Width + x) * 4, t = ((fy + y) * sheet.Width + fx + x) * 3, a = fill.Pixels[s + 3];
                for (int c = 0; c < 3; c++) sheet.Pixels[t + c] = (byte)((fill.Pixels[s + c] * a + sheet.Pixels[t + c] * (255 - a) + 127) / 255);
            }
    }

    /// <summary>A magic shot on its way down, the orb's aura and trail round it.</summary>
    static void Shot(RgbImage sheet, ResourceStore art, string magic, int x, int y)
    {
        void Centred(string name, int cx, int cy)
        {
            var sprite = art.Load<Sprite>(name)!;
            Painter.Draw(sheet, sprite, cx - sprite.Width / 2, cy - sprite.Height / 2);
        }
        if (magic == BossArt.Magic1)
        {
            Centred(BossArt.Magic1Aura, x, y);
            for (int k = 3; k >= 1; k--) Centred(BossArt.Magic1Trail, x + k * 3, y - k * 24);
            Centred(BossArt.Magic1Orbit, x + 44, y - 10);
            Centred(BossArt.Magic1Orbit, x - 40, y + 18);
        }
        Centred(magic, x, y);
    }
}
