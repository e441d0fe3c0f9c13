/*
 * Checks the registered content of the play screen: paddle skins with their laser and retro
 * variants, the other play sprites, and the game's sound clips. The tests measure the finished
 * pixels and samples, so a drawing may change freely while it stays inside the limits set here.
 * Sprites and clips come from the shared RegisteredContent, which the tests read and do not alter.
 * One test makes the content a second time to prove that making it is repeatable, and another lays
 * it out on a contact sheet that can be saved for viewing.
 */
using Quenzar.Game.content;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;
using Xunit.Abstractions;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// The fixture is made once for the class, while the output helper belongs to the single test being
/// run.
/// </summary>
public sealed class GameContentTests(RegisteredContent content, ITestOutputHelper output) : IClassFixture<RegisteredContent>
{
    /// <summary>The paddle sprites the skin table names, by skin: normal, green laser, red laser.</summary>
    public static TheoryData<string> PaddleNames => new()
    {
        "paddle_azul", "paddle_verde", "paddle_rojo",
        "paddle_cat_normal", "paddle_cat_verde", "paddle_cat_rojo",
        "paddle_droid_normal", "paddle_droid_verde", "paddle_droid_rojo",
        "paddle_joker_normal", "paddle_joker_verde", "paddle_joker_rojo",
        "paddle_pika_normal", "paddle_pika_verde", "paddle_pika_rojo",
        "paddle_pride_normal", "paddle_pride_verde", "paddle_pride_rojo",
    };

    /// <summary>
    /// The three paddle_amarillo frames stand here and not in PaddleNames because they have no "_R"
    /// variant, which the paddle tests would demand.
    /// </summary>
    public static TheoryData<string> OtherSpriteNames => new()
    {
        "paddle_amarillo_3", "paddle_amarillo_2", "paddle_amarillo_1",
        "ball", "ball_dos", "ball_glow", "lightning_spark",
        "background_level", "wall_side", "wall_top", "deathwall_glow", "panel_labels",
        "steering_track", "steering_handle", "button_round", "icon_impulse",
    };

    public static TheoryData<string> ClipNames => new()
    {
        "leaderboard", "golpePala_2", "paddleBloqueado", "colectableMalo", "colectableBueno", "sonidoMoneda",
        "sonidoLaser", "perderVida", "disparo_enemigo", "bloqueFijo", "apagarLinterna", "encenderLinterna",
        "recuentoMonedas", "recuentoPeque", "sonidoBoton", "aparicionEstrella3",
        "golpeBrick_1", "golpeBrick_2", "golpeBrick_3",
        "muerteEnemigo_1", "muerteEnemigo_2", "muerteEnemigo_3", "muerteEnemigo_4",
    };

    const string ClipFolder = "audio/efectos/sonidosJuego/";

    /// <summary>
    /// IsType fails on null as well as on a wrong type, so a name that is not registered fails here
    /// and not later as a null reference.
    /// </summary>
    Sprite SpriteNamed(string name) => Assert.IsType<Sprite>(content.Resources.Load<Sprite>(name));

    [Theory]
    [MemberData(nameof(PaddleNames))]
    public void PaddleAndItsRetroVariantAreCapsulesWithStretchableMiddles(string name)
    {
        foreach (var sprite in new[] { SpriteNamed(name), SpriteNamed(name + "_R") })
        {
            Assert.Equal(2f, sprite.WorldSize.X, 0.01f);
            Assert.Equal(0.28f, sprite.WorldSize.Y, 0.01f);
            // Border.X and Border.Z are the left and right caps in pixels. Without both,
            // stretching the paddle would stretch its rounded ends as well.
            Assert.True(sprite.Border.X > 0 && sprite.Border.Z > 0, $"{sprite.Name} needs end caps in its border");
            // The caps of the narrowest paddle, 0.5 units, must still fit side by side.
            Assert.True((sprite.Border.X + sprite.Border.Z) / sprite.PixelsPerUnit <= 0.5f, $"{sprite.Name}: caps too wide");
            Assert.True(OpaqueFraction(sprite) > 0.6f, $"{sprite.Name} is mostly empty");
        }
    }

    [Theory]
    [MemberData(nameof(PaddleNames))]
    public void RetroVariantIsMadeOfBigSquarePixels(string name)
    {
        var smooth = SpriteNamed(name);
        var retro = SpriteNamed(name + "_R");
        // Guards against a retro variant that is merely the smooth picture registered under a
        // second name.
        Assert.NotEqual(smooth.Pixels, retro.Pixels);
        const int block = 6;
        for (int y = 0; y < retro.Height; y++)
            for (int x = 0; x < retro.Width; x++)
            {
                // Integer division drops the remainder, so a pixel is compared with the top left
                // pixel of its 6 × 6 block: (14, 7) goes to (12, 6). Blocks cut short by the right
                // or bottom edge work the same way, as their corner is still inside the picture.
                int corner = ((y / block * block) * retro.Width + x / block * block) * 4;
                int here = (y * retro.Width + x) * 4;
                for (int c = 0; c < 4; c++)
                    Assert.True(retro.Pixels[corner + c] == retro.Pixels[here + c],
                        $"{retro.Name}: pixel ({x}, {y}) differs from its block");
                // Blocks alone could still be half transparent; alpha must be fully off or fully
                // on to give the hard edge of the retro look.
                Assert.True(retro.Pixels[here + 3] is 0 or 255, $"{retro.Name}: soft edge at ({x}, {y})");
            }
    }

    [Fact]
    public void SkinsLookClearlyDifferent()
    {
        var names = new[] { "paddle_azul", "paddle_cat_normal", "paddle_droid_normal", "paddle_joker_normal", "paddle_pika_normal", "paddle_pride_normal" };
        // Starting j after i compares each pair once and keeps a skin from being compared with
        // itself, which would give 0 and fail.
        for (int i = 0; i < names.Length; i++)
            for (int j = i + 1; j < names.Length; j++)
                Assert.True(MeanDifference(SpriteNamed(names[i]), SpriteNamed(names[j])) > 20.0,
                    $"{names[i]} and {names[j]} look too much alike");
    }

    [Theory]
    [InlineData("paddle_azul", "paddle_verde", 1)]
    [InlineData("paddle_azul", "paddle_rojo", 0)]
    [InlineData("paddle_pika_normal", "paddle_pika_verde", 1)]
    [InlineData("paddle_pride_normal", "paddle_pride_rojo", 0)]
    [InlineData("paddle_joker_normal", "paddle_joker_rojo", 0)]
    public void LaserVariantsCarryCannonsOfTheirColourAtBothEnds(string normal, string laser, int channel)
    {
        const int capWidth = 48;
        var plain = SpriteNamed(normal);
        var armed = SpriteNamed(laser);
        // Looks at the first and the last 48 columns in turn, so cannons at one end cannot make up
        // for missing ones at the other.
        foreach (int from in new[] { 0, armed.Width - capWidth })
        {
            // What the plain paddle already has of that colour is taken off, so a skin that is
            // green or red by itself does not pass for an armed one.
            int gained = ColourDominant(armed, from, capWidth, channel) - ColourDominant(plain, from, capWidth, channel);
            Assert.True(gained > 60, $"{laser}: too little of its laser colour at x {from} ({gained} pixels)");
        }
        // The middle of the paddle keeps the skin.
        Assert.Equal(Slice(plain, 120, 144), Slice(armed, 120, 144));
    }

    [Fact]
    public void LockFramesThawStepByStepAndHaveNoRetroVariant()
    {
        // The number in the name counts down as the lock thaws, so 3 is the first frame and 1 the
        // last.
        var fresh = SpriteNamed("paddle_amarillo_3");
        var middle = SpriteNamed("paddle_amarillo_2");
        var thawing = SpriteNamed("paddle_amarillo_1");
        foreach (var frame in new[] { fresh, middle, thawing })
        {
            Assert.Equal(2f, frame.WorldSize.X, 0.01f);
            Assert.True(frame.Border.X > 0 && frame.Border.Z > 0);
            Assert.False(content.Resources.Contains(frame.Name + "_R"));
        }
        // Neighbouring frames must differ by more than 1 of 255 on average over the channels. The
        // limit is far below the 20 asked between skins, as these are steps of one picture.
        Assert.True(MeanDifference(fresh, middle) > 1.0 && MeanDifference(middle, thawing) > 1.0);
    }

    [Theory]
    [MemberData(nameof(OtherSpriteNames))]
    public void OtherSpritesExistAtTheScreensPixelDensity(string name)
    {
        var sprite = SpriteNamed(name);
        Assert.Equal(192f, sprite.PixelsPerUnit);
        // The limit is low because it must also suit pictures that are mostly clear.
        Assert.True(OpaqueFraction(sprite) > 0.02f, $"{name} is empty");
    }

    [Fact]
    public void BackgroundFillsTheReferenceScreenAndBallIsAFifthOfAUnit()
    {
        var background = SpriteNamed("background_level");
        // At 192 pixels a unit this is 5.625 × 10 units.
        Assert.Equal((1080, 1920), (background.Width, background.Height));
        Assert.Equal(1f, OpaqueFraction(background));
        Assert.Equal(0.2f, SpriteNamed("ball").WorldSize.X, 0.02f);
        // The second ball must be exactly as large as the first, with no tolerance, so that
        // swapping one picture for the other does not change the ball's size.
        Assert.Equal(SpriteNamed("ball").WorldSize, SpriteNamed("ball_dos").WorldSize);
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void ClipsAreShortCleanMonoAndStartAndEndInSilence(string name)
    {
        var clip = Assert.IsType<AudioClip>(content.Resources.Load<AudioClip>(ClipFolder + name));
        Assert.Equal((44100, 1), (clip.SampleRate, clip.Channels));
        Assert.InRange(clip.Length, 0.05f, 1.5f);
        float peak = 0f;
        foreach (float sample in clip.Samples)
        {
            // A sample that is not a number would slip through the peak test below, since a
            // comparison with NaN is false; the finite check names the cause directly.
            Assert.True(float.IsFinite(sample) && sample is >= -1f and <= 1f, $"{name}: sample {sample} out of range");
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        Assert.True(peak > 0.3f, $"{name} is too quiet ({peak})");
        // The two outermost samples must be nearly zero; the loop below gives their neighbours a
        // looser limit, so a short ramp is allowed but a jump is not.
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{name} does not start and end at rest");
        const int edge = 22; // half a millisecond
        for (int n = 0; n < edge; n++)
        {
            Assert.True(MathF.Abs(clip.Samples[n]) < 0.05f, $"{name} clicks at its start");
            // Counts inwards from the end: ^1 is the last sample, so n = 0 needs ^(n + 1). An
            // index of ^0 would lie outside the array.
            Assert.True(MathF.Abs(clip.Samples[^(n + 1)]) < 0.05f, $"{name} clicks at its end");
        }
    }

    [Theory]
    [InlineData("golpePala_2", 0.1f, 0.35f)]
    [InlineData("perderVida", 0.8f, 1.3f)]
    [InlineData("recuentoPeque", 0.03f, 0.15f)]
    public void ClipsHaveTheLengthTheirUseNeeds(string name, float shortest, float longest) =>
        Assert.InRange(content.Resources.Load<AudioClip>(ClipFolder + name)!.Length, shortest, longest);

    [Fact]
    public void MakingTwiceMakesTheSameBytes()
    {
        var again = GameContent.Make();
        // With equal counts, finding each path of the first store in the second is enough to show
        // that neither has extras.
        Assert.Equal(content.Resources.Count, again.Count);
        foreach (var path in content.Resources.Paths)
        {
            // A path that does not load as a sprite is taken to be a clip, so a third kind of
            // content would need a branch of its own here.
            if (content.Resources.Load<Sprite>(path) is { } sprite)
            {
                var other = again.Load<Sprite>(path)!;
                // Proves that the second run made its own sprite. If both stores shared one
                // object, the comparison below would pass without testing anything.
                Assert.NotSame(sprite, other);
                Assert.True(sprite.Pixels.AsSpan().SequenceEqual(other.Pixels), $"{path} changed");
            }
            else
                Assert.True(content.Resources.Load<AudioClip>(path)!.Samples.AsSpan().SequenceEqual(again.Load<AudioClip>(path)!.Samples), $"{path} changed");
        }
    }

    /// <summary>Writes the contact sheet as a PNG when QUENZAR_ART_SHEET names a file; always checks it encodes.</summary>
    [Fact]
    public void ContactSheetEncodesAsPng()
    {
        output.WriteLine($"Registering all content took {content.RegistrationTime.TotalMilliseconds:F0} ms (first run, includes JIT).");
        var png = PngEncoder.Encode(ContactSheet.Build(content.Resources));
        // A PNG starts with the byte 0x89 followed by the letters PNG; two of them are enough to
        // tell that the encoder produced its header.
        Assert.Equal(0x89, png[0]);
        Assert.Equal((byte)'P', png[1]);
        // The pattern turns down both an unset and an empty variable, so an ordinary run writes no
        // file.
        if (Environment.GetEnvironmentVariable("QUENZAR_ART_SHEET") is { Length: > 0 } path) File.WriteAllBytes(path, png);
    }

    /// <summary>
    /// Share of pixels, from 0 to 1, with an alpha above 128. A result of 1 thus means that no
    /// pixel is half clear or less, not that each has an alpha of 255.
    /// </summary>
    static float OpaqueFraction(Sprite sprite)
    {
        int opaque = 0;
        for (int i = 3; i < sprite.Pixels.Length; i += 4)
            if (sprite.Pixels[i] > 128) opaque++;
        return (float)opaque / (sprite.Width * sprite.Height);
    }

    /// <summary>
    /// Average difference per byte, from 0 to 255, with alpha counted like the colours. Both
    /// sprites must be the same size: the loop runs over the first one's bytes and would read past
    /// the end of a smaller second one.
    /// </summary>
    static double MeanDifference(Sprite a, Sprite b)
    {
        long sum = 0;
        for (int i = 0; i < a.Pixels.Length; i++) sum += Math.Abs(a.Pixels[i] - b.Pixels[i]);
        return (double)sum / a.Pixels.Length;
    }

    /// <summary>Opaque pixels in columns [from, from + width) whose given channel leads the other two by far.</summary>
    static int ColourDominant(Sprite sprite, int from, int width, int channel)
    {
        int count = 0;
        for (int y = 0; y < sprite.Height; y++)
            for (int x = from; x < from + width; x++)
            {
                int i = (y * sprite.Width + x) * 4;
                if (sprite.Pixels[i + 3] < 128) continue;
                int lead = sprite.Pixels[i + channel];
                // The remainder picks the two other colours whichever one leads: for green (1)
                // they are 2 and 0. With a lead of 200, others of 100 and 90 count, as 200 is
                // above 170; a lead of 160 does not.
                int other1 = sprite.Pixels[i + (channel + 1) % 3], other2 = sprite.Pixels[i + (channel + 2) % 3];
                if (lead > other1 + 70 && lead > other2 + 70) count++;
            }
        return count;
    }

    /// <summary>
    /// Copies the columns from "from" up to but not including "to", row by row, so two slices are
    /// equal when the same part of both paddles is drawn the same.
    /// </summary>
    static byte[] Slice(Sprite sprite, int from, int to)
    {
        var bytes = new List<byte>();
        for (int y = 0; y < sprite.Height; y++)
            for (int x = from; x < to; x++)
                for (int c = 0; c < 4; c++) bytes.Add(sprite.Pixels[(y * sprite.Width + x) * 4 + c]);
        return bytes.ToArray();
    }
}
