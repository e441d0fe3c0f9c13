using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Switches on the final panel's sound when the level ends.</summary>
public sealed class activarCartelFinal : SceneScript
{
    static activarCartelFinal? _instance;

    public static activarCartelFinal? Instance => _instance.Alive();

    // A second one stays unregistered and is left alone: it may sit on a panel the scene still needs.
    protected override void Awake()
    {
        if (Instance is null) _instance = this;
    }

    public void ActivarCartelFinal()
    {
        if (GetComponent<cartelFinal>() is { } sound) sound.Enabled = true;
    }
}
