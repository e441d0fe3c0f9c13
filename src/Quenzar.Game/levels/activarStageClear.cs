using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>Switches on the <see cref="stageClear"/> banner of its own object, which the scene keeps switched off.</summary>
public sealed class activarStageClear : SceneScript
{
    static activarStageClear? _instance;

    public static activarStageClear? Instance => _instance.Alive();

    // A second one stays unregistered and is kept across scene loads, where it waits to be called by reference.
    protected override void Awake()
    {
        if (Instance is null) _instance = this;
        else Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    public void ActivarStageClear_()
    {
        if (GetComponent<stageClear>() is { } banner) banner.Enabled = true;
    }

    /// <summary>The same as <see cref="ActivarStageClear_"/>; the opening panel's buttons call it by this name.</summary>
    public void ActivarStageClear() => ActivarStageClear_();
}
