/*
 * Checks that written tunes divide evenly into steps and bars, without rendering a sound. Faults
 * does the work, listing in words each line of a song that does not fit. One test demands an empty
 * list for each real song; the other feeds it small songs with a known mistake and looks for the
 * matching message, which proves the checker can fail.
 */
using Quenzar.Game.content;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// The music is written out by hand, bar by bar: a note too many in a bar, or a line a bar short, still renders,
/// only off the beat. Every line must fall on its tune's steps and fill its sections evenly.
/// </summary>
public sealed class WrittenMusicTests
{
    static readonly DrumPattern Straight = new("x...x...x...x...", "....x.......x...", "x.x.x.x.x.x.x.x.");
    static readonly DrumPattern TwelveEight = new("x.....x.....", "...x.....x..", "x.gx.gx.gx.g");

    /// <summary>
    /// Cases carry only the name, and the test finds the song again with Single, so two songs of
    /// the same name would make it throw.
    /// </summary>
    public static TheoryData<string> Songs => new(MusicTracks.Songs().Select(s => s.Name));

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_line_of_a_tune_falls_on_its_steps_and_fills_its_sections(string name)
    {
        var song = MusicTracks.Songs().Single(s => s.Name == name);
        Assert.Empty(Faults(song));
    }

    /// <summary>
    /// Static fields are initialised in the order written, so the drum patterns used here must stay
    /// above. Each song has one mistake, and its text is only a part of the expected message,
    /// without the section number.
    /// </summary>
    static readonly Dictionary<string, (SongPlan Song, string Fault)> Broken = new()
    {
        ["a melody bar of seven notes"] = (Plan(Straight, new Section(1, "C", "C5 D5 E5 F5 G5 A5 B5", 1, false, "R-------")), "the melody: bar 1 has 7 steps"),
        ["a bar of eighths in twelve-eight"] = (Plan(TwelveEight, new Section(1, "C", "C5 - E5 - G5 - E5 -", 1, false, "R-----f-----")), "the melody: bar 1 has 8 steps"),
        ["a bass figure of twelve steps under sixteen"] = (Plan(Straight, new Section(1, "C", null, 1, false, "R--f--R--f--")), "the bass: bar 1 has 12 steps"),
        ["three chords in a bar"] = (Plan(Straight, new Section(1, "C F G", null, 1, false, "R-------")), "the chords: bar 1 has 3 steps"),
        ["a chord line of three bars in a section of four"] = (Plan(Straight, new Section(4, "C | F | G", null, 1, false, "R-------")), "the chords: 3 bars do not fill 4"),
        ["a melody of three bars in a section of eight"] = (Plan(Straight, new Section(8, "C", "C5 - - - | D5 - - - | E5 - - -", 1, false, "R-------")), "the melody: 3 bars do not fill 8"),
        ["a hat line shorter than the kick's"] = (Plan(Straight with { Hat = "x.x.x.x.x.x.x." }, new Section(1, "C", null, 1, false, "R-------")), "the drums' lines are 16, 16 and 14 steps"),
    };

    public static TheoryData<string> BrokenCases => new(Broken.Keys);

    [Theory]
    [MemberData(nameof(BrokenCases))]
    public void A_line_off_the_steps_or_short_of_its_section_is_caught(string what)
    {
        var (song, fault) = Broken[what];
        Assert.Contains(Faults(song), f => f.Contains(fault, StringComparison.Ordinal));
    }

    static SongPlan Plan(DrumPattern drums, Section section) =>
        new("test", 120f, Loop: true, Tail: 0f, drums, Instruments.SoftLead, Instruments.WarmPad, Instruments.Bass, [section]);

    static List<string> Faults(SongPlan song)
    {
        var faults = new List<string>();
        var drums = song.Drums;
        int steps = drums.Steps;
        // The snare and hat are held to the same step count as the whole pattern, which must be 12
        // or 16. Checking goes on after a fault, so one run reports them all.
        if (steps is not (12 or 16) || drums.Snare.Length != steps || drums.Hat.Length != steps)
            faults.Add($"the drums' lines are {drums.Kick.Length}, {drums.Snare.Length} and {drums.Hat.Length} steps");
        for (int s = 0; s < song.Sections.Length; s++)
        {
            var section = song.Sections[s];
            // In chords and melody each word is one step of the bar, holds included.
            Check(section, $"section {s + 1}, the chords", section.Chords, bar => bar.Length);
            if (section.Melody is { } melody) Check(section, $"section {s + 1}, the melody", melody, bar => bar.Length);
            // In the bass each character is a step, so the words are joined first: "R--f--R--f--"
            // is one word but 12 steps.
            Check(section, $"section {s + 1}, the bass", section.Bass, bar => string.Concat(bar).Length);
        }
        return faults;

        // This local function adds to the faults and reads the steps of the enclosing method, so
        // it needs neither passed in.
        void Check(Section section, string what, string text, Func<string[], int> stepsOf)
        {
            var bars = NoteText.Bars(text);
            // A line may repeat to fill its section: 2 bars fit 8 four times, while 3 leave 2
            // over. The test for zero comes first because the remainder would throw on it.
            if (bars.Length == 0 || section.Bars % bars.Length != 0) faults.Add($"{what}: {bars.Length} bars do not fill {section.Bars}");
            for (int b = 0; b < bars.Length; b++)
            {
                int count = stepsOf(bars[b]);
                // A bar may have fewer steps than the drums if they divide evenly: 8 in 16 last
                // two steps each, but 7 in 16 or 8 in 12 leave a remainder. Zero is again caught
                // before dividing.
                if (count == 0 || steps % count != 0) faults.Add($"{what}: bar {b + 1} has {count} steps, off the {steps} steps of the beat");
            }
        }
    }
}
