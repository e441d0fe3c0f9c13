using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Tells an animation which end of its route a mover reached, through the bool "punto2"; a route walked the
/// other way round reads it negated.
/// </summary>
public static class SideAnimation
{
    public const string Parameter = "punto2";

    public static void Show(Animator? animator, bool punto2, bool pos1pos2) =>
        animator.Alive()?.SetBool(Parameter, pos1pos2 ? punto2 : !punto2);
}
