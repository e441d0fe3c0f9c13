namespace Quenzar.Game.paths;

/// <summary>The laser cannons across the field, each with its two ends and its beam, in the levels that have them.</summary>
public static class CannonPaths
{
    public const string First = LevelPaths.Field + "/canonLaser";
    public const string Second = LevelPaths.Field + "/canonLaserDos";
    const string Left = "/canonIzq";
    const string Right = Left + "/canonDch";
    public const string FirstLeftEnd = First + Right + "/DeathEffectIzq";
    public const string FirstRightEnd = First + Right + "/DeathEffectDch";
    public const string FirstBeam = First + Left + "/laser";
    public const string SecondLeftEnd = Second + Right + "/DeathEffectIzq";
    public const string SecondRightEnd = Second + Right + "/DeathEffectDch";
    public const string SecondBeam = Second + Left + "/laser";
}
