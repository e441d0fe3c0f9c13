namespace Quenzar.Game.playfield;

/// <summary>Fast bounce: every ball goes straight up fast, and the paddle sends balls back fast.</summary>
public sealed class CapsulaRapida : Collectable
{
    public override string Caption => "capsule.fast";

    public override void ApplyEffect()
    {
        if (Paddle.Instance is not { } paddle) return;
        paddle.noCapsula = false;
        paddle.capsula_lenta = false;
        paddle.capsula_rapida = true;
        paddle.capsula_iman = false;
        paddle.EfectoCapsulaRapida();
    }
}
