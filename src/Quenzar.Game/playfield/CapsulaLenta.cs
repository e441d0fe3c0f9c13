namespace Quenzar.Game.playfield;

/// <summary>Slow bounce: every ball goes straight up slowly, and the paddle sends balls back slowly.</summary>
public sealed class CapsulaLenta : Collectable
{
    public override string Caption => "capsule.slow";

    public override void ApplyEffect()
    {
        if (Paddle.Instance is not { } paddle) return;
        paddle.noCapsula = false;
        paddle.capsula_lenta = true;
        paddle.capsula_rapida = false;
        paddle.capsula_iman = false;
        paddle.EfectoCapsulaLenta();
    }
}
