/*
 * Paints the sheet in two passes: Build first lays the sprites out in rows, which settles how tall
 * the picture must be, then paints the checkerboard, the halved screens and the sprites in that
 * order. Each mock screen is a list of Stretch calls at fixed full-size coordinates, where later
 * calls cover earlier ones. Stretch blends over what the target already holds, taking source
 * positions from Map and colours from Sample. RgbImage pixels are three bytes each and sprite
 * pixels four, with alpha last, so the index sums differ between the two.
 */
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// A picture of the menu art for a person to judge: three mock screens at half size (the main menu, a level's
/// end board over the lowered curtain, the level choice) and then every menu sprite on a checkerboard.
/// </summary>
internal static class MenuSheet
{
    /// <summary>
    /// The mock screens' coordinates are written for this 1080 by 1920 size, so changing it means
    /// moving every hand-placed rectangle too.
    /// </summary>
    const int Screen = 1080, ScreenHeight = 1920, Gap = 16;

    /// <summary>
    /// The order here is the order on the sheet, left to right and then down. A name has to load as
    /// a sprite, since Build reads its size at once.
    /// </summary>
    static readonly string[] Names =
    [
        "panel_board", "panel_title", "button_wide", "button_wide_blue", "button_level", "button_level_locked",
        "icon_lock", "star_full", "star_empty", "icon_next", "icon_menu", "icon_retry", "icon_pause", "icon_play",
        "icon_options", "icon_quit", "icon_back", "icon_sound", "icon_music", "firework_spark", "star_burst",
        "loading_bar_back", "loading_bar_fill", "scroll_track", "scroll_handle", "logo_quenzar", "curtain", "menu_background",
    ];

    /// <summary>The mock screens at full size: main menu, end board, level choice.</summary>
    public static RgbImage[] Screens(ResourceStore resources)
    {
        Sprite Get(string name) => resources.Load<Sprite>(name)!;
        return [MainMenu(Get), EndBoard(Get), LevelChoice(Get)];
    }

    public static RgbImage Build(ResourceStore resources) => Build(resources, Screens(resources));

    /// <summary>
    /// Takes screens already painted, so a caller that holds the result of Screens need not paint
    /// them again. They should be Screen by ScreenHeight, because the layout reserves exactly half
    /// of that for each.
    /// </summary>
    public static RgbImage Build(ResourceStore resources, RgbImage[] screens)
    {
        Sprite Get(string name) => resources.Load<Sprite>(name)!;
        // Three screens give 16 + 3 * (540 + 16) = 1684 pixels, a gap on both outer sides
        // included.
        int width = Gap + screens.Length * (Screen / 2 + Gap);
        // Sprites start below the halved screens: 960 + 32 = 992.
        int x = Gap, y = ScreenHeight / 2 + Gap * 2, rowHeight = 0;
        var placements = new List<(Sprite, int, int, int)>();
        foreach (var name in Names)
        {
            var sprite = Get(name);
            // Tall art such as a full background would swamp the sheet, so anything over 600
            // pixels high is shown at a quarter of its size.
            int shrink = sprite.Height > 600 ? 4 : 1;
            // Starts a new row when the sprite would run into the right margin. The row drops by
            // the tallest sprite so far, so rowHeight must restart at zero or later rows would
            // keep an old height.
            if (x + sprite.Width / shrink > width - Gap) { x = Gap; y += rowHeight + Gap; rowHeight = 0; }
            placements.Add((sprite, x, y, shrink));
            x += sprite.Width / shrink + Gap;
            rowHeight = Math.Max(rowHeight, sprite.Height / shrink);
        }
        // Only now is the last row's height known, which is why the placements were collected
        // instead of drawn straight away.
        var sheet = new RgbImage(width, y + rowHeight + Gap);
        // Has to come first: it overwrites every pixel, and the sprites' transparent parts need it
        // underneath to show.
        Checkerboard(sheet);
        for (int i = 0; i < screens.Length; i++) Halved(sheet, screens[i], Gap + i * (Screen / 2 + Gap), Gap);
        foreach (var (sprite, px, py, shrink) in placements)
            Stretch(sheet, sprite, px, py, sprite.Width / shrink, sprite.Height / shrink);
        return sheet;
    }

    static RgbImage MainMenu(Func<string, Sprite> get)
    {
        var image = new RgbImage(Screen, ScreenHeight);
        Stretch(image, get("menu_background"), 0, 0, Screen, ScreenHeight);
        Stretch(image, get("logo_quenzar"), 60, 230, 960, 260);
        // Three buttons 190 apart, with tops at 760, 950 and 1140. The icon is drawn after its
        // button, or the button would cover it.
        for (int i = 0; i < 3; i++)
        {
            var button = get(i == 0 ? "button_wide" : "button_wide_blue");
            Stretch(image, button, 280, 760 + i * 190, 520, 150);
            Stretch(image, get(i == 0 ? "icon_play" : i == 1 ? "icon_options" : "icon_quit"), 330, 772 + i * 190, 110, 110);
        }
        Stretch(image, get("button_level"), 60, 1700, 150, 150);
        Stretch(image, get("icon_sound"), 80, 1712, 110, 110);
        Stretch(image, get("button_level"), 230, 1700, 150, 150);
        Stretch(image, get("icon_music"), 250, 1712, 110, 110);
        Stretch(image, get("loading_bar_back"), 140, 1480, 800, 60);
        // Shares its left edge with the bar's back and covers 520 of its 800 pixels, so the bar
        // reads as 65% full.
        Stretch(image, get("loading_bar_fill"), 140, 1480, 520, 60);
        return image;
    }

    static RgbImage EndBoard(Func<string, Sprite> get)
    {
        var image = new RgbImage(Screen, ScreenHeight);
        Stretch(image, get("background_level"), 0, 0, Screen, ScreenHeight);
        var curtain = get("curtain");
        // Repeats the curtain across the screen at its own size. The last copy may pass the right
        // edge, where Stretch clips it. The step is the sprite's width, which must be above zero
        // for the loop to end.
        for (int x = 2; x < Screen; x += curtain.Width) Stretch(image, curtain, x, 120, curtain.Width, curtain.Height);
        Stretch(image, get("panel_board"), 110, 420, 860, 1000);
        Stretch(image, get("panel_title"), 190, 360, 700, 140);
        Stretch(image, get("star_full"), 210, 560, 200, 200);
        Stretch(image, get("star_full"), 430, 510, 220, 220);
        Stretch(image, get("star_empty"), 670, 560, 200, 200);
        Stretch(image, get("star_burst"), 600, 500, 64, 64);
        Stretch(image, get("star_burst"), 250, 580, 48, 48);
        Stretch(image, get("button_wide"), 280, 1010, 520, 150);
        Stretch(image, get("icon_next"), 480, 1022, 110, 110);
        Stretch(image, get("button_wide_blue"), 200, 1210, 320, 150);
        Stretch(image, get("icon_retry"), 300, 1222, 110, 110);
        Stretch(image, get("button_wide_blue"), 560, 1210, 320, 150);
        Stretch(image, get("icon_menu"), 660, 1222, 110, 110);
        var spark = get("firework_spark");
        for (int i = 0; i < 24; i++)
        {
            // Spreads 24 sparks 15 degrees apart on a circle of radius 120. The point found is a
            // spark's top left corner: i = 6 is a quarter turn and lands at (800, 370).
            double a = i * Math.Tau / 24;
            Stretch(image, spark, 800 + (int)(Math.Cos(a) * 120), 250 + (int)(Math.Sin(a) * 120), 32, 32);
        }
        return image;
    }

    static RgbImage LevelChoice(Func<string, Sprite> get)
    {
        var image = new RgbImage(Screen, ScreenHeight);
        Stretch(image, get("menu_background"), 0, 0, Screen, ScreenHeight);
        Stretch(image, get("panel_board"), 60, 200, 960, 1500);
        Stretch(image, get("panel_title"), 190, 140, 700, 140);
        for (int row = 0; row < 5; row++)
            for (int column = 0; column < 4; column++)
            {
                // Levels count from 0 to 19 along the rows: row 2, column 1 is level 9, at x 330
                // and y 850.
                int level = row * 4 + column, x = 130 + column * 200, y = 330 + row * 260;
                // Levels 0 to 8 are open and 9 to 19 locked, so both looks appear on one screen.
                bool locked = level >= 9;
                Stretch(image, get(locked ? "button_level_locked" : "button_level"), x, y, 180, 180);
                // A locked level gets a lock in place of stars. Open ones cycle through one, two
                // and three full stars: level 0 shows one, level 2 three, level 3 one again.
                if (locked) Stretch(image, get("icon_lock"), x + 45, y + 38, 90, 90);
                else
                    for (int s = 0; s < 3; s++)
                        Stretch(image, get(s < (level % 3) + 1 ? "star_full" : "star_empty"), x + 16 + s * 50, y + 180, 50, 50);
            }
        Stretch(image, get("scroll_track"), 960, 320, 24, 1300);
        Stretch(image, get("scroll_handle"), 960, 420, 24, 300);
        Stretch(image, get("button_wide_blue"), 60, 1740, 150, 150);
        Stretch(image, get("icon_back"), 80, 1752, 110, 110);
        return image;
    }

    /// <summary>Draws a sprite into a rectangle as the renderer slices it: borders keep their size, the middle stretches.</summary>
    static void Stretch(RgbImage target, Sprite sprite, int left, int top, int width, int height)
    {
        // The Map calls below fix the meaning of the parts: X is the left border, Z the right, W
        // the top and Y the bottom.
        var b = sprite.Border;
        for (int y = 0; y < height; y++)
        {
            // Rows and columns outside the target are skipped, so a rectangle may hang over any
            // edge.
            if (top + y < 0 || top + y >= target.Height) continue;
            for (int x = 0; x < width; x++)
            {
                if (left + x < 0 || left + x >= target.Width) continue;
                // Average a few samples when shrinking, so small stars and icons are not aliased.
                int samples = Math.Clamp((int)MathF.Ceiling((float)sprite.Width / width), 1, 4);
                float r = 0, g = 0, bl = 0, a = 0;
                // Takes a samples by samples grid inside each target pixel. The count comes from
                // the widths alone and serves both axes: 200 pixels drawn into 50 take 4 by 4
                // points, while enlarging takes one.
                for (int j = 0; j < samples; j++)
                    for (int i = 0; i < samples; i++)
                    {
                        float sx = Map(x + (i + 0.5f) / samples, width, sprite.Width, b.X, b.Z);
                        float sy = Map(y + (j + 0.5f) / samples, height, sprite.Height, b.W, b.Y);
                        var p = Sample(sprite, sx, sy);
                        // Colour is summed already weighted by alpha, so transparent points add no
                        // colour of their own.
                        r += p.R * p.A; g += p.G * p.A; bl += p.B * p.A; a += p.A;
                    }
                int n = samples * samples;
                a /= n;
                if (a <= 0f) continue;
                int t = ((top + y) * target.Width + left + x) * 3;
                // r / n already carries its alpha, so only the target is scaled here: red 200 at
                // alpha 0.5 over 100 gives 100 + 50 = 150. Multiplying by a again would darken
                // soft edges.
                target.Pixels[t] = (byte)(r / n + target.Pixels[t] * (1 - a));
                target.Pixels[t + 1] = (byte)(g / n + target.Pixels[t + 1] * (1 - a));
                target.Pixels[t + 2] = (byte)(bl / n + target.Pixels[t + 2] * (1 - a));
            }
        }
    }

    /// <summary>
    /// Turns a position along the drawn size into one along the sprite, for one axis. With size
    /// 300, source 100 and borders of 20, position 10 stays 10, 290 becomes 90, and 150 becomes 20
    /// + 130 / 260 * 60 = 50.
    /// </summary>
    static float Map(float at, int size, int source, float start, float end)
    {
        if (start + end <= 0) return at * source / size;
        // When both borders do not fit they shrink together: two of 30 in a size of 30 get scale
        // 0.5, so position 10 reads source 20. The middle is then empty and the two border cases
        // share the whole size, which keeps the division below from meeting a zero middle.
        float scale = start + end > size ? size / (start + end) : 1f;
        if (at < start * scale) return at / scale;
        if (at >= size - end * scale) return source - (size - at) / scale;
        float middle = size - (start + end) * scale;
        return start + (at - start * scale) / middle * (source - start - end);
    }

    /// <summary>
    /// Blends the four pixels around a point and returns colour from 0 to 255 with alpha from 0 to
    /// 1. Dividing by the summed alpha undoes the weighting: halfway between an opaque 200 and a
    /// clear pixel gives 200 at alpha 0.5, not a darkened 100.
    /// </summary>
    static (float R, float G, float B, float A) Sample(Sprite sprite, float x, float y)
    {
        // Pixel centres lie at halves, so x = 0.5 is exactly pixel 0. Beyond the outermost centres
        // the clamps repeat the edge pixel.
        int x0 = Math.Clamp((int)MathF.Floor(x - 0.5f), 0, sprite.Width - 1), y0 = Math.Clamp((int)MathF.Floor(y - 0.5f), 0, sprite.Height - 1);
        int x1 = Math.Min(x0 + 1, sprite.Width - 1), y1 = Math.Min(y0 + 1, sprite.Height - 1);
        float fx = Math.Clamp(x - 0.5f - x0, 0f, 1f), fy = Math.Clamp(y - 0.5f - y0, 0f, 1f);
        float r = 0, g = 0, b = 0, a = 0;
        foreach (var (px, py, w) in new[] { (x0, y0, (1 - fx) * (1 - fy)), (x1, y0, fx * (1 - fy)), (x0, y1, (1 - fx) * fy), (x1, y1, fx * fy) })
        {
            int i = (py * sprite.Width + px) * 4;
            float alpha = sprite.Pixels[i + 3] / 255f * w;
            r += sprite.Pixels[i] * alpha; g += sprite.Pixels[i + 1] * alpha; b += sprite.Pixels[i + 2] * alpha; a += alpha;
        }
        return a > 0 ? (r / a, g / a, b / a, a) : (0, 0, 0, 0);
    }

    /// <summary>
    /// Fills squares of 16 pixels with two dark greys, blue raised by 8. The parity of the square's
    /// column plus row picks the shade.
    /// </summary>
    static void Checkerboard(RgbImage image)
    {
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                byte v = ((x / 16 + y / 16) & 1) == 0 ? (byte)54 : (byte)70;
                int i = (y * image.Width + x) * 3;
                image.Pixels[i] = v;
                image.Pixels[i + 1] = v;
                image.Pixels[i + 2] = (byte)(v + 8);
            }
    }

    /// <summary>
    /// Averages each 2 by 2 block into one pixel, channel by channel. Nothing is clipped here, so
    /// the target must have room for the halved picture at dx, dy. An odd last row or column is
    /// dropped.
    /// </summary>
    static void Halved(RgbImage target, RgbImage source, int dx, int dy)
    {
        for (int y = 0; y < source.Height / 2; y++)
            for (int x = 0; x < source.Width / 2; x++)
                for (int c = 0; c < 3; c++)
                {
                    int sum = 0;
                    for (int j = 0; j < 2; j++)
                        for (int i = 0; i < 2; i++)
                            sum += source.Pixels[((y * 2 + j) * source.Width + x * 2 + i) * 3 + c];
                    target.Pixels[((y + dy) * target.Width + x + dx) * 3 + c] = (byte)(sum / 4);
                }
    }
}
