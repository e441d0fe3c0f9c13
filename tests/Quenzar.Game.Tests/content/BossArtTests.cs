/*
 * Checks the bosses' drawn pictures by their raw pixels: repeatable drawing, density, visible
 * content, hit flashes, mirrored pairs, animation frames, the hit-point bar and the magics. The
 * fixture draws the art once and the tests only read it, looking pictures up by name through Named
 * or going through them with All. Pixels are four bytes each with alpha last, which the index
 * arithmetic in several tests relies on.
 */
using Quenzar.Game.content;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

public sealed class BossArtTests(BossArtStore art) : IClassFixture<BossArtStore>
{
    /// <summary>
    /// IsType fails on null as well as on another type, so a lookup doubles as a check that the
    /// picture exists.
    /// </summary>
    Sprite Named(string name) => Assert.IsType<Sprite>(art.Resources.Load<Sprite>(name));

    /// <summary>
    /// OfType drops null results, so a path that does not load as a sprite is skipped here without
    /// failing.
    /// </summary>
    IEnumerable<Sprite> All() => art.Resources.Paths.Select(p => art.Resources.Load<Sprite>(p)).OfType<Sprite>();

    [Fact]
    public void DrawingAgainGivesTheSamePicturesUnderTheSameNames()
    {
        var again = new ResourceStore();
        BossArt.AddTo(again);
        // Compares the sequences, so the order of the paths must match too.
        Assert.Equal(art.Resources.Paths, again.Paths);
        foreach (var path in art.Resources.Paths)
            Assert.True(Named(path).Pixels.AsSpan().SequenceEqual(again.Load<Sprite>(path)!.Pixels), $"{path} came out differently");
    }

    [Fact]
    public void EveryPictureIsAtTheScreensDensityAndShowsSomething()
    {
        // Faults are gathered and reported together, so one run names each bad picture and not
        // just the first.
        var faults = new List<string>();
        foreach (var sprite in All())
        {
            if (sprite.PixelsPerUnit != Sculpt.PixelsPerUnit) faults.Add($"{sprite.Name}: {sprite.PixelsPerUnit} pixels a unit");
            int shown = 0;
            for (int i = 3; i < sprite.Pixels.Length; i += 4)
                if (sprite.Pixels[i] >= 64) shown++;
            // At least a fiftieth of the pixels must have an alpha of 64 or more: a 100 by 100
            // picture needs 200 of them.
            if (shown < sprite.Width * sprite.Height / 50) faults.Add($"{sprite.Name}: next to nothing drawn");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>A hit's flash keeps the part's outline exactly and is far paler, or the part would jump or barely blink.</summary>
    [Fact]
    public void EachFlashIsItsPartsOutlineWhitened()
    {
        var flashes = All().Where(s => s.Name.EndsWith(BossArt.FlashSuffix, StringComparison.Ordinal)).ToList();
        // The first five characters, such as "boss1", identify the boss, so this demands flashes
        // for five different bosses. It also keeps the loop below from passing on an empty list.
        Assert.Equal(5, flashes.Select(f => f.Name[..5]).Distinct().Count());
        foreach (var flash in flashes)
        {
            var part = Named(flash.Name[..^BossArt.FlashSuffix.Length]);
            Assert.Equal((part.Width, part.Height), (flash.Width, flash.Height));
            long paler = 0, opaque = 0;
            for (int i = 0; i < part.Pixels.Length; i += 4)
            {
                Assert.Equal(part.Pixels[i + 3], flash.Pixels[i + 3]);
                // Faint edge pixels would blur the average, so only those with an alpha of 200 or
                // more count towards paleness. Their alpha has already been compared above.
                if (part.Pixels[i + 3] < 200) continue;
                opaque++;
                // Adds the rise over all three colour channels; darker pixels subtract. Dividing
                // by 3 × opaque gives the mean rise per channel, so a gain of 70 in each channel
                // adds 210 a pixel and averages 70, above the limit of 60.
                paler += flash.Pixels[i] + flash.Pixels[i + 1] + flash.Pixels[i + 2] - part.Pixels[i] - part.Pixels[i + 1] - part.Pixels[i + 2];
            }
            Assert.True(paler / (3.0 * opaque) > 60.0, $"{flash.Name} is only {paler / (3.0 * opaque):F0} levels paler");
        }
    }

    /// <summary>A left part and its right one must be mirror images, or the boss's two sides differ.</summary>
    [Theory]
    [InlineData("boss1_leg_left", "boss1_leg_right")]
    [InlineData("boss2_antenna_left", "boss2_antenna_right")]
    [InlineData("boss3_claw_left", "boss3_claw_right")]
    [InlineData("boss3_eyestalk_dead_left", "boss3_eyestalk_dead_right")]
    [InlineData("boss4_arm_left", "boss4_arm_right")]
    [InlineData("boss5_root_left", "boss5_root_right")]
    public void PairedPartsAreMirrorImages(string left, string right)
    {
        var (l, r) = (Named(left), Named(right));
        Assert.Equal((l.Width, l.Height), (r.Width, r.Height));
        // Column x on the left part is matched with column Width - 1 - x on the right: in a
        // picture 10 wide, 0 pairs with 9. Alpha is compared along with the colours.
        for (int y = 0; y < l.Height; y++)
            for (int x = 0; x < l.Width; x++)
                for (int k = 0; k < 4; k++)
                    Assert.Equal(l.Pixels[(y * l.Width + x) * 4 + k], r.Pixels[(y * l.Width + l.Width - 1 - x) * 4 + k]);
    }

    /// <summary>Frames drawn alike would leave a walk, a chew or a spinning drum standing still.</summary>
    [Fact]
    public void EachFrameOfAnAnimationDiffersFromTheOneBefore()
    {
        var faults = new List<string>();
        foreach (var animation in BossArt.Animations)
            for (int i = 0; i < animation.Count; i++)
            {
                // Adding Count - 1 before the remainder wraps the first frame round to the last:
                // with 4 frames, frame 0 is compared with frame 3. The loop's seam is therefore
                // checked too, and an animation of one frame would be reported as a fault.
                var (before, frame) = (Named(animation.Frame((i + animation.Count - 1) % animation.Count)), Named(animation.Frame(i)));
                if (before.Pixels.AsSpan().SequenceEqual(frame.Pixels)) faults.Add($"{frame.Name} looks the same as the frame before");
            }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The frame stretches along the top of the field with its ends whole, and the fill lies in its trough.</summary>
    [Fact]
    public void TheHitPointBarStretchesToTheFieldAndItsFillFitsTheTrough()
    {
        var back = Named(BossArt.BarBack);
        var fill = Named(BossArt.BarFill);
        // Border X and Z are the left and right widths that keep their size when the frame
        // stretches. Together they must leave some width between them.
        Assert.True(back.Border.X > 0 && back.Border.Z > 0, "the frame's ends would stretch");
        Assert.True(back.Border.X + back.Border.Z < back.Width, "the frame has no middle to stretch");
        Assert.InRange(BossBarArt.Width, 4f, 5.2f);
        Assert.Equal(BossBarArt.FillWidth, fill.WorldSize.X, 0.01f);
        Assert.Equal(BossBarArt.TroughHeight, fill.WorldSize.Y, 0.01f);
        // The trough starts past the skull's end, which keeps its size.
        Assert.True(BossBarArt.TroughLeft * Sculpt.PixelsPerUnit <= back.Border.X + 1f);
    }

    [Fact]
    public void TheThreeMagicsAndTheOrbsParticlesAreDrawnAndNoTwoMagicsAlike()
    {
        var magics = new[] { BossArt.Magic1, BossArt.Magic2, BossArt.Magic3 }.Select(Named).ToList();
        // The results are dropped on purpose: Named fails the test if a particle picture is
        // missing.
        foreach (var particle in new[] { BossArt.Magic1Trail, BossArt.Magic1Aura, BossArt.Magic1Orbit, BossArt.Magic1Burst }) Named(particle);
        foreach (var magic in magics) Assert.InRange(magic.WorldSize.X, 0.25f, 0.5f);
        // Starting j after i compares each pair once and never a magic with itself.
        for (int i = 0; i < magics.Count; i++)
            for (int j = i + 1; j < magics.Count; j++)
                Assert.False(magics[i].Pixels.AsSpan().SequenceEqual(magics[j].Pixels), $"{magics[i].Name} and {magics[j].Name} look the same");
    }
}
