using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>Removes a one-off effect (an impact, a burst) once it has played, so spawned effects never pile up.</summary>
public sealed class EffectLifetime : SceneScript
{
    public float seconds = 1f;

    protected override void Start() => Destroy(SceneObject, seconds);
}
