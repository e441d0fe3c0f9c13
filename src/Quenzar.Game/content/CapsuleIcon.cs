namespace Quenzar.Game.content;

/// <summary>The pictures a capsule can carry beside its letter.</summary>
internal enum CapsuleIcon
{
    Extend,
    Balls,
    Bolt,
    Beams,
    Magnet,
    Hourglass,
    Chevrons,
    Star,
    Coin,
}
