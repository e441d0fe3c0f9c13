using System.Numerics;
using Quenzar.Desktop.Running;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Services;
using Quenzar.Platform.UI;
using Color = Quenzar.Platform.Rendering.Color;

namespace Quenzar.Desktop.Tests.Rendering;

/// <summary>One hidden window on an Xvfb display, drawing an engine whose scenes the tests load.</summary>
public sealed class RendererFixture : IDisposable
{
    public RendererFixture()
    {
        Display = VirtualDisplay.TryStart();
        if (Display is null) return;
        Display.UseInThisProcess();
        Engine = TestScenes.Engine();
        Window = new QuenzarWindow(() => (Engine, null), 270, 480, visible: false);
        Window.SetUpWithoutShowing();
    }

    public VirtualDisplay? Display { get; }
    public Engine? Engine { get; }
    public QuenzarWindow? Window { get; }

    public RgbImage Draw(string scene, Action<Engine> build)
    {
        var engine = Engine!;
        var index = engine.Scenes.IndexOf(scene);
        if (index < 0)
        {
            engine.Scenes.Add(new SceneDefinition(scene, build));
            index = engine.Scenes.IndexOf(scene);
        }
        engine.Scenes.LoadSceneNow(index);
        engine.RunFrame(1 / 60.0);
        return Window!.Capture();
    }

    public void Dispose()
    {
        Window?.Dispose();
        Engine?.Dispose();
        Display?.Dispose();
    }
}

/// <summary>
/// The tests that draw through the one hidden window: MonoGame takes the thread that first made a window for its
/// own, so they share it and run one after another.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<RendererFixture>
{
    public const string Name = "window";
}

[Collection(WindowCollection.Name)]
public class RendererTests(RendererFixture fixture)
{
    static readonly Color Sky = new(0.2f, 0.4f, 0.6f);

    static Sprite Solid(string name, int w, int h, Func<int, int, (byte R, byte G, byte B)> colour, float ppu = 100, Vector4 border = default)
    {
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var (r, g, b) = colour(x, y);
            var i = (y * w + x) * 4;
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, 255);
        }
        return new Sprite(name, w, h, pixels, ppu) { Border = border };
    }

    static void Camera(Engine e)
    {
        var camera = e.CreateObject("Main Camera");
        camera.Tag = Quenzar.Platform.Rendering.Camera.MainCameraTag;
        camera.AddComponent<Quenzar.Platform.Rendering.Camera>().BackgroundColor = Sky;
    }

    static SpriteRenderer SpriteAt(Engine e, string name, Sprite sprite, float x, float y)
    {
        var obj = e.CreateObject(name);
        obj.Transform.Position = new Vector3(x, y, 0);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }


    static (byte R, byte G, byte B) At(RgbImage image, int x, int yFromTop)
    {
        var i = (yFromTop * image.Width + x) * 3;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
    }

    static void Near((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string where)
    {
        var close = Math.Abs(expected.R - actual.R) <= 3 && Math.Abs(expected.G - actual.G) <= 3 && Math.Abs(expected.B - actual.B) <= 3;
        Assert.True(close, $"{where}: expected {expected}, drew {actual}");
    }

    static readonly (byte, byte, byte) SkyBytes = (51, 102, 153);

    [DisplayFact]
    public void Sprites_sit_where_the_camera_puts_them_over_its_background_colour()
    {
        var image = fixture.Draw("sprites", e =>
        {
            Camera(e);
            // 100 × 100 pixels at 100 per unit: one world unit, 192 screen pixels; at (1, 2) its centre is at
            // screen (732, 1344) from the bottom left, (732, 576) from the top.
            SpriteAt(e, "red", Solid("red", 100, 100, (_, _) => (255, 0, 0)), 1, 2);
            // Tinted and drawn on top of the red one where they overlap.
            var blue = SpriteAt(e, "blue", Solid("white", 10, 10, (_, _) => (255, 255, 255)), 1.5f, 2);
            blue.Color = new Color(0, 0, 1);
            blue.SortingOrder = 1;
        });
        Assert.Equal((1080, 1920), (image.Width, image.Height));
        Near(SkyBytes, At(image, 20, 20), "background");
        Near((255, 0, 0), At(image, 732 - 80, 576), "red sprite left of centre");
        Near((0, 0, 255), At(image, 732 + 96, 576), "tinted sprite over it");
        Near(SkyBytes, At(image, 732 - 110, 576), "just left of the red sprite");
        Near(SkyBytes, At(image, 732, 576 - 110), "just above it");
    }

    [DisplayFact]
    public void Flips_mirror_the_picture_and_tiling_keeps_the_ends_of_the_paddle()
    {
        var image = fixture.Draw("paddle", e =>
        {
            Camera(e);
            // Left half red, right half green; flipped, green shows on the left.
            var halves = Solid("halves", 100, 100, (x, _) => x < 50 ? ((byte)255, (byte)0, (byte)0) : ((byte)0, (byte)255, (byte)0));
            SpriteAt(e, "flipped", halves, -1, 2).FlipX = true;
            // 30 × 10 pixels: 10-pixel blue ends around a white middle; tiled to 3 units wide.
            var paddle = Solid("paddle", 30, 10, (x, _) => x is < 10 or >= 20 ? ((byte)0, (byte)0, (byte)255) : ((byte)255, (byte)255, (byte)255),
                border: new Vector4(10, 0, 10, 0));
            var renderer = SpriteAt(e, "paddle", paddle, 0, -3);
            renderer.DrawMode = SpriteDrawMode.Tiled;
            renderer.Size = new Vector2(3, 0.1f);
        });
        // Flipped sprite centred at screen x 540 − 192 = 348, y 576 from the top.
        Near((0, 255, 0), At(image, 348 - 50, 576), "left half of the flipped sprite");
        Near((255, 0, 0), At(image, 348 + 50, 576), "right half of the flipped sprite");
        // Paddle: 3 units = 576 pixels from x 252 to 828; each blue end is 0.1 unit = 19.2 pixels; y = 960 + 576.
        var y = 960 + 576;
        Near((0, 0, 255), At(image, 252 + 9, y), "left end");
        Near((0, 0, 255), At(image, 828 - 9, y), "right end");
        Near((255, 255, 255), At(image, 540, y), "tiled middle");
        Near((255, 255, 255), At(image, 300, y), "tiled middle near the end");
        Near(SkyBytes, At(image, 240, y), "outside the paddle");
    }

    [DisplayFact]
    public void Screen_canvases_draw_over_the_world_with_fills_masks_and_text()
    {
        var image = fixture.Draw("ui", e =>
        {
            Camera(e);
            SpriteAt(e, "under", Solid("red", 100, 100, (_, _) => (255, 0, 0)), 0, 0);
            var canvas = e.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            // A magenta rect over the sprite at the screen centre; 200 × 100 pixels.
            Element(e, canvas, "panel", 0, 0, 200, 100).Color = new Color(1, 0, 1);
            // A bar filled to a quarter from the left: 400 wide at y 600 above the centre.
            var bar = Element(e, canvas, "bar", 0, 600, 400, 50);
            bar.Color = new Color(1, 1, 0);
            bar.Type = ImageType.Filled;
            bar.FillAmount = 0.25f;
            // A mask 100 wide around a 300-wide green child: only the middle shows.
            var viewport = e.CreateObject("viewport", canvas);
            viewport.Transform.LocalPosition = new Vector3(0, -600, 0);
            viewport.AddComponent<UiRect>().Size = new Vector2(100, 100);
            viewport.AddComponent<RectMask>();
            Element(e, viewport, "content", 0, 0, 300, 50).Color = new Color(0, 1, 0);
            // White text in Western, Japanese and Korean.
            var label = e.CreateObject("label", canvas);
            label.Transform.LocalPosition = new Vector3(0, -300, 0);
            label.AddComponent<UiRect>().Size = new Vector2(1000, 200);
            var text = label.AddComponent<TextLabel>();
            text.Text = "Hi <color=#00FF00>日本</color> 한국";
            text.FontSize = 120;
        });
        Near((255, 0, 255), At(image, 540, 960), "panel over the sprite");
        Near((255, 0, 0), At(image, 540, 960 - 80), "sprite above the panel");
        Near((255, 255, 0), At(image, 345, 360), "filled quarter of the bar");
        Near((255, 255, 0), At(image, 435, 360), "filled quarter of the bar, near its end");
        Near(SkyBytes, At(image, 450, 360), "unfilled part of the bar");
        Near((0, 255, 0), At(image, 540, 1560), "masked content inside the mask");
        Near(SkyBytes, At(image, 540 + 100, 1560), "masked content outside the mask");
        // The text's rect spans x 40..1040, y 1160..1360 from the top: count lit and green pixels in it.
        int white = 0, green = 0, outside = 0;
        for (var y = 1100; y < 1420; y++)
        for (var x = 20; x < 1060; x++)
        {
            var (r, g, b) = At(image, x, y);
            var inside = y is >= 1160 and < 1360 && x is >= 40 and < 1040;
            if (r > 200 && g > 200 && b > 200) { if (inside) white++; else outside++; }
            if (r < 60 && g > 200 && b < 60 && inside) green++;
        }
        Assert.True(white > 500, $"white glyph pixels: {white}");
        Assert.True(green > 300, $"green glyph pixels of the coloured run: {green}");
        Assert.Equal(0, outside);
    }

    static Image Element(Engine e, SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = e.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        obj.AddComponent<UiRect>().Size = new Vector2(w, h);
        return obj.AddComponent<Image>();
    }
}
