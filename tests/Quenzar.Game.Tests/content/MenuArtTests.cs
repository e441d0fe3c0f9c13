/*
 * Checks the menu's pictures and its two panel sounds as registered. Most picture tests take names
 * from the lists at the top and measure pixels with the small helpers at the bottom: MeanAlpha for
 * coverage, Bend for straight gradients, Step for the join between curtain strips. Rows count from
 * the top of a picture, while borders are given as left, bottom, right, top, which matters
 * wherever the two meet. The last test draws mock screens and a sheet of the art, and saves them
 * when asked to.
 */
using Quenzar.Platform.Audio;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

public sealed class MenuArtTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    const string ClipFolder = "audio/efectos/sonidosJuego/";

    /// <summary>
    /// Feeds both Pictures and Icons, so a name added here gets the size check and the figure and
    /// rim check together.
    /// </summary>
    static readonly string[] WhiteIcons =
        ["icon_next", "icon_menu", "icon_retry", "icon_pause", "icon_play", "icon_options", "icon_quit", "icon_back", "icon_sound", "icon_music"];

    /// <summary>Every menu picture with the fewest pixels it needs: the size it is drawn at, or room for its slices.</summary>
    public static TheoryData<string, int, int> Pictures()
    {
        var data = new TheoryData<string, int, int>
        {
            { "panel_board", 128, 128 }, { "panel_title", 240, 100 }, { "button_wide", 160, 150 }, { "button_wide_blue", 160, 150 },
            { "button_level", 180, 180 }, { "button_level_locked", 180, 180 }, { "icon_lock", 90, 90 },
            { "star_full", 220, 220 }, { "star_empty", 220, 220 }, { "firework_spark", 32, 32 }, { "star_burst", 64, 64 },
            { "curtain", 128, 1728 }, { "logo_quenzar", 960, 260 }, { "menu_background", 540, 960 }, { "fondoResources", 760, 360 },
            { "loading_bar_back", 800, 60 }, { "loading_bar_fill", 800, 60 }, { "scroll_track", 24, 64 }, { "scroll_handle", 24, 48 },
        };
        // Icons share one least size, so they are added in a loop and not listed again by name.
        foreach (var icon in WhiteIcons) data.Add(icon, 120, 120);
        return data;
    }

    /// <summary>
    /// Names that must also appear in Pictures to have their size checked; being listed here adds
    /// the border test.
    /// </summary>
    public static TheoryData<string> Sliced() => new()
    {
        "panel_board", "panel_title", "button_wide", "button_wide_blue", "button_level", "button_level_locked",
        "loading_bar_back", "loading_bar_fill", "scroll_track", "scroll_handle",
    };

    public static TheoryData<string> Icons()
    {
        var data = new TheoryData<string>();
        foreach (var icon in WhiteIcons) data.Add(icon);
        return data;
    }

    Sprite SpriteNamed(string name) => Assert.IsType<Sprite>(content.Resources.Load<Sprite>(name));

    AudioClip ClipNamed(string name) => Assert.IsType<AudioClip>(content.Resources.Load<AudioClip>(ClipFolder + name));

    [Theory]
    [MemberData(nameof(Pictures))]
    public void PictureIsRegisteredAtASensibleSizeAndShowsSomething(string name, int width, int height)
    {
        var sprite = SpriteNamed(name);
        // The lower limit comes from the table, while 2048 caps both sides so that no picture
        // grows beyond it.
        Assert.InRange(sprite.Width, width, 2048);
        Assert.InRange(sprite.Height, height, 2048);
        Assert.Equal(192f, sprite.PixelsPerUnit);
        Assert.True(MeanAlpha(sprite, 0, 0, sprite.Width, sprite.Height) > 0.03, $"{name} is nearly empty");
        // The mean alone would let an even, faint wash through; asking for one pixel of alpha 200
        // or more rules that out. The mean in turn rules out a lone bright dot.
        int densest = 0;
        for (int i = 3; i < sprite.Pixels.Length; i += 4) densest = Math.Max(densest, sprite.Pixels[i]);
        Assert.True(densest >= 200, $"{name} is faint all over");
    }

    /// <summary>
    /// The borders fit with room to stretch between them, and the stretched middle holds nothing but straight
    /// gradients: a sheen or stripe that strayed into it would be smeared across a whole panel. The thin scroll
    /// bar is sliced only along its length (no side borders), so it is only checked that way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sliced))]
    public void SlicedPictureStretchesOnlyPlainMiddles(string name)
    {
        var sprite = SpriteNamed(name);
        var (left, bottom, right, top) = ((int)sprite.Border.X, (int)sprite.Border.Y, (int)sprite.Border.Z, (int)sprite.Border.W);
        // Side borders may be absent, but only both together: one cap without the other fails. Top
        // and bottom are required.
        Assert.True(bottom > 0 && top > 0 && (left > 0) == (right > 0), $"{name} is missing a border");
        Assert.True(left + right < sprite.Width && top + bottom < sprite.Height, $"{name}: the borders leave no middle");
        // With no side borders the columns are not stretched as a middle, so their shape is free.
        // Starting one pixel inside each border keeps the three compared pixels within the middle.
        if (left > 0)
            for (int y = 0; y < sprite.Height; y++)
                for (int x = left + 1; x < sprite.Width - right - 1; x++)
                    Assert.True(Bend(sprite, x - 1, y, x, y, x + 1, y) <= 6, $"{name}: the stretched columns change shape at ({x}, {y})");
        // Runs from the top border down to the bottom one, since row 0 is the top. The corners and
        // side strips are left out; with no side borders, x covers the whole width.
        for (int x = left; x < sprite.Width - right; x++)
            for (int y = top + 1; y < sprite.Height - bottom - 1; y++)
                Assert.True(Bend(sprite, x, y - 1, x, y, x, y + 1) <= 6, $"{name}: the stretched rows change shape at ({x}, {y})");
    }

    [Theory]
    [MemberData(nameof(Icons))]
    public void IconIsAWhiteFigureWithADarkRimOnClear(string name)
    {
        var icon = SpriteNamed(name);
        // The margin is a sixteenth of the width, so a 120 pixel icon must stay nearly clear in
        // the outer 7 pixels on each side.
        int w = icon.Width, h = icon.Height, edge = w / 16;
        Assert.True(MeanAlpha(icon, 0, 0, w, h) < 0.5, $"{name} covers most of its square");
        // The middle half of each side is measured alone, so an icon cannot meet the coverage
        // limits with marks around its rim.
        Assert.True(MeanAlpha(icon, w / 4, h / 4, w * 3 / 4, h * 3 / 4) > 0.35, $"{name} has too little in its middle");
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (x < edge || y < edge || x >= w - edge || y >= h - edge)
                    Assert.True(icon.Pixels[(y * w + x) * 4 + 3] < 40, $"{name} reaches its edge at ({x}, {y})");
        // Counts bright, almost solid pixels for the figure and dark, at least half solid ones for
        // the outline. The blended pixels between them fall in neither group.
        int white = 0, rim = 0;
        for (int i = 0; i < icon.Pixels.Length; i += 4)
        {
            int a = icon.Pixels[i + 3], light = (icon.Pixels[i] + icon.Pixels[i + 1] + icon.Pixels[i + 2]) / 3;
            if (a > 240 && light > 200) white++;
            if (a > 120 && light < 50) rim++;
        }
        // A twentieth of the square must be white. The rim grows with the width and not the area,
        // as a line does: an icon 120 pixels wide needs more than 240 dark pixels.
        Assert.True(white > w * h / 20, $"{name}: too little white ({white} pixels)");
        Assert.True(rim > w * 2, $"{name}: no dark outline to speak of ({rim} pixels)");
    }

    [Fact]
    public void WonStarIsGoldAndTheEmptySlotADarkerGlassOfTheSameOutline()
    {
        var full = SpriteNamed("star_full");
        var empty = SpriteNamed("star_empty");
        // Equal sizes come first because the loop below uses one index for both pixel arrays.
        Assert.Equal((full.Width, full.Height), (empty.Width, empty.Height));
        var gold = MeanColour(full);
        // Gold here means red over green, and green at least 60 over blue; without that gap a pale
        // grey would pass.
        Assert.True(gold[0] > gold[1] && gold[1] > gold[2] + 60, $"star_full is not gold ({gold[0]:F0}, {gold[1]:F0}, {gold[2]:F0})");
        var dark = MeanColour(empty);
        Assert.True(dark[0] + dark[1] + dark[2] < (gold[0] + gold[1] + gold[2]) * 0.35, "star_empty is not much darker than star_full");
        // Index of the alpha byte of the pixel in the middle: row times width plus column, times
        // 4, plus 3.
        int centre = (full.Height / 2 * full.Width + full.Width / 2) * 4 + 3;
        Assert.True(full.Pixels[centre] == 255 && empty.Pixels[centre] < 200, "the empty slot should be see-through where the full star is solid");
        int both = 0, either = 0;
        for (int i = 3; i < full.Pixels.Length; i += 4)
        {
            // The empty star gets a lower limit, 100 and not 128, because its glass is see-through
            // even inside the outline.
            bool a = full.Pixels[i] > 128, b = empty.Pixels[i] > 100;
            if (a && b) both++;
            if (a || b) either++;
        }
        // Shared pixels are measured against pixels in either star, so a star that is too large
        // fails just as one that is too small does.
        Assert.True(both > either * 0.95, $"the two stars' outlines differ ({both} of {either} pixels shared)");
    }

    [Fact]
    public void CurtainTilesSidewaysAndEndsInAFringe()
    {
        var curtain = SpriteNamed("curtain");
        // Nine units are 1728 pixels at 192 a unit, the same height that the picture table asks
        // for.
        Assert.Equal(9f, curtain.WorldSize.Y, 0.01f);
        // Row by row, the picture changes across the join between two strips no more than it does beside the join.
        int last = curtain.Width - 1, broken = 0;
        for (int y = 0; y < curtain.Height; y++)
        {
            // The greater of the steps just inside the two edges says how busy the row is there.
            // With a step of 8 beside the join, the join itself may reach 8 * 1.5 + 12 = 24.
            int beside = Math.Max(Step(curtain, last - 1, last, y), Step(curtain, 0, 1, y));
            if (Step(curtain, last, 0, y) > beside * 1.5 + 12) broken++;
        }
        // Allows one bad row in 200, which is 8 rows at a height of 1728.
        Assert.True(broken <= curtain.Height / 200, $"the join between strips shows in {broken} rows");
        // An exact 1 is possible only if every pixel in the upper nine tenths has an alpha of 255,
        // so the play field cannot shine through. The exact 0 below likewise demands four fully
        // clear rows at the bottom.
        Assert.Equal(1.0, MeanAlpha(curtain, 0, 0, curtain.Width, curtain.Height * 9 / 10));
        Assert.Equal(0.0, MeanAlpha(curtain, 0, curtain.Height - 4, curtain.Width, curtain.Height));
        // The fringe lets the play field show through between its threads.
        double fringe = MeanAlpha(curtain, 0, curtain.Height - 60, curtain.Width, curtain.Height - 30);
        // Measured between 60 and 30 rows from the bottom. Below 0.2 the threads would be almost
        // gone, and above 0.95 the strip would be a solid hem.
        Assert.InRange(fringe, 0.2, 0.95);
    }

    [Fact]
    public void MenuBackgroundIsAnOpaquePortraitScreen()
    {
        var background = SpriteNamed("menu_background");
        // Compares proportions to three decimals, 0.5625, so the picture may be smaller than the
        // screen as long as it keeps its shape.
        Assert.Equal(1080.0 / 1920.0, (double)background.Width / background.Height, 3);
        Assert.Equal(1.0, MeanAlpha(background, 0, 0, background.Width, background.Height));
    }

    [Theory]
    [InlineData("cartelFinal", 1.5f, 2f)]
    [InlineData("telon", 0.8f, 1.2f)]
    public void PanelSoundIsCleanAndAsLongAsItsMoment(string name, float shortest, float longest)
    {
        var clip = ClipNamed(name);
        Assert.Equal((44100, 1), (clip.SampleRate, clip.Channels));
        Assert.InRange(clip.Length, shortest, longest);
        float peak = 0f;
        foreach (float sample in clip.Samples)
        {
            // Checked before the peak is taken, so a broken sample is reported as such and not as
            // an odd loudness.
            Assert.True(float.IsFinite(sample), $"{name} has a sample that is not a number");
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        Assert.InRange(peak, 0.3f, 1f);
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{name} does not start and end at rest");
    }

    [Fact]
    public void CurtainSwishSwellsAndFadesInsteadOfStartingHard()
    {
        var clip = ClipNamed("telon");
        float loudest = 0f;
        int loudestAt = 0;
        // A tenth of a second at 44100 samples a second. Windows do not overlap, and a shorter
        // rest at the end of the clip is not measured by the loop.
        const int window = 4410;
        for (int start = 0; start + window <= clip.Samples.Length; start += window)
        {
            float level = Rms(clip, start, window);
            if (level > loudest) (loudest, loudestAt) = (level, start);
        }
        // Turns the start of the loudest window into seconds: a window starting at sample 17640
        // stands at 0.4. A sound that starts at its loudest gives 0 and fails.
        Assert.InRange(loudestAt / 44100f, 0.2f, 0.7f);
        Assert.True(Rms(clip, 0, window) < loudest * 0.4f, "the swish starts too hard");
        // This window is counted back from the end, so it takes in the rest that the loop may have
        // left out.
        Assert.True(Rms(clip, clip.Samples.Length - window, window) < loudest * 0.3f, "the swish does not fade away");
    }

    /// <summary>
    /// Writes the menu sheet as a PNG, and the mock screens at full size beside it, when QUENZAR_MENU_SHEET names
    /// a file; always checks the sheet encodes.
    /// </summary>
    [Fact]
    public void The_menu_sheet_encodes_as_png()
    {
        // The screens are drawn once and passed on, so the sheet and the separate files show the
        // same pictures.
        var screens = MenuSheet.Screens(content.Resources);
        var png = PngEncoder.Encode(MenuSheet.Build(content.Resources, screens));
        Assert.Equal(0x89, png[0]);
        if (Environment.GetEnvironmentVariable("QUENZAR_MENU_SHEET") is not { Length: > 0 } path) return;
        File.WriteAllBytes(path, png);
        // ChangeExtension swaps the ending for a longer one: sheet.png gives sheet.screen1.png,
        // sheet.screen2.png and so on beside it.
        for (int i = 0; i < screens.Length; i++)
            File.WriteAllBytes(Path.ChangeExtension(path, $"screen{i + 1}.png"), PngEncoder.Encode(screens[i]));
    }

    /// <summary>
    /// Mean alpha from 0 to 1 over a rectangle whose right column x1 and lower row y1 are not
    /// included. The rectangle must lie inside the picture and hold at least one pixel, as the sum
    /// is divided by its area.
    /// </summary>
    static double MeanAlpha(Sprite sprite, int x0, int y0, int x1, int y1)
    {
        long sum = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) sum += sprite.Pixels[(y * sprite.Width + x) * 4 + 3];
        return sum / 255.0 / ((x1 - x0) * (y1 - y0));
    }

    /// <summary>Mean red, green, blue of the mostly opaque pixels.</summary>
    static double[] MeanColour(Sprite sprite)
    {
        var sum = new double[3];
        int count = 0;
        for (int i = 0; i < sprite.Pixels.Length; i += 4)
        {
            // Clear pixels still carry colour bytes, which would pull the mean towards a colour
            // nobody sees.
            if (sprite.Pixels[i + 3] < 100) continue;
            for (int c = 0; c < 3; c++) sum[c] += sprite.Pixels[i + c];
            count++;
        }
        // With no pixel opaque enough, the divisor is 1 and the result is 0, 0, 0 instead of not a
        // number.
        for (int c = 0; c < 3; c++) sum[c] /= Math.Max(1, count);
        return sum;
    }

    /// <summary>How far the middle of three pixels in a line is from the straight line between the outer two, worst channel.</summary>
    static int Bend(Sprite sprite, int ax, int ay, int bx, int by, int cx, int cy)
    {
        int worst = 0;
        for (int c = 0; c < 4; c++)
        {
            int a = sprite.Pixels[(ay * sprite.Width + ax) * 4 + c], b = sprite.Pixels[(by * sprite.Width + bx) * 4 + c];
            int d = sprite.Pixels[(cy * sprite.Width + cx) * 4 + c];
            // Gives 0 for an even gradient such as 10, 20, 30. For 10, 14, 20 it gives 2, twice
            // the distance of 14 from the midpoint 15, so the limit of 6 used above allows a stray
            // of 3 levels.
            worst = Math.Max(worst, Math.Abs(a - 2 * b + d));
        }
        return worst;
    }

    /// <summary>The summed channel difference between two pixels of a row.</summary>
    static int Step(Sprite sprite, int a, int b, int y)
    {
        // Adds up the four channels, alpha included, so the result runs from 0 to 1020. The two
        // columns need not be neighbours, which lets the curtain test compare the last with the
        // first.
        int total = 0;
        for (int c = 0; c < 4; c++)
            total += Math.Abs(sprite.Pixels[(y * sprite.Width + a) * 4 + c] - sprite.Pixels[(y * sprite.Width + b) * 4 + c]);
        return total;
    }

    /// <summary>
    /// Root mean square of "count" samples from "start" on. The caller must keep the stretch inside
    /// the clip and count above zero.
    /// </summary>
    static float Rms(AudioClip clip, int start, int count)
    {
        double sum = 0;
        for (int n = start; n < start + count; n++) sum += clip.Samples[n] * clip.Samples[n];
        return (float)Math.Sqrt(sum / count);
    }
}
