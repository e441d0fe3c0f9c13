using Quenzar.Game.enemies.movement;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Starts its object spinning once the level's targets left have come down to <see cref="numeroEnemigos"/>.</summary>
public sealed class activarScriptHitPoints : SceneScript
{
    public int numeroEnemigos;
    /// <summary>The targets left, as last read.</summary>
    public int enemigos;

    rotarObjeto? _rotar;

    protected override void Start() => _rotar = GetComponent<rotarObjeto>();

    protected override void Update()
    {
        if (BricksManager_2.Instance is not { } targets) return;
        enemigos = targets.EnemigosRestantes;
        if (numeroEnemigos >= enemigos && _rotar.Alive() is { } rotar) rotar.Enabled = true;
    }
}
