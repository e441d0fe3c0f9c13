/*
 * Checks the weapon and hazard art and their sounds by measuring them rather than comparing them
 * with stored files. The tests load a picture or clip by name from the shared fixture, reduce it
 * to a few numbers with the static helpers at the end, such as column differences, mean colour,
 * loudness or pitch, and hold those against limits. The limits stand for what a player would
 * notice: a seam, a hard edge, a click, a sweep going the wrong way. One test builds both groups
 * afresh and demands identical data.
 */
using Quenzar.Game.content;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// xUnit builds one RegisteredContent for the class and hands it to a new instance for each case,
/// so the tests share its arrays and must only read them.
/// </summary>
public sealed class WeaponArtTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    const string ClipFolder = "audio/efectos/sonidosJuego/";

    /// <summary>
    /// IsType fails on null, so a name that loads nothing stops the test here and callers get a
    /// usable sprite.
    /// </summary>
    Sprite SpriteNamed(string name) => Assert.IsType<Sprite>(content.Resources.Load<Sprite>(name));

    AudioClip ClipNamed(string name) => Assert.IsType<AudioClip>(content.Resources.Load<AudioClip>(ClipFolder + name));

    [Theory]
    [InlineData("shot_green", 12, 58)]
    [InlineData("shot_red", 12, 58)]
    [InlineData("shot_green_glow", 38, 86)]
    [InlineData("shot_red_glow", 38, 86)]
    [InlineData("muzzle_green", 42, 42)]
    [InlineData("muzzle_red", 42, 42)]
    [InlineData("impact_spark", 16, 16)]
    [InlineData("bomb", 48, 48)]
    [InlineData("explosion_flash", 116, 116)]
    [InlineData("explosion_smoke", 30, 30)]
    [InlineData("enemy_gun", 86, 77)]
    [InlineData("cannon_head", 58, 58)]
    [InlineData("cannon_beam", 96, 31)]
    [InlineData("cannon_end", 68, 68)]
    [InlineData("safety_bar", 96, 23)]
    [InlineData("safety_bar_node", 38, 38)]
    [InlineData("pad_impulse", 96, 58)]
    [InlineData("pad_bounce", 77, 77)]
    [InlineData("pad_response", 192, 29)]
    public void SpriteIsRegisteredAtItsSizeAndShowsSomething(string name, int width, int height)
    {
        var sprite = SpriteNamed(name);
        // The sizes are in pixels, and with 192 pixels to a unit they also fix the size in the
        // world: the 48 pixel bomb is a quarter of a unit across, the 96 pixel bar half a unit.
        // Changing either number changes what the player sees.
        Assert.Equal((width, height), (sprite.Width, sprite.Height));
        Assert.Equal(192f, sprite.PixelsPerUnit);
        // Glows are mostly faint, but even they cover a tenth of their box.
        Assert.True(MeanAlpha(sprite) > 0.1, $"{name} is nearly empty");
    }

    [Theory]
    [InlineData("safety_bar")]
    [InlineData("cannon_beam")]
    public void BeamStripsRepeatWithoutASeamAndFadeOutAtTopAndBottom(string name)
    {
        var strip = SpriteNamed(name);
        int last = strip.Width - 1;
        // Across the join the picture changes no faster than it does just before and just after it.
        int seam = ColumnChange(strip, last, 0);
        // The larger of the two neighbouring changes is the yardstick, so a strip with lively
        // detail may change more at its join than a smooth one.
        int beside = Math.Max(ColumnChange(strip, last - 1, last), ColumnChange(strip, 0, 1));
        // With 100 beside the join the seam may reach 133. The extra 8 matters for a strip that
        // hardly varies along its length, where a quarter more than nothing would forbid even
        // rounding differences.
        Assert.True(seam <= beside * 1.25 + 8, $"{name}: the join between tiles changes by {seam}, the columns beside it by {beside}");
        for (int x = 0; x < strip.Width; x++)
        {
            // An alpha under 24 of 255 is below a tenth, faint enough that the strip's box does
            // not show as a line.
            Assert.True(Pixel(strip, x, 0)[3] < 24, $"{name}: hard top edge at x {x}");
            Assert.True(Pixel(strip, x, strip.Height - 1)[3] < 24, $"{name}: hard bottom edge at x {x}");
        }
    }

    [Fact]
    public void ResponsePlateHasFixedCapsAndAPlainMiddle()
    {
        var plate = SpriteNamed("pad_response");
        Assert.Equal(new System.Numerics.Vector4(24, 0, 24, 0), plate.Border);
        // Border holds left and right in X and Z, so at 192 pixels wide the middle runs from
        // column 24 to 167. Each of those columns must equal column 24 exactly, or stretching
        // would smear the difference. The bolts are then sought at columns 11 and 180, which
        // mirror each other.
        int left = (int)plate.Border.X, right = plate.Width - (int)plate.Border.Z;
        for (int x = left + 1; x < right; x++)
            Assert.True(ColumnStep(plate, left, x) == 0, $"column {x} of the stretched middle differs from column {left}");
        // The caps carry the bolts, so they are not just more middle.
        Assert.True(ColumnStep(plate, left, 11) > 40 && ColumnStep(plate, left, plate.Width - 12) > 40);
    }

    [Theory]
    [InlineData("shot_green", 1)]
    [InlineData("shot_green_glow", 1)]
    [InlineData("muzzle_green", 1)]
    [InlineData("shot_red", 0)]
    [InlineData("shot_red_glow", 0)]
    [InlineData("muzzle_red", 0)]
    [InlineData("explosion_flash", 0)]
    [InlineData("cannon_end", 2)]
    [InlineData("safety_bar", 2)]
    public void ArtLeadsWithItsColour(string name, int channel)
    {
        var mean = MeanColour(SpriteNamed(name));
        // The remainder by 3 picks the other two channels: for blue, channel 2, they are 0 and 1.
        // The lead must be over 15 of 255 against both, so yellow does not pass as red.
        Assert.True(mean[channel] > mean[(channel + 1) % 3] + 15 && mean[channel] > mean[(channel + 2) % 3] + 15,
            $"{name}: channel {channel} does not lead ({mean[0]:F0}, {mean[1]:F0}, {mean[2]:F0})");
    }

    [Theory]
    [InlineData("shot_green")]
    [InlineData("shot_red")]
    public void ShotsBurnWhiteInTheMiddle(string name)
    {
        var shot = SpriteNamed(name);
        var core = Pixel(shot, shot.Width / 2, shot.Height / 2);
        Assert.True(core[0] > 220 && core[1] > 220 && core[2] > 220 && core[3] == 255, $"{name}: core is ({core[0]}, {core[1]}, {core[2]}, {core[3]})");
    }

    [Theory]
    [InlineData("impact_spark")]
    [InlineData("explosion_smoke")]
    public void ParticleSpritesAreUncolouredSoTheirEffectsCanTintThem(string name)
    {
        var sprite = SpriteNamed(name);
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
            {
                var p = Pixel(sprite, x, y);
                // Pixels less than about a quarter opaque are passed over, since their colour
                // hardly shows.
                if (p[3] < 64) continue;
                // The gap between the strongest and weakest channel is 0 for a pure grey, whatever
                // its brightness.
                int spread = Math.Max(p[0], Math.Max(p[1], p[2])) - Math.Min(p[0], Math.Min(p[1], p[2]));
                Assert.True(spread < 24, $"{name}: pixel ({x}, {y}) is coloured");
            }
    }

    [Fact]
    public void CeilingGunIsWidestAtTheCeilingAndPointsDown()
    {
        var gun = SpriteNamed("enemy_gun");
        // Row 0 is the top, so row 6 cuts the ceiling plate and row 73 of 77 the muzzle. At 86
        // pixels wide the plate needs at least 78 opaque pixels; with 78, the muzzle may have 1 to
        // 25.
        int plate = OpaqueWidth(gun, 6), muzzle = OpaqueWidth(gun, gun.Height - 4);
        Assert.True(plate > gun.Width * 0.9 && muzzle > 0 && muzzle < plate / 3, $"plate row {plate} px, muzzle row {muzzle} px");
    }

    [Fact]
    public void WallFixturesFaceIntoTheFieldFromTheLeftWall()
    {
        // The cannon's plate lies flat on the wall; its nozzle and the node's emitter fork reach the right edge at
        // mid height, where the beam starts. The builder mirrors both for the right wall.
        var head = SpriteNamed("cannon_head");
        Assert.True(OpaqueHeight(head, 1) > head.Height * 0.8);
        Assert.True(Pixel(head, head.Width - 4, head.Height / 2)[3] > 200);
        var node = SpriteNamed("safety_bar_node");
        Assert.True(Pixel(node, node.Width - 3, node.Height / 2)[3] > 200);
        // The node's left side must be fully clear at mid height, unlike the cannon's, whose plate
        // fills over four fifths of column 1.
        Assert.Equal(0, Pixel(node, 1, node.Height / 2)[3]);
    }

    [Theory]
    [InlineData("disparoBomba", 0.2f, 0.5f)]
    [InlineData("explosionBomba", 0.5f, 0.8f)]
    [InlineData("reboteBomba", 0.15f, 0.5f)]
    [InlineData("canonLaser", 1.4f, 1.5f)]
    [InlineData("exploPiezas", 0.4f, 0.9f)]
    [InlineData("abrirBarra", 0.3f, 0.5f)]
    [InlineData("cerrarBarra", 0.3f, 0.5f)]
    public void ClipsAreCleanMonoAndAsLongAsTheirUse(string name, float shortest, float longest)
    {
        var clip = ClipNamed(name);
        Assert.Equal((SoundSynth.SampleRate, 1), (clip.SampleRate, clip.Channels));
        Assert.InRange(clip.Length, shortest, longest);
        float peak = 0f;
        foreach (float sample in clip.Samples)
        {
            // A NaN would carry through MathF.Max into the peak, so this check comes first and
            // names the bad sample.
            Assert.True(float.IsFinite(sample), $"{name}: sample {sample}");
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        // The lower bound catches a clip too quiet to hear in play, the upper one a clip with too
        // little headroom left below full scale.
        Assert.InRange(peak, 0.5f, 0.81f);
        // Playback starts from and returns to silence, so a large first or last sample is a jump
        // heard as a click. The index from the end walks inwards from the last sample.
        for (int n = 0; n < 22; n++)
            Assert.True(MathF.Abs(clip.Samples[n]) < 0.05f && MathF.Abs(clip.Samples[^(n + 1)]) < 0.05f, $"{name} clicks at an end");
    }

    [Theory]
    [InlineData("cerrarBarra", true)]
    [InlineData("abrirBarra", false)]
    public void BarSweepsUpWhenClosingAndDownWhenOpening(string name, bool rising)
    {
        var samples = ClipNamed(name).Samples;
        // Early and late in the sweep, clear of the attack and of the lock-in at the very end.
        int fifth = samples.Length / 5;
        // For 10000 samples a fifth is 2000, so the stretches are 1000 to 2999 and 5000 to 6999.
        // Multiplying before halving keeps the second start at two and a half fifths.
        float start = Pitch(samples, fifth / 2, fifth), end = Pitch(samples, fifth * 5 / 2, fifth);
        Assert.True(rising ? end > start * 1.5f : start > end * 1.5f, $"{name}: pitch goes from {start:F0} Hz to {end:F0} Hz");
    }

    [Fact]
    public void CannonChargesUpBeforeItsBeamAndExplosionTrailsOff()
    {
        var cannon = ClipNamed("canonLaser").Samples;
        // Times are in seconds. The later stretch ends at 1.1, inside the shortest length the clip
        // test accepts for this sound.
        Assert.True(Rms(cannon, 0f, 0.15f) < Rms(cannon, 0.8f, 1.1f) * 0.5f, "the cannon does not build up to its beam");
        var blast = ClipNamed("explosionBomba").Samples;
        float punch = Rms(blast, 0f, 0.1f), tail = Rms(blast, 0.3f, 0.5f);
        // The tail is bounded on both sides: a blast cut off short fails the lower limit, one that
        // keeps roaring fails the upper.
        Assert.True(tail > punch * 0.02f && tail < punch * 0.5f, $"explosion tail {tail:F3} against punch {punch:F3}");
    }

    [Fact]
    public void MakingTheGroupsAgainGivesTheSameBytes()
    {
        var again = new ResourceStore();
        WeaponArt.AddTo(again);
        HazardSounds.AddTo(again);
        // The paths come from the fresh store and already include any folder, so clips are loaded
        // directly and not through ClipNamed. A path that gives no sprite is taken to be a clip.
        foreach (var path in again.Paths)
            if (again.Load<Sprite>(path) is { } sprite) Assert.Equal(SpriteNamed(path).Pixels, sprite.Pixels);
            else Assert.Equal(content.Resources.Load<AudioClip>(path)!.Samples, again.Load<AudioClip>(path)!.Samples);
    }

    /// <summary>
    /// Pixels lie row by row from the top, four bytes each with alpha last. An x past the width
    /// would quietly read from the next row, so callers must stay inside the picture.
    /// </summary>
    static byte[] Pixel(Sprite sprite, int x, int y) => sprite.Pixels.AsSpan((y * sprite.Width + x) * 4, 4).ToArray();

    /// <summary>The largest change of any channel between two columns, alpha included.</summary>
    static int ColumnStep(Sprite sprite, int a, int b)
    {
        // The maximum suits an exact match, where one stray channel must show. For (10, 20, 30,
        // 255) against (12, 20, 25, 255) this gives 5, while ColumnChange adds up to 7.
        int largest = 0;
        for (int y = 0; y < sprite.Height; y++)
        {
            var (p, q) = (Pixel(sprite, a, y), Pixel(sprite, b, y));
            for (int c = 0; c < 4; c++) largest = Math.Max(largest, Math.Abs(p[c] - q[c]));
        }
        return largest;
    }

    /// <summary>How much two columns differ in all: every channel of every row.</summary>
    static int ColumnChange(Sprite sprite, int a, int b)
    {
        int sum = 0;
        for (int y = 0; y < sprite.Height; y++)
        {
            var (p, q) = (Pixel(sprite, a, y), Pixel(sprite, b, y));
            for (int c = 0; c < 4; c++) sum += Math.Abs(p[c] - q[c]);
        }
        return sum;
    }

    /// <summary>
    /// The result runs from 0, clear, to 1, opaque; a picture with half its pixels opaque and the
    /// rest clear gives 0.5.
    /// </summary>
    static double MeanAlpha(Sprite sprite)
    {
        long sum = 0;
        for (int i = 3; i < sprite.Pixels.Length; i += 4) sum += sprite.Pixels[i];
        return sum / 255.0 / (sprite.Width * sprite.Height);
    }

    /// <summary>Mean red, green and blue, each pixel weighted by its alpha.</summary>
    static double[] MeanColour(Sprite sprite)
    {
        var sum = new double[3];
        double weight = 0;
        for (int i = 0; i < sprite.Pixels.Length; i += 4)
        {
            double a = sprite.Pixels[i + 3];
            for (int c = 0; c < 3; c++) sum[c] += sprite.Pixels[i + c] * a;
            weight += a;
        }
        // Weighting keeps the colour stored in clear pixels out of the mean. A wholly clear
        // picture divides 0 by 0, and the resulting NaN fails every comparison in the colour test.
        for (int c = 0; c < 3; c++) sum[c] /= weight;
        return sum;
    }

    /// <summary>
    /// Counts opaque pixels wherever they stand in the row, so gaps are left out and the result is
    /// not the distance between the outer edges.
    /// </summary>
    static int OpaqueWidth(Sprite sprite, int y)
    {
        int count = 0;
        for (int x = 0; x < sprite.Width; x++)
            if (Pixel(sprite, x, y)[3] > 128) count++;
        return count;
    }

    static int OpaqueHeight(Sprite sprite, int x)
    {
        int count = 0;
        for (int y = 0; y < sprite.Height; y++)
            if (Pixel(sprite, x, y)[3] > 128) count++;
        return count;
    }

    static float Rms(float[] samples, float from, float to)
    {
        // The end is cut to the clip's length but the start is not, so a stretch must begin before
        // the clip ends or there is nothing to average.
        int first = (int)(from * SoundSynth.SampleRate), last = Math.Min(samples.Length, (int)(to * SoundSynth.SampleRate));
        double sum = 0;
        for (int n = first; n < last; n++) sum += samples[n] * samples[n];
        return (float)Math.Sqrt(sum / (last - first));
    }

    /// <summary>
    /// The loudest frequency of a stretch between 80 Hz and 2 kHz, from its windowed spectrum: the note under
    /// the hiss and the harmonics layered over a sweep.
    /// </summary>
    static float Pitch(float[] samples, int from, int count)
    {
        float loudestHz = 0f;
        double loudest = 0;
        // Steps of 5 Hz make 385 probes, each running over the whole stretch, so the answer is no
        // finer than 5 Hz and the cost grows with count.
        for (float hz = 80f; hz <= 2000f; hz += 5f)
        {
            double step = 2 * Math.PI * hz / SoundSynth.SampleRate, re = 0, im = 0;
            for (int n = 0; n < count; n++)
            {
                // The window rises from 0 at the start to 1 in the middle and falls again, which
                // keeps the cut ends from spreading power into other frequencies.
                double windowed = samples[from + n] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * n / count));
                re += windowed * Math.Cos(step * n);
                im -= windowed * Math.Sin(step * n);
            }
            // Summing both squares makes the power independent of where in its cycle the note
            // starts.
            double power = re * re + im * im;
            // Only a strictly greater power wins, so the lower frequency keeps a tie and silence
            // returns 0.
            if (power > loudest) (loudest, loudestHz) = (power, hz);
        }
        return loudestHz;
    }
}
