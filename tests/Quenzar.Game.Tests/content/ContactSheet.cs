using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// One picture of all the generated art for a person to look at: a mock play screen built from the sprites
/// (at half size) next to every sprite on a checkerboard, so translucency shows. Paddles also appear stretched
/// to the narrowest and widest paddle, the way their borders slice them.
/// </summary>
internal static class ContactSheet
{
    const int SheetWidth = 2200;
    const int Gap = 12;

    public static RgbImage Build(ResourceStore resources)
    {
        var sprites = new List<Sprite>();
        foreach (var path in resources.Paths)
            if (resources.Load<Sprite>(path) is { } sprite) sprites.Add(sprite);
        sprites.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));

        var screen = PlayScreenPreview.Build(resources);
        int left = screen.Width / 2 + Gap * 2;
        var placements = new List<(Sprite Sprite, int X, int Y, int Shrink, int Width)>();
        int x = left, y = Gap, rowHeight = 0;
        foreach (var sprite in sprites)
        {
            int shrink = sprite.Height > 600 ? 4 : 1;
            int w = sprite.Width / shrink, h = sprite.Height / shrink;
            if (x + w > SheetWidth - Gap) { x = left; y += rowHeight + Gap; rowHeight = 0; }
            placements.Add((sprite, x, y, shrink, sprite.Width));
            x += w + Gap;
            rowHeight = Math.Max(rowHeight, h);
        }
        y += rowHeight + Gap;
        var stretched = resources.Load<Sprite>("paddle_cat_normal")!;
        placements.Add((stretched, left, y, 1, 96));
        placements.Add((stretched, left + 96 + Gap, y, 1, 768));
        y += stretched.Height + Gap;

        var sheet = new RgbImage(SheetWidth, Math.Max(y, screen.Height / 2 + Gap * 2));
        Checkerboard(sheet);
        Downscaled(sheet, screen, Gap, Gap, 2);
        foreach (var (sprite, px, py, shrink, width) in placements)
            if (width == sprite.Width) Painter.Draw(sheet, sprite, px, py, shrink);
            else Painter.DrawSliced(sheet, sprite, px, py, width);
        return sheet;
    }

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

    static void Downscaled(RgbImage target, RgbImage source, int dx, int dy, int factor)
    {
        for (int y = 0; y < source.Height / factor; y++)
            for (int x = 0; x < source.Width / factor; x++)
                for (int c = 0; c < 3; c++)
                {
                    int sum = 0;
                    for (int j = 0; j < factor; j++)
                        for (int i = 0; i < factor; i++)
                            sum += source.Pixels[((y * factor + j) * source.Width + x * factor + i) * 3 + c];
                    target.Pixels[((y + dy) * target.Width + x + dx) * 3 + c] = (byte)(sum / (factor * factor));
                }
    }
}
