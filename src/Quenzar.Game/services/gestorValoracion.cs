using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>Opens the game's store page, where a player rates it. The first one registers; a later one removes its own object.</summary>
public sealed class gestorValoracion : SceneScript
#pragma warning restore CS8981
{
    static gestorValoracion? _instance;

    public static gestorValoracion? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    public void Rate() => LinkOpening.Open(Engine, LinkSettings.Load(Engine).GetValueOrDefault("store", ""));
}
