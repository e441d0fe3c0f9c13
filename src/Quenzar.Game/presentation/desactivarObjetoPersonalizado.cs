using System.Collections;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// An object that hides itself one frame after it starts, unless the share screen asked for it to stay first
/// (<see cref="noDesactivar"/>). There is one at a time: a second one removes its own object.
/// </summary>
public sealed class desactivarObjetoPersonalizado : SceneScript
{
    static desactivarObjetoPersonalizado? _instance;

    /// <summary>Set once someone wants the object kept on screen.</summary>
    public bool primeraVez;

    public static desactivarObjetoPersonalizado? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start() => StartSequence(DesactivarSiNoSeQueda());

    /// <summary>Keeps the object shown: its self-hiding is called off.</summary>
    public void noDesactivar() => primeraVez = true;

    IEnumerator DesactivarSiNoSeQueda()
    {
        yield return null;
        if (!primeraVez) SceneObject.SetActive(false);
    }
}
