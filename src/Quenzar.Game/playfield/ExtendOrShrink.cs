namespace Quenzar.Game.playfield;

/// <summary>Grows the paddle to <see cref="NewWidth"/>, or shrinks it when the width is below normal.</summary>
public sealed class ExtendOrShrink : Collectable
{
    public float NewWidth = 2.5f;

    // A paddle already changing width ignores the capsule, so widths never fight each other.
    public override string Caption => NewWidth >= 2f ? "capsule.extend" : "capsule.shrink";

    public override void ApplyEffect()
    {
        if (Paddle.Instance is { PaddleIsTransforming: false } paddle) paddle.StartWidthAnimation(NewWidth);
    }
}
