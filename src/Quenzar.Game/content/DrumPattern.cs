namespace Quenzar.Game.content;

/// <summary>One bar of sixteenth steps per drum: 'x' a hit, 'g' a soft ghost hit, 'o' an open hat, '.' nothing.</summary>
internal sealed record DrumPattern(string Kick, string Snare, string Hat);
