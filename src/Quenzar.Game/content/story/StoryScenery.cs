using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// The pieces the story's panels share: a layer by its place, the backdrop of a sky, the valley's hills, the wall
/// across the picture, and the tints of dusk, night and the wall's shadow. Orders: 0 the sky, 1–2 what hangs in it,
/// 3–5 the land from far to near, 6–9 what stands on it, 10–14 figures and the signs over them; actors draw from 20.
/// </summary>
internal static class StoryScenery
{
    /// <summary>The picture's area in world units, which every layer stays inside.</summary>
    public static readonly Vector2 Picture = new(5.2f, 6f);

    /// <summary>The order an actor's layers start from, over everything of its panel.</summary>
    public const int ActorOrder = 20;

    public static readonly Color Night = new(0.42f, 0.46f, 0.72f);
    public static readonly Color Shadow = new(0.62f, 0.56f, 0.6f);
    public static readonly Color Evening = new(0.95f, 0.7f, 0.74f);
    public static readonly Color Lurking = new(0.16f, 0.1f, 0.22f, 0.85f);

    public static StoryLayer At(string sprite, float x, float y, float scale = 1f, int order = 0, Color? tint = null, bool flip = false) =>
        new(sprite, new Vector2(x, y), scale, order, tint, flip);

    /// <summary>A sky drawn at an eighth of its size, filling the picture.</summary>
    public static StoryLayer Sky(string sky) => At(sky, 0f, 0f, 8f);

    /// <summary>Far hills whose ridge runs about <paramref name="ridgeY"/>, and the near hill filling the picture's foot.</summary>
    public static IEnumerable<StoryLayer> Hills(float ridgeY, Color? tint = null)
    {
        yield return FarHills(ridgeY, 4, tint);
        yield return At(StorySprites.HillsNear, 0f, -2.1f, 2f, 5, tint);
    }

    /// <summary>
    /// The far hills, four times enlarged, with their ridge about <paramref name="ridgeY"/>; no lower than −0.75, or
    /// their foot would reach out of the picture.
    /// </summary>
    public static StoryLayer FarHills(float ridgeY, int order, Color? tint = null)
    {
        const float scale = 4f, height = 0.75f * scale;
        return At(StorySprites.HillsFar, 0f, ridgeY - height * 0.5f + StoryLand.Ridge / Sculpt.PixelsPerUnit * scale, scale, order, tint);
    }

    /// <summary>
    /// The wall right across the picture, its stretches <paramref name="count"/> to the width (3 or 4); a stretch in
    /// <paramref name="breached"/> is broken through.
    /// </summary>
    public static IEnumerable<StoryLayer> WallAcross(float y, int count, int order, Color? tint = null, int breached = -1)
    {
        // Each stretch is laid a hair wider than its share, so neighbours overlap instead of leaving a seam.
        float width = Picture.X / count, scale = width / 1.3f * 1.01f;
        for (int i = 0; i < count; i++)
            yield return At(i == breached ? StorySprites.WallBreach : StorySprites.Wall, -Picture.X * 0.5f + width * (i + 0.5f), y, scale, order, tint);
    }

    /// <summary>A firework: a ring of sparks in one colour round a bright heart.</summary>
    public static IEnumerable<StoryLayer> Firework(float x, float y, float radius, Color colour)
    {
        yield return At(StorySprites.Twinkle, x, y, 1.1f, 2, colour);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            yield return At(StorySprites.Spark, x + MathF.Cos(a) * radius, y + MathF.Sin(a) * radius, 1.3f, 2, colour);
            yield return At(StorySprites.Spark, x + MathF.Cos(a + 0.26f) * radius * 0.6f, y + MathF.Sin(a + 0.26f) * radius * 0.6f, 0.9f, 2, colour);
        }
    }

    /// <summary>Twinkling stars scattered over the upper sky, from a fixed list so each night looks the same.</summary>
    public static IEnumerable<StoryLayer> Stars()
    {
        (float X, float Y, float S)[] stars =
        [
            (-2.2f, 2.7f, 0.5f), (-1.1f, 2.4f, 0.35f), (-0.3f, 2.75f, 0.45f), (0.4f, 2.2f, 0.3f), (2.3f, 1.6f, 0.4f),
            (-2.3f, 1.5f, 0.3f), (-0.8f, 1.4f, 0.4f), (1.7f, 0.9f, 0.3f), (-1.6f, 0.7f, 0.35f), (0.2f, 0.6f, 0.3f),
            (2.2f, 0.4f, 0.35f), (-0.1f, 1.2f, 0.25f),
        ];
        foreach (var (x, y, s) in stars) yield return At(StorySprites.Twinkle, x, y, s, 1);
    }
}
