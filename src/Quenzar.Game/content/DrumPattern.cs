namespace Quenzar.Game.content;

/// <summary>
/// One bar of steps per drum, sixteen of them (or twelve, the triplet eighths of a tune in twelve-eight). Kick:
/// 'x' the kick, 'd' a low hand drum. Snare: 'x' a hit, 'g' a soft ghost hit, 't' a high hand drum. Hat: 'x' a
/// hit, 'g' a soft one, 'o' an open hat. '.' is nothing.
/// </summary>
internal sealed record DrumPattern(string Kick, string Snare, string Hat)
{
    public int Steps => Kick.Length;
}
