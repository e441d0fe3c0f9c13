namespace Quenzar.Platform.Resources;

/// <summary>A text resource, such as a level grid file.</summary>
public sealed class TextAsset(string name, string text)
{
    public string Name { get; } = name;
    public string Text { get; } = text;
    public override string ToString() => Name;
}
