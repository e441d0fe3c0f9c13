using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

/// <summary>The two notices about an advertisement: one that could not be shown, and one closed before its end.</summary>
public sealed class gestorFallo : SceneScript
{
    static gestorFallo? _instance;

    public SceneObject? pergaminoFallo;
    public SceneObject? pergaminoOmitir;

    public static gestorFallo? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is null) _instance = this;
        else Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    public void ActivarOmitirPubli() => pergaminoOmitir.Alive()?.SetActive(true);

    public void ActivarFalloPubli() => pergaminoFallo.Alive()?.SetActive(true);
}
