/*
 * Hands encoded picture bytes to the renderer and checks the colours that come out in the drawn
 * frame. FromFile reads the bytes into a sprite, Draw lays it over a blue rect, and At and Near
 * compare single pixels of the result. The blue shows through wherever the picture is see-through
 * or could not be decoded, so it tells blending and failure apart from a plain miss.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;
using Quenzar.Platform.UI;
using Color = Quenzar.Platform.Rendering.Color;

namespace Quenzar.Desktop.Tests.Rendering;

/// <summary>Pictures kept as the PNG or JPEG files they came in, decoded by the window when first drawn.</summary>
[Collection(WindowCollection.Name)]
public class EncodedPictureDrawingTests(RendererFixture fixture)
{
    // An 8 × 8 green JPEG.
    static readonly byte[] Jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMUFRUVDA8XGBYUGBIUFRT/" +
        "2wBDAQMEBAUEBQkFBQkUDQsNFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBT/wAARCAAIAAgDAREAAhEBAxEB/8QAFAAB" +
        "AAAAAAAAAAAAAAAAAAAAA//EABQQAQAAAAAAAAAAAAAAAAAAAAD/xAAVAQEBAAAAAAAAAAAAAAAAAAAHCP/EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAMAwEAAhED" +
        "EQA/AFDiRH//2Q==");

    /// <summary>A PNG with an alpha channel, written by MonoGame itself: the left half opaque red, the right half red at half strength.</summary>
    byte[] HalfSeeThroughPng()
    {
        const int width = 16, height = 8;
        var pixels = new byte[width * height * 4];
        // Only red and alpha are set; green and blue stay 0. The column is i % 16: i = 20 is
        // column 4 and opaque, i = 28 is column 12 with alpha 128. Red stays 255 there, so the
        // colour is not premultiplied.
        for (var i = 0; i < width * height; i++)
            (pixels[i * 4], pixels[i * 4 + 3]) = (255, (byte)(i % width < width / 2 ? 255 : 128));
        using var texture = new Texture2D(fixture.Window!.GraphicsDevice, width, height);
        texture.SetData(pixels);
        using var file = new MemoryStream();
        texture.SaveAsPng(file, width, height);
        return file.ToArray();
    }

    static Sprite FromFile(string name, byte[] bytes)
    {
        // Reading must succeed even for the damaged picture, so that its failure comes later, when
        // it is drawn.
        Assert.True(EncodedPicture.TryRead(bytes, out var file, out var problem), problem);
        return new Sprite(name, file);
    }

    /// <summary>The picture over a blue rect on a screen canvas, both 400 × 200 at the screen's centre.</summary>
    RgbImage Draw(string scene, Sprite picture) => fixture.Draw(scene, e =>
    {
        var camera = e.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().BackgroundColor = new Color(0, 0, 0);
        var canvas = e.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        // The tests rely on "picture", created second, being drawn over "under".
        Element(e, canvas, "under").Color = new Color(0, 0, 1);
        Element(e, canvas, "picture").Sprite = picture;
    });

    static Image Element(Engine e, SceneObject parent, string name)
    {
        var obj = e.CreateObject(name, parent);
        obj.AddComponent<UiRect>().Size = new Vector2(400, 200);
        return obj.AddComponent<Image>();
    }

    static (byte R, byte G, byte B) At(RgbImage image, int x, int yFromTop)
    {
        // Rows are packed without padding: in a picture 1080 wide, (540, 960) starts at byte (960
        // * 1080 + 540) * 3 = 3112020.
        var i = (yFromTop * image.Width + x) * 3;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
    }

    static void Near((int R, int G, int B) expected, (byte R, byte G, byte B) actual, string where)
    {
        // Four steps of leeway in each channel absorb rounding in blending.
        var close = Math.Abs(expected.R - actual.R) <= 4 && Math.Abs(expected.G - actual.G) <= 4 && Math.Abs(expected.B - actual.B) <= 4;
        Assert.True(close, $"{where}: expected {expected}, drew {actual}");
    }

    [DisplayFact]
    public void A_PNG_is_decoded_and_blended_as_its_alpha_says()
    {
        var image = Draw("png file", FromFile("png", HalfSeeThroughPng()));

        // The picture spans x 340 to 740, so 100 either side of 540 is the middle of each half,
        // clear of the filtered seam.
        Near((255, 0, 0), At(image, 540 - 100, 960), "the opaque half");
        // Half red over blue; red at full strength there would mean the decoded pixels were never premultiplied.
        Near((128, 0, 127), At(image, 540 + 100, 960), "the half-strength half");
    }

    [DisplayFact]
    public void A_JPEG_is_decoded()
    {
        var image = Draw("jpeg file", FromFile("jpeg", Jpeg));

        // JPEG is lossy, so the test asks for a clearly green pixel and not an exact colour.
        var (r, g, b) = At(image, 540, 960);
        Assert.True(g > 150 && r < 80 && b < 110, $"the green picture, drew {(r, g, b)}");
    }

    [DisplayFact]
    public void A_file_whose_header_reads_but_whose_data_does_not_draws_as_nothing_and_the_frame_goes_on()
    {
        var bytes = PngEncoder.Encode(new RgbImage(16, 16));
        // Skips the 8-byte signature, the 25-byte header chunk and the next chunk's length and
        // type, and stops before the last checksum and the 12-byte end chunk. The size can still
        // be read, but the pixel data is garbage.
        for (var i = 8 + 25 + 8; i < bytes.Length - 16; i++) bytes[i] = (byte)(i * 37);

        var image = Draw("damaged file", FromFile("damaged", bytes));

        // Blue here means the damaged picture left no mark and the rest of the frame was still
        // drawn.
        Near((0, 0, 255), At(image, 540, 960), "the rect under it");
    }
}
