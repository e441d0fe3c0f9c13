using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.content;

public sealed class BrickAndCapsuleArtTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    static readonly string[] Capsules =
    [
        "capsule_extend", "capsule_multiball", "capsule_lightning", "capsule_laser_green", "capsule_laser_red",
        "capsule_magnet", "capsule_slow", "capsule_fast", "capsule_score_good", "capsule_coins_good",
        "capsule_score_bad", "capsule_shrink",
    ];

    static readonly string[] BadCapsules = ["capsule_score_bad", "capsule_shrink"];

    public static TheoryData<string, int, int> SpritesAndSizes()
    {
        var data = new TheoryData<string, int, int>();
        for (int hits = 1; hits <= 5; hits++)
            foreach (var suffix in new[] { "", "_crack1", "_crack2" })
                data.Add($"brick_{hits}{suffix}", 96, 48);
        foreach (var name in new[] { "brick_wall", "brick_wall_crack1", "brick_wall_crack2", "brick_wall_crack3", "block_fixed", "block_stone", "elevator_piece" })
            data.Add(name, 96, 48);
        data.Add("brick_shard", 20, 20);
        foreach (var name in Capsules) data.Add(name, 96, 42);
        return data;
    }

    Sprite SpriteNamed(string name) => Assert.IsType<Sprite>(content.Resources.Load<Sprite>(name));

    [Theory]
    [MemberData(nameof(SpritesAndSizes))]
    public void SpriteExistsAtItsSizeAndIsMostlySolid(string name, int width, int height)
    {
        var sprite = SpriteNamed(name);
        Assert.Equal((width, height), (sprite.Width, sprite.Height));
        Assert.Equal(192f, sprite.PixelsPerUnit);
        // Even the triangular shard and the open truss of the elevator cover a good part of their box.
        Assert.True(OpaqueFraction(sprite) > 0.2f, $"{name} is mostly empty");
    }

    [Theory]
    [InlineData("brick_1", 2)]
    [InlineData("brick_2", 2)]
    [InlineData("brick_3", 2)]
    [InlineData("brick_4", 2)]
    [InlineData("brick_5", 2)]
    [InlineData("brick_wall", 3)]
    public void EachCrackLookDiffersFromTheWholeBrickMoreThanTheOneBefore(string brick, int looks)
    {
        var whole = SpriteNamed(brick);
        double previous = 0.5;
        for (int level = 1; level <= looks; level++)
        {
            double wear = MeanDifference(whole, SpriteNamed($"{brick}_crack{level}"));
            Assert.True(wear > previous * 1.3, $"{brick}_crack{level} ({wear:F2}) does not show more wear than the look before ({previous:F2})");
            previous = wear;
        }
        Assert.False(content.Resources.Contains($"{brick}_crack{looks + 1}"));
    }

    [Theory]
    [InlineData("brick_1", 0)]
    [InlineData("brick_3", 0)]
    [InlineData("brick_4", 1)]
    [InlineData("brick_5", 2)]
    public void HitPointColoursLeadWithTheirChannel(string brick, int channel)
    {
        var mean = MeanColour(SpriteNamed(brick));
        Assert.True(mean[channel] >= mean[(channel + 1) % 3] && mean[channel] >= mean[(channel + 2) % 3],
            $"{brick}: channel {channel} does not lead ({mean[0]:F0}, {mean[1]:F0}, {mean[2]:F0})");
    }

    [Fact]
    public void WholeBricksOfDifferentHitPointsLookClearlyDifferent()
    {
        for (int a = 1; a <= 5; a++)
            for (int b = a + 1; b <= 5; b++)
            {
                var (first, second) = (MeanColour(SpriteNamed($"brick_{a}")), MeanColour(SpriteNamed($"brick_{b}")));
                double distance = Math.Sqrt(Square(first[0] - second[0]) + Square(first[1] - second[1]) + Square(first[2] - second[2]));
                Assert.True(distance > 40.0, $"brick_{a} and brick_{b} are too close in colour ({distance:F0})");
            }
    }

    [Fact]
    public void CapsulesDifferFromEachOther()
    {
        for (int i = 0; i < Capsules.Length; i++)
            for (int j = i + 1; j < Capsules.Length; j++)
                Assert.True(MeanDifference(SpriteNamed(Capsules[i]), SpriteNamed(Capsules[j])) > 4.0,
                    $"{Capsules[i]} and {Capsules[j]} look too much alike");
    }

    [Fact]
    public void EveryBadCapsuleIsDarkerThanEveryGoodOne()
    {
        double brightestBad = 0, dimmestGood = double.MaxValue;
        foreach (var name in Capsules)
        {
            double light = Luminance(SpriteNamed(name));
            if (Array.IndexOf(BadCapsules, name) >= 0) brightestBad = Math.Max(brightestBad, light);
            else dimmestGood = Math.Min(dimmestGood, light);
        }
        Assert.True(brightestBad < dimmestGood * 0.75, $"bad capsules ({brightestBad:F0}) are not clearly darker than good ones ({dimmestGood:F0})");
    }

    static float OpaqueFraction(Sprite sprite)
    {
        int opaque = 0;
        for (int i = 3; i < sprite.Pixels.Length; i += 4)
            if (sprite.Pixels[i] > 128) opaque++;
        return (float)opaque / (sprite.Width * sprite.Height);
    }

    static double MeanDifference(Sprite a, Sprite b)
    {
        long sum = 0;
        for (int i = 0; i < a.Pixels.Length; i++) sum += Math.Abs(a.Pixels[i] - b.Pixels[i]);
        return (double)sum / a.Pixels.Length;
    }

    /// <summary>Mean red, green and blue of the opaque pixels.</summary>
    static double[] MeanColour(Sprite sprite)
    {
        var sum = new double[3];
        int count = 0;
        for (int i = 0; i < sprite.Pixels.Length; i += 4)
        {
            if (sprite.Pixels[i + 3] < 128) continue;
            for (int c = 0; c < 3; c++) sum[c] += sprite.Pixels[i + c];
            count++;
        }
        for (int c = 0; c < 3; c++) sum[c] /= count;
        return sum;
    }

    static double Square(double v) => v * v;

    static double Luminance(Sprite sprite)
    {
        var mean = MeanColour(sprite);
        return 0.2126 * mean[0] + 0.7152 * mean[1] + 0.0722 * mean[2];
    }
}
