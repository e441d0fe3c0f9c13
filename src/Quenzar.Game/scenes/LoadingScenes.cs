/*
 * Builds a loading screen and attaches the component that runs the load. Both public builders
 * start from Screen, which sets up the camera, backdrop, kept managers and canvas, then hands back
 * the progress slider and its label. The builders differ only in the loader they create and the
 * references they give it. The loaders work on the very slider and label that Screen made, so
 * those must exist first.
 */
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The two loading screens: "nivel_carga", which loads the scene named in the loading holder, and the loader
/// by number, which loads the scene index stored by the last level chosen. Both show a bar filling up.
/// </summary>
internal static class LoadingScenes
{
    public const string ByName = "nivel_carga";
    public const string ByNumber = "cargadorNivel";

    public static void BuildByName(Engine e)
    {
        var (bar, label) = Screen(e);
        e.CreateObject("EjecutorCarga").Add(new EjecutorCarga { barraProgreso = bar, textoProgreso = label });
    }

    /// <summary>
    /// The loader also receives the panel holding the bar and the text. It is reached as the
    /// slider's parent, which is never null here because Screen creates the track under
    /// "pantallaCarga". Moving the slider elsewhere would change what is passed.
    /// </summary>
    public static void BuildByNumber(Engine e)
    {
        var (bar, label) = Screen(e);
        e.CreateObject("LevelLoader").Add(new LevelLoader
        {
            loadingScreen = bar.SceneObject.Transform.Parent!.SceneObject,
            slider = bar,
            ProgressText = label,
            variableLevelLoader = QuenzarSetup.LevelSceneIndex(1),
        });
    }

    static (Slider Bar, TextLabel Label) Screen(Engine e)
    {
        SceneBasics.Camera(e);
        SceneBasics.Backdrop(e, "menu_background");
        KeptManagers.Build(e);
        var canvas = UiBuilder.ScreenCanvas(e, "canvas", sortOrder: 0);
        var logo = UiBuilder.Element(e, "logo", canvas, new Vector2(540, 1240), new Vector2(960, 260));
        UiBuilder.Picture(e, logo, "logo_quenzar");

        var caption = UiBuilder.Element(e, "preparate", canvas, new Vector2(540, 900), new Vector2(860, 90));
        var captionLabel = UiBuilder.Label(caption, 56f);
        caption.Add(new presentation.idiomaSoloStart
        {
            miTexto = captionLabel,
            ingles = "GET READY!", espanol = "¡PREPÁRATE!", aleman = "MACH DICH BEREIT!", frances = "PRÉPARE-TOI !",
            portugues = "PREPARA-TE!", italiano = "PREPARATI!", polaco = "PRZYGOTUJ SIĘ!", holandes = "MAAK JE KLAAR!",
        });
        var screen = UiBuilder.Element(e, "pantallaCarga", canvas, new Vector2(540, 760), new Vector2(860, 200));
        var track = UiBuilder.Element(e, "barraProgreso", screen, new Vector2(540, 760), new Vector2(820, 64));
        UiBuilder.Picture(e, track, "loading_bar_back", ImageType.Sliced);
        var fill = UiBuilder.Element(e, "relleno", track, new Vector2(540, 760), new Vector2(820, 64));
        var fillImage = UiBuilder.Picture(e, fill, "loading_bar_fill", ImageType.Filled);
        var bar = track.Add(new Slider { FillImage = fillImage });
        // The bar only displays progress, so player input is turned off, and its starting zero is
        // set without raising a change notification.
        bar.Interactable = false;
        bar.SetValueWithoutNotify(0f);
        var text = UiBuilder.Element(e, "textoProgreso", screen, new Vector2(540, 660), new Vector2(820, 90));
        var label = UiBuilder.Label(text, 50f);
        label.Color = Widgets.Gold;
        return (bar, label);
    }
}
