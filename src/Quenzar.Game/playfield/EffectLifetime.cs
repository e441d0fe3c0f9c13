using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// Ends a one-off effect (an impact, a burst) once it has played, so spawned effects never pile up: destroyed,
/// or hidden until shown again when it belongs to an <see cref="SpawnPool"/>.
/// </summary>
public sealed class EffectLifetime : SceneScript
{
    public float seconds = 1f;
    /// <summary>Set by the pool that made it: hidden when done, and shown again for the next one.</summary>
    public bool reutilizable;

    float _left;

    protected override void OnEnable() => _left = seconds;

    protected override void Start()
    {
        if (!reutilizable) Destroy(SceneObject, seconds);
    }

    protected override void Update()
    {
        if (!reutilizable) return;
        _left -= Time.DeltaTime;
        if (_left <= 0f) SceneObject.SetActive(false);
    }
}
