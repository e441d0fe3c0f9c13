namespace Quenzar.Game.paths;

/// <summary>
/// Marks a catalogue path whose object is built but may be hidden when a script asks for it (a lookup finds only
/// objects in play): the script asks again later, or has no need of it then.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeHiddenAttribute(string why) : Attribute
{
    public string Why { get; } = why;
}
