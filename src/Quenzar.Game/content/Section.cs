namespace Quenzar.Game.content;

/// <summary>
/// A stretch of a track: its length in bars, chords and melody (repeated when written shorter), how hard the
/// drums play (0 none, 1 kick and hats, 2 the full kit, 3 the full kit with busy hats), whether an arpeggio
/// sparkles over the chords, and the bass figure (per bar: 'R' root, 'o' octave up, 'f' fifth, '-' hold, '.' rest).
/// </summary>
internal sealed record Section(int Bars, string Chords, string? Melody, int Drums, bool Arp, string Bass);
