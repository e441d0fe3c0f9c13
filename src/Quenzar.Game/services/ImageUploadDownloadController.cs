using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

/// <summary>
/// A picture of the game's news from the internet, over a card of the game's own that shows until it arrives and
/// stays when it does not. The address is a scene setting, else the game's "picture" link; empty asks for nothing.
/// </summary>
public sealed class ImageUploadDownloadController : SceneScript
{
    public const string FallbackSprite = "fondoResources";
    public const string DownloadedSprite = "fondoDescargado";
    public const string PictureLink = "picture";

    // Some picture hosts turn away clients that do not look like a browser.
    const string BrowserAgent = "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/100.0.0.0 Safari/537.36";

    public Image? imageToUpdate;
    public string url = "";
    public int tiempoEspera = 8;

    Vector2 _marco;

    protected override void Start()
    {
        if (imageToUpdate is null)
        {
            Engine.Log.Error("¡Falta asignar la variable ImageToUpdate en el Inspector!");
            return;
        }
        imageToUpdate.Sprite = Engine.Resources.Load<Sprite>(FallbackSprite);
        _marco = imageToUpdate.Rect?.Size ?? Vector2.Zero;
        if (url.Length == 0) url = LinkSettings.Load(Engine).GetValueOrDefault(PictureLink, "");
        if (url.Length > 0) StartSequence(Descargar());
    }

    IEnumerator Descargar()
    {
        // The card is drawn once before the request goes out.
        yield return null;
        // A wait of no time at all would fail every download before it began.
        var espera = TimeSpan.FromSeconds(Math.Max(1, tiempoEspera));
        Engine.Services.PictureDownloader.Download(new PictureRequest(url, espera, "User-Agent", BrowserAgent), Mostrar);
    }

    void Mostrar(PictureDownloadResult result)
    {
        if (!result.Succeeded)
        {
            Engine.Log.Warning("Error en descarga: " + result.Error);
            return;
        }
        if (!EncodedPicture.TryRead(result.Bytes, out var picture, out var problem))
        {
            Engine.Log.Warning("Error en descarga: " + problem);
            return;
        }
        // The menu may have gone while the picture was on its way.
        if (imageToUpdate.Alive() is not { } image) return;
        // A sprite is drawn about its centre, so the picture stands in the middle of the card's place.
        image.Sprite = new Sprite(DownloadedSprite, picture);
        if (image.Rect is { } rect && _marco.X > 0 && _marco.Y > 0) rect.Size = Encajado(_marco, picture.Width, picture.Height);
    }

    /// <summary>The largest size of the picture's shape inside the frame: the whole picture shows, never stretched.</summary>
    static Vector2 Encajado(Vector2 marco, int ancho, int alto)
    {
        var escala = MathF.Min(marco.X / ancho, marco.Y / alto);
        return new Vector2(ancho * escala, alto * escala);
    }
}
