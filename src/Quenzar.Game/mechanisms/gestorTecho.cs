using System.Collections;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The roof that opens once twelve marked bricks are broken. Each marked brick raises <see cref="abertura"/> as it
/// breaks; at twelve the open look goes up behind the roof and its ten segments go away from the middle outward,
/// a pair every <see cref="velocidadAbertura"/> seconds. The count is held at twelve until the roof is open, so
/// the windows waiting for twelve see it; after that further marked bricks raise it freely.
/// </summary>
public sealed class gestorTecho : SceneScript
#pragma warning restore CS8981
{
    const int MarkedBricksToOpen = 12;

    static gestorTecho? _instance;

    /// <summary>The closed roof's segments, from one end to the other.</summary>
    public SceneObject? Obj1;
    public SceneObject? Obj2;
    public SceneObject? Obj3;
    public SceneObject? Obj4;
    public SceneObject? Obj5;
    public SceneObject? Obj6;
    public SceneObject? Obj7;
    public SceneObject? Obj8;
    public SceneObject? Obj9;
    public SceneObject? Obj10;
    /// <summary>The open roof's look.</summary>
    public SceneObject? Obj1b;
    public SceneObject? Obj2b;
    public SceneObject? Obj3b;
    public SceneObject? Obj4b;
    public SceneObject? Obj5b;
    public SceneObject? Obj6b;
    public SceneObject? Obj7b;
    public SceneObject? Obj8b;
    public SceneObject? Obj9b;
    public SceneObject? Obj10b;
    /// <summary>Marked bricks broken so far.</summary>
    public int abertura;
    /// <summary>The roof is opening now.</summary>
    public bool miAbertura;
    public float velocidadAbertura;
    /// <summary>The roof has yet to open.</summary>
    public bool scriptActivo = true;
    /// <summary>The roof's own audio source; taken from the object when the scene leaves it unset.</summary>
    public AudioSource? miAudio;
    public AudioClip? aperturaAscensor;
    /// <summary>The opening's sound has yet to play.</summary>
    public bool aperturaAsc = true;

    /// <summary>The level's one roof; a second one removes its own object as it wakes.</summary>
    public static gestorTecho? Instance => _instance.Alive();

    internal static void ClearInstance() => _instance = null;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start() => miAudio ??= GetComponent<AudioSource>();

    protected override void Update()
    {
        if (!scriptActivo || abertura < MarkedBricksToOpen) return;
        abertura = MarkedBricksToOpen;
        if (miAbertura) return;
        miAbertura = true;
        if (aperturaAsc)
        {
            aperturaAsc = false;
            if (aperturaAscensor is not null) miAudio.Alive()?.PlayOneShot(aperturaAscensor);
        }
        StartSequence(Abrir());
    }

    IEnumerator Abrir()
    {
        foreach (var open in (SceneObject?[])[Obj1b, Obj2b, Obj3b, Obj4b, Obj5b, Obj6b, Obj7b, Obj8b, Obj9b, Obj10b])
            open.Alive()?.SetActive(true);
        SceneObject?[][] middleOutward = [[Obj5, Obj6], [Obj4, Obj7], [Obj3, Obj8], [Obj2, Obj9], [Obj1, Obj10]];
        foreach (var pair in middleOutward)
        {
            yield return new WaitForSeconds(velocidadAbertura);
            foreach (var segment in pair) segment.Alive()?.SetActive(false);
        }
        miAbertura = false;
        scriptActivo = false;
    }
}
