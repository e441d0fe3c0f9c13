namespace Quenzar.Game.levels;

/// <summary>Every capsule a level can put in its pools.</summary>
public enum CapsuleKind
{
    Extend,
    Shrink,
    MultiBall,
    Lightning,
    GreenLaser,
    RedLaser,
    Magnet,
    Slow,
    Fast,
    Plus50,
    Plus100,
    Plus250,
    Plus500,
    Minus1000,
    Minus5000,
    Coin,
}
