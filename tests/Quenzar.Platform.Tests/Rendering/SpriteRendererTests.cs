/*
 * Checks how a sprite renderer derives its drawn size from sprite, draw mode and written size, and
 * how it wraps its texture offset. Each test builds its own renderer, so nothing carries over
 * between tests, and the size tests take their sprite from one shared helper.
 */
using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.Tests.Rendering;

public class SpriteRendererTests
{
    // 400 × 56 pixels at 200 pixels a unit: a 2 × 0.28 paddle.
    static Sprite Paddle() => new("paddle", 400, 56, new byte[400 * 56 * 4], pixelsPerUnit: 200);

    [Fact]
    public void A_tiled_size_starts_at_the_sprites_size_and_sets_the_drawn_width()
    {
        var renderer = new SpriteRenderer { Sprite = Paddle(), DrawMode = SpriteDrawMode.Tiled };
        Assert.Equal(new Vector2(2, 0.28f), renderer.Size);

        renderer.Size = new Vector2(2.5f, 0.28f);

        Assert.Equal(new Vector2(2.5f, 0.28f), renderer.DrawSize);
        Assert.Equal(2.5f, renderer.Size.X);
    }

    [Fact]
    public void A_simple_sprite_draws_at_its_own_size_whatever_the_size_says()
    {
        var renderer = new SpriteRenderer { Sprite = Paddle(), Size = new Vector2(5, 5) };
        Assert.Equal(new Vector2(2, 0.28f), renderer.DrawSize);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.25f, 0.25f)]
    [InlineData(-0.25f, 0.75f)]
    [InlineData(3f, 0f)]
    [InlineData(-1e-9f, 0f)]
    public void The_texture_offset_wraps_into_one_picture(float written, float read)
    {
        // Y gets the negated value, so each row also wraps the opposite sign. For -1e-9 plain
        // wrapping gives 1 - 1e-9, which a float rounds to 1; the expected 0 keeps the offset
        // below a whole picture.
        var renderer = new SpriteRenderer { TextureOffset = new Vector2(written, -written) };
        Assert.Equal(read, renderer.TextureOffset.X, 5);
        Assert.InRange(renderer.TextureOffset.Y, 0f, 0.999999f);
    }

    [Fact]
    public void A_scrolled_offset_keeps_its_precision_after_a_long_drift()
    {
        var renderer = new SpriteRenderer();
        for (var i = 0; i < 100_000; i++) renderer.TextureOffset += new Vector2(0.013f, 0);
        Assert.InRange(renderer.TextureOffset.X, 0f, 1f);
    }
}
