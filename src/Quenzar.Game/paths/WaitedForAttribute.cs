namespace Quenzar.Game.paths;

/// <summary>
/// Marks a catalogue path whose object a script asks for again and again until it shows: it is built hidden, and
/// a lookup finds only objects in play.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WaitedForAttribute(string why) : Attribute
{
    public string Why { get; } = why;
}
