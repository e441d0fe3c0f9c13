using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// Switches a cannon off from a scene control. The first one registers; one created while another is
/// registered is kept across scene loads instead, unregistered.
/// </summary>
public sealed class canonDesactivado : SceneScript
{
    static canonDesactivado? _instance;

    public SceneObject? miCanon;

    public static canonDesactivado? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is null) _instance = this;
        else Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    /// <summary>Bound to a scene control.</summary>
    public void DesactivarCanon() => miCanon.Alive()?.SetActive(false);
}
