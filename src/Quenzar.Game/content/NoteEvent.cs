namespace Quenzar.Game.content;

/// <summary>A written note: start and length in bars, pitch as a MIDI note number.</summary>
internal readonly record struct NoteEvent(float Start, float Length, int Midi);
