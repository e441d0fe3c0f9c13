using System.Numerics;

namespace Quenzar.Desktop.Tests;

public class ReferenceScreenTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the default window: exactly half size
    [InlineData(1080, 1080, 236, 0, 608, 1080)] // too wide: bars left and right
    [InlineData(540, 1500, 0, 270, 540, 960)]   // too tall: bars above and below
    [InlineData(0, 600, 0, 0, 0, 0)]            // minimised
    public void The_screen_fits_the_window_centred(int w, int h, int x, int y, int bw, int bh)
    {
        Assert.Equal(new Letterbox(x, y, bw, bh), ReferenceScreen.Fit(w, h));
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]          // window top left is the screen's top left
    [InlineData(540, 960, 540, 960, 1080, 0)]       // bottom right corner
    [InlineData(1080, 1080, 236, 540, 0, 960)]      // left edge of the pillarboxed screen, halfway down
    [InlineData(1080, 1080, 10, 540, -401.4474, 960)] // on the bar: off the screen, not clamped
    public void Window_points_map_to_reference_points_with_y_up(int w, int h, float wx, float wy, float rx, float ry)
    {
        var box = ReferenceScreen.Fit(w, h);
        var point = ReferenceScreen.WindowToReference(box, wx, wy);
        Assert.Equal(rx, point.X, 0.01f);
        Assert.Equal(ry, point.Y, 0.01f);
        var back = ReferenceScreen.ReferenceToWindow(box, point);
        Assert.Equal(wx, back.X, 0.01f);
        Assert.Equal(wy, back.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0, 0, 1920)]
    [InlineData(540, 960, 540, 960)]
    [InlineData(100, 1800, 100, 120)]
    public void Script_points_read_from_the_top_left_become_bottom_left(float x, float y, float px, float py)
    {
        Assert.Equal(new Vector2(px, py), ReferenceScreen.FromTopLeft(x, y));
    }
}
