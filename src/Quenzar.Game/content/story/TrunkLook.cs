namespace Quenzar.Game.content;

/// <summary>How the walking trunk, captain of the brick ship, looks: striding, knocked down, sorry, or planted and sprouting.</summary>
internal enum TrunkLook
{
    Fierce,
    Beaten,
    Sad,
    Sprout,
}
