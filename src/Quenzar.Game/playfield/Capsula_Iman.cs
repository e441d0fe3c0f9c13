using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>The magnet: the paddle holds the balls it meets, and its zone that breaks magnet capsules shows.</summary>
public sealed class Capsula_Iman : Collectable
{
    public override string Caption => "capsule.magnet";

    public override void ApplyEffect()
    {
        if (Paddle.Instance is not { } paddle) return;
        paddle.noCapsula = false;
        paddle.capsula_lenta = false;
        paddle.capsula_rapida = false;
        paddle.capsula_iman = true;
        paddle.rompeCapsulas_iman.Alive()?.SetActive(true);
    }
}
