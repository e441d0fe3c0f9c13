using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Picks the enemy ship's own animation from the start when <see cref="naveEnemy"/> is set.</summary>
public sealed class elegirTrigger : SceneScript
{
    public const string EnemyShipTrigger = "naveEnemyB";

    public bool naveEnemy;
    public Animator? miAnimador;

    protected override void Awake()
    {
        miAnimador = GetComponent<Animator>();
        if (naveEnemy) miAnimador?.SetTrigger(EnemyShipTrigger);
    }
}
