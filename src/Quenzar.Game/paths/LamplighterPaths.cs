namespace Quenzar.Game.paths;

/// <summary>The field's four lamp posts and its lantern, in the levels where a lamplighter walks between them.</summary>
public static class LamplighterPaths
{
    const string Field = LevelPaths.Field + "/";
    public const string Post1 = Field + "Obj1";
    public const string Post2 = Field + "Obj2";
    public const string Post3 = Field + "Obj3";
    public const string Post4 = Field + "Obj4";
    public const string Lantern = Field + "linterna";
}
