namespace Quenzar.Game.content;

/// <summary>
/// A whole track: tempo, its sounds and its sections in order. A looping track's last bar leads back into its
/// first; a one-shot tune lets its last chord ring for <see cref="Tail"/> seconds.
/// </summary>
internal sealed record SongPlan(
    string Name,
    float Bpm,
    bool Loop,
    float Tail,
    DrumPattern Drums,
    Patch Lead,
    Patch Pad,
    Patch Bass,
    Section[] Sections);
