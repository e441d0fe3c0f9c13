namespace Quenzar.Game.playfield;

/// <summary>Red lasers, unless green ones are firing.</summary>
public sealed class ShootingPaddleRojo : Collectable
{
    public override string Caption => "capsule.laserred";

    public override void ApplyEffect()
    {
        if (Paddle.Instance is { noPuedeCapsulaRoja: false } paddle) paddle.StartShooting_rojo();
    }
}
