using System.Collections;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.mechanisms;
using Quenzar.Game.playfield;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.story;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The pictures of a story scene: up to eight panels shown one at a time, and in the intro the actors over them
/// (the bird, the ship, the shots, the two impacts and the flying character). The scene plays the intro, the
/// scene after a defeated enemy or the ending, as its flag says; the intro and the defeat end on the title theme.
/// The first one registers; one created while another is registered stays unregistered and is kept across scene
/// loads.
/// </summary>
public sealed class gestorEscena : SceneScript
#pragma warning restore CS8981
{
    public const string TriggerPachangas = "chorprecha";
    const float PausaImpactos = 1f;
    const float PausaVuelo = 1f;
    const float PausaVueloSinGiro = 4.5f;
    const float PausaUltimoCartel = 1.7f;

    static gestorEscena? _instance;

    public SceneObject? cartel1;
    public SceneObject? cartel2;
    public SceneObject? cartel3;
    public SceneObject? cartel4;
    public SceneObject? cartel5;
    public SceneObject? cartel6;
    public SceneObject? cartel7;
    public SceneObject? cartel8;
    public SceneObject? pajaro;
    /// <summary>The two characters; the scene shows them itself, the sequences only hide their magic.</summary>
    public SceneObject? corvin;
    public SceneObject? magiaCorvin;
    public SceneObject? darever;
    public SceneObject? magiaRc;
    /// <summary>The flying character, with its mover, its turn and its animation controller.</summary>
    public SceneObject? pachangas;
    /// <summary>The two impacts, each played by its own switched-off impact script.</summary>
    public SceneObject? moduloCorvinA;
    public SceneObject? moduloDareverA;
    public SceneObject? tiro1;
    public SceneObject? tiro2;
    public SceneObject? tiro3;
    /// <summary>The ship from the side and from the front.</summary>
    public SceneObject? nave;
    public SceneObject? naveFront;
    /// <summary>The ending's ship from the side.</summary>
    public SceneObject? naveLateral;
    /// <summary>Seconds before the first panel change.</summary>
    public float primeraPausaCoroutina;
    /// <summary>Seconds a panel usually stays.</summary>
    public float pausaCoroutina;
    /// <summary>Seconds the ending's fifth panel stays.</summary>
    public float pausaDosTomas;
    public bool intro;
    public bool derrotaEnemigo1;
    public bool ending;
    /// <summary>Panels shown in the first frame, ahead of the sequence.</summary>
    public bool miCartel2;
    public bool miCartel3;
    public bool miCartel4;
    public bool miCartel5;
    public bool miCartel6;
    public bool miCartel7;
    public bool miCartel8;
    public comportamientoLol? scriptCorvin;
    public comportamientoLol? scriptDarever;
    public movimientoObjeto? movPachangas;
    public rotarObjeto? rotPachangas;
    public Animator? animPachangas;

    public static gestorEscena? Instance => _instance.Alive();

    internal static void ClearInstance() => _instance = null;

    protected override void Awake()
    {
        if (Instance is null) _instance = this;
        else Engine.Scenes.KeepAcrossLoads(SceneObject);
        scriptCorvin = moduloCorvinA.Alive()?.GetComponent<comportamientoLol>();
        scriptDarever = moduloDareverA.Alive()?.GetComponent<comportamientoLol>();
        movPachangas = pachangas.Alive()?.GetComponent<movimientoObjeto>();
        rotPachangas = pachangas.Alive()?.GetComponent<rotarObjeto>();
        animPachangas = pachangas.Alive()?.GetComponent<Animator>();
    }

    protected override void Start() => StartSequence(nameof(ArranqueEscalonado));

    /// <summary>Stops the sequence of each flag set where it is; the panels and actors stay as they are.</summary>
    public void PararCoroutinas()
    {
        StopSequence(nameof(ArranqueEscalonado));
        if (intro) StopSequence(nameof(CoroutinaIntro));
        if (derrotaEnemigo1) StopSequence(nameof(CoroutinaDerrotaEnemigo1));
        if (ending) StopSequence(nameof(CoroutinaEnding));
    }

    // The flagged panels go up in the first frame, ahead of the first panel and the sequence a frame later; the
    // others keep the scene's state until the sequence's first change.
    IEnumerator ArranqueEscalonado()
    {
        if (miCartel2) Mostrar(cartel2);
        if (miCartel3) Mostrar(cartel3);
        if (miCartel4) Mostrar(cartel4);
        if (miCartel5) Mostrar(cartel5);
        if (miCartel6) Mostrar(cartel6);
        if (miCartel7) Mostrar(cartel7);
        if (miCartel8) Mostrar(cartel8);
        yield return null;
        if (intro)
        {
            Mostrar(cartel1);
            Mostrar(pajaro);
            StartSequence(nameof(CoroutinaIntro));
        }
        if (derrotaEnemigo1)
        {
            Mostrar(cartel1);
            StartSequence(nameof(CoroutinaDerrotaEnemigo1));
        }
        if (ending)
        {
            Mostrar(cartel1);
            Ocultar(naveLateral);
            StartSequence(nameof(CoroutinaEnding));
        }
    }

    IEnumerator CoroutinaIntro()
    {
        yield return new WaitForSeconds(primeraPausaCoroutina);
        SoloIntro(cartel2);
        Ocultar(magiaCorvin);
        Ocultar(magiaRc);
        Ocultar(tiro1);
        Ocultar(tiro2);
        Ocultar(tiro3);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloIntro(cartel3);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloIntro(cartel1);
        Ocultar(pajaro);
        Mostrar(nave);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloIntro(cartel2);
        Mostrar(tiro1);
        Mostrar(tiro2);
        Mostrar(tiro3);
        scriptCorvin.Alive()?.Enabled = true;
        scriptDarever.Alive()?.Enabled = true;
        yield return new WaitForSeconds(PausaImpactos);
        movPachangas.Alive()?.Enabled = true;
        rotPachangas.Alive()?.Enabled = true;
        animPachangas.Alive()?.SetTrigger(TriggerPachangas);
        yield return new WaitForSeconds(PausaVuelo);
        rotPachangas.Alive()?.Enabled = false;
        yield return new WaitForSeconds(PausaVueloSinGiro);
        SoloIntro(cartel1);
        Ocultar(pajaro);
        Ocultar(nave);
        Mostrar(naveFront);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloIntro(cartel4);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloIntro(cartel5);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloIntro(cartel6);
        yield return new WaitForSeconds(PausaUltimoCartel);
        cambiarMusica.Instance?.CambiarMiMusica();
    }

    IEnumerator CoroutinaDerrotaEnemigo1()
    {
        yield return new WaitForSeconds(primeraPausaCoroutina);
        Ocultar(cartel1);
        Mostrar(cartel2);
        yield return new WaitForSeconds(PausaUltimoCartel);
        cambiarMusica.Instance?.CambiarMiMusica();
    }

    IEnumerator CoroutinaEnding()
    {
        yield return new WaitForSeconds(primeraPausaCoroutina);
        SoloEnding(cartel2);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloEnding(cartel3);
        Mostrar(naveLateral);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloEnding(cartel4);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloEnding(cartel5);
        yield return new WaitForSeconds(pausaDosTomas);
        SoloEnding(cartel6);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloEnding(cartel7);
        yield return new WaitForSeconds(pausaCoroutina);
        SoloEnding(cartel8);
    }

    /// <summary>Shows <paramref name="cartel"/> and hides the intro's other panels, the first six.</summary>
    void SoloIntro(SceneObject? cartel) => Solo(cartel, cartel1, cartel2, cartel3, cartel4, cartel5, cartel6);

    /// <summary>Shows <paramref name="cartel"/> and hides the ending's other panels, all eight.</summary>
    void SoloEnding(SceneObject? cartel) =>
        Solo(cartel, cartel1, cartel2, cartel3, cartel4, cartel5, cartel6, cartel7, cartel8);

    static void Solo(SceneObject? shown, params ReadOnlySpan<SceneObject?> set)
    {
        foreach (var cartel in set)
            if (cartel != shown) Ocultar(cartel);
        Mostrar(shown);
    }

    static void Mostrar(SceneObject? obj) => obj.Alive()?.SetActive(true);

    static void Ocultar(SceneObject? obj) => obj.Alive()?.SetActive(false);
}
