namespace Quenzar.Game.content;

/// <summary>
/// One synthesiser sound: an oscillator shape (doubled by a detuned twin and an optional sub-octave), a two-pole
/// low-pass whose cutoff opens by <see cref="CutoffBoost"/> times at the attack and closes with
/// <see cref="CutoffDecay"/>, a loudness envelope and a vibrato that sets in on held notes.
/// </summary>
internal readonly record struct Patch(
    Wave Wave,
    float Detune,
    float Sub,
    float Cutoff,
    float CutoffBoost,
    float CutoffDecay,
    Envelope Envelope,
    float Vibrato = 0f);
