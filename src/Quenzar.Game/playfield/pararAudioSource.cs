using Quenzar.Game.enemies.movement;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// Stops a scene's sound and motion while something else has the screen (an advert), and brings them back: the
/// music, the scrolling and spinning backdrops and the managers. The daily rewards' objects, when the scene gives
/// them, are taken away for good. Every object is the scene's choice and may be missing.
/// </summary>
public sealed class pararAudioSource : SceneScript
{
    public SceneObject? musica;
    public SceneObject? fondoEstatico;
    public SceneObject? espiral;
    public SceneObject? fondoDinamico;
    public SceneObject? fondoDinamico2;
    public SceneObject? espiral2;
    public SceneObject? soundFXManager;
    public SceneObject? musicManager;
    public SceneObject? DataManager;
    public SceneObject? AdsManager;
    public SceneObject? Controller;
    public SceneObject? CanvasBoni;

    public void DesactivarTodo()
    {
        Cambiar(false);
        if (Controller.Alive() is { } controller) Destroy(controller);
        if (CanvasBoni.Alive() is { } calendar) Destroy(calendar);
    }

    public void ActivarTodo() => Cambiar(true);

    void Cambiar(bool on)
    {
        // Back on, the tune starts again as it did when its scene began.
        if (musica.Alive()?.GetComponent<AudioSource>() is { } source)
        {
            source.PlayOnAwake = on;
            source.Loop = on;
            source.Enabled = on;
        }
        foreach (var fondo in new[] { fondoEstatico, espiral, fondoDinamico, fondoDinamico2, espiral2 })
            Switch<scrollingBackground>(fondo, on);
        foreach (var giro in new[] { espiral, fondoDinamico, fondoDinamico2, espiral2 })
            Switch<rotarObjeto>(giro, on);
        Switch<playfield.soundFXManager>(soundFXManager, on);
        Switch<playfield.musicManager>(musicManager, on);
        Switch<DataManager>(DataManager, on);
        Switch<services.AdsManager>(AdsManager, on);
    }

    static void Switch<T>(SceneObject? obj, bool on) where T : SceneScript
    {
        if (obj.Alive()?.GetComponent<T>() is { } script) script.Enabled = on;
    }
}
