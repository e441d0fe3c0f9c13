namespace Quenzar.Game.paths;

/// <summary>
/// The object paths of a scene, "parent/child", are written once in its catalogue: the scripts look them up
/// from it and the builders name what they make from it, so neither side can drift from the other.
/// </summary>
public static class ScenePath
{
    /// <summary>The name of the object a path ends at, which is what a builder names the object it makes.</summary>
    public static string Leaf(string path) => path[(path.LastIndexOf('/') + 1)..];

    internal static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
