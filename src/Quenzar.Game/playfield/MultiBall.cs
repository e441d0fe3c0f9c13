using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>Every ball in play gets two new ones at its place, lightning when it is lightning; the bounce turns normal.</summary>
public sealed class MultiBall : Collectable
{
    public override string Caption => "capsule.multiball";

    public override void ApplyEffect()
    {
        if (Paddle.Instance is { } paddle)
        {
            paddle.noCapsula = true;
            paddle.capsula_lenta = false;
            paddle.capsula_rapida = false;
            paddle.capsula_iman = false;
        }
        if (BallsManager.Instance is not { } manager) return;
        // The list grows while we spawn: walk a copy so the new balls do not multiply too.
        foreach (var ball in new List<Ball>(manager.Balls))
        {
            if (ball.Alive() is not { } live) continue;
            manager.SpawnBalls(live.Transform.Position, 2, live.isLightningBall);
        }
    }
}
