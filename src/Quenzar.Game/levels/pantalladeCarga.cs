using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// A full-screen overlay that fades in, loads a scene behind it and fades out over the new scene. One lives for
/// the whole run, kept across loads; one that comes with a later scene removes itself. The image must sit in
/// this object's tree (a child, not this object itself), so hiding it leaves the script running.
/// </summary>
public sealed class pantalladeCarga : SceneScript
{
    static pantalladeCarga? _instancia;

    /// <summary>The image covering the screen.</summary>
    public Image? imageDeCarga;
    /// <summary>Alpha added each frame while fading in.</summary>
    public float velocidadAparecer = 0.5f;
    /// <summary>Alpha removed each frame while fading out.</summary>
    public float velocidadOcultar = 0.5f;

    public static pantalladeCarga? Instancia => _instancia.Alive();

    protected override void Awake()
    {
        if (Instancia is not null)
        {
            Destroy(SceneObject);
            return;
        }
        _instancia = this;
        Engine.Scenes.KeepAcrossLoads(SceneObject);
        imageDeCarga.Alive()?.SceneObject.SetActive(false);
    }

    public void CargarEscena(string nombre) => StartSequence(MostrarPantallaDeCarga(nombre));

    IEnumerator MostrarPantallaDeCarga(string nombre)
    {
        if (imageDeCarga.Alive() is not { } imagen)
        {
            // Without the overlay the scene still loads, only without the fade.
            Engine.Scenes.LoadScene(nombre);
            yield break;
        }
        imagen.SceneObject.SetActive(true);
        var color = imagen.Color;
        var alpha = 0f;
        while (alpha < 1f)
        {
            imagen.Color = color.WithAlpha(alpha);
            alpha += velocidadAparecer;
            yield return null;
        }
        Engine.Scenes.LoadScene(nombre);
        while (Engine.Scenes.ActiveScene.Name != nombre) yield return null;
        while (alpha > 0f)
        {
            imagen.Color = color.WithAlpha(alpha);
            alpha -= velocidadOcultar;
            yield return null;
        }
        imagen.SceneObject.SetActive(false);
    }
}
