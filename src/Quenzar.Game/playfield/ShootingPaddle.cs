namespace Quenzar.Game.playfield;

/// <summary>Green lasers, unless red ones are firing.</summary>
public sealed class ShootingPaddle : Collectable
{
    public override string Caption => "capsule.lasergreen";

    public override void ApplyEffect()
    {
        if (Paddle.Instance is { noPuedeCapsulaVerde: false } paddle) paddle.StartShooting();
    }
}
