/*
 * Writes out each tune as data: a method returns a new SongPlan joining a name, tempo, loop and
 * tail settings, one drum pattern, three instruments and an ordered list of sections. No sound is
 * made here, and the methods don't depend on one another. The drum patterns are shared, so an edit
 * to one reaches each tune that names it. Within a section the bar count, melody and chord line
 * must agree: the melody has as many bars as the count, while the chord line may hold a shorter
 * cycle, such as four chords under eight bars.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The game's music, written out: a level track for each world in its own key and mood (the later worlds' in
/// Tracks.Worlds.cs), the boss theme, the title theme and the two short tunes. Melodies are in eighth notes (in
/// triplet eighths in a tune in twelve-eight) unless a bar is written with another count.
/// </summary>
internal static partial class Tracks
{
    /// <summary>
    /// Joined directly to a bare name with no extension, so the closing slash is needed: with
    /// "jefe" it gives "audio/musica/jefe".
    /// </summary>
    public const string Folder = "audio/musica/";

    /// <summary>
    /// Rows are kick, backbeat and hat, one character per sixteenth, so a bar in four-four needs 16
    /// in each row. Counting from 0, the kick falls on steps 0, 4, 8 and 12 and the hat on 2, 6, 10
    /// and 14, halfway between the kicks.
    /// </summary>
    static readonly DrumPattern FourOnTheFloor = new("x...x...x...x...", "....x.......x...", "..x...x...x...x.");
    static readonly DrumPattern Backbeat = new("x.....x.x.......", "....x.......x..g", "x.x.x.x.x.x.x.xo");
    /// <summary>
    /// The single backbeat on step 8, instead of steps 4 and 12, makes the beat feel half as fast
    /// at the same tempo.
    /// </summary>
    static readonly DrumPattern HalfTime = new("x.......x.x.....", "........x.......", "x.g.x.g.x.g.x.go");
    /// <summary>
    /// The kick groups each half bar as 3 + 3 + 2 sixteenths (steps 0, 3, 6, then 8, 11, 14),
    /// pulling against the steady backbeat.
    /// </summary>
    static readonly DrumPattern Pounding = new("x..x..x.x..x..x.", "....x.......x...", "xgxgxgxgxgxgxgxg");

    /// <summary>D major, 124 BPM: bouncy and sunny, the first levels' tune.</summary>
    public static SongPlan Level1()
    {
        // Four chords for an eight-bar section, so the cycle goes round twice and bar 5 of the
        // melody is back on D.
        const string verse = "D | A | Bm | G";
        // Each bar has eight slots, and a "-" or "." fills one just as a note does. The first
        // string must end in a bar line, or its last "-" would fuse with the F#5 that opens the
        // next string.
        const string a =
            "F#5 - A5 - D6 - A5 F#5 | E5 - C#5 E5 A5 - . E5 | F#5 - D5 F#5 B5 - A5 F#5 | G5 - F#5 E5 D5 - E5 - |" +
            "F#5 - A5 - D6 - A5 F#5 | E5 - C#5 E5 A5 - B5 C#6 | D6 - B5 - A5 F#5 E5 D5 | E5 - D5 - . . A4 - |";
        const string b =
            "B5 - - A5 G5 - D5 - | C#5 - E5 - A5 - - - | A5 - - G5 F#5 - C#5 - | D5 - F#5 - B5 - - - |" +
            "B5 - - A5 G5 - B5 - | C#6 - - B5 A5 - E5 - | F#5 - D5 - B4 - D5 F#5 | E5 - - - C#5 - E5 - |";
        // Bars 1 to 4 repeat the first tune, so a change there belongs in both. Bars 7 and 8 are
        // written for G and A instead of Bm and G, which is why this section has its own chord
        // line; ending on A leads back to D when the song loops.
        const string a2 =
            "F#5 - A5 - D6 - A5 F#5 | E5 - C#5 E5 A5 - . E5 | F#5 - D5 F#5 B5 - A5 F#5 | G5 - F#5 E5 D5 - E5 - |" +
            "A5 - F#5 - D6 - A5 - | C#6 - - - E6 - C#6 - | B5 - A5 - G5 - B5 - | A5 - - - E5 F#5 G5 A5 |";
        return new SongPlan(Folder + "nivel_1", 124f, Loop: true, Tail: 0f, FourOnTheFloor,
            Instruments.SquareLead, Instruments.WarmPad, Instruments.Bass,
        [
            new Section(8, verse, a, 2, false, "RoRoRoRo"),
            new Section(8, "G | A | F#m | Bm | G | A | Bm | A", b, 1, true, "R-R-R-Ro"),
            new Section(8, "D | A | Bm | G | D | A | G | A", a2, 3, true, "RoRoRoRo"),
        ]);
    }

    /// <summary>A minor, 112 BPM: driving night-drive synthwave, wistful.</summary>
    public static SongPlan Level2()
    {
        const string a =
            "E5 - - D5 C5 - D5 E5 | C5 - - - A4 - - - | G4 - C5 - E5 - G5 - | F5 - E5 - D5 - - - |" +
            "E5 - - D5 C5 - D5 E5 | A5 - - - G5 - E5 - | G5 - - E5 D5 - C5 D5 | B4 - - - . . . . |";
        // The closing G#5 belongs to the E chord and leads up to the A minor that follows.
        const string b =
            "A5 - - - G5 - F5 - | G5 - - - F5 - E5 - | E5 - - - D5 - B4 - | C5 - - - - - . . |" +
            "A5 - - - G5 - F5 - | G5 - - - B5 - D6 - | B5 - - - G#5 - E5 - | G#5 - - - B5 - - - |";
        // The first tune an octave higher, except that G5 and D5 fill the rests in the last bar to
        // carry the line into the loop.
        const string a2 =
            "E6 - - D6 C6 - D6 E6 | C6 - - - A5 - - - | G5 - C6 - E6 - G6 - | F6 - E6 - D6 - - - |" +
            "E6 - - D6 C6 - D6 E6 | A6 - - - G6 - E6 - | G6 - - E6 D6 - C6 D6 | B5 - - - G5 - D5 - |";
        return new SongPlan(Folder + "nivel_2", 112f, Loop: true, Tail: 0f, Backbeat,
            Instruments.SawLead, Instruments.WarmPad, Instruments.Bass,
        [
            new Section(8, "Am | F | C | G", a, 2, false, "RRRRRRRR"),
            new Section(8, "F | G | Em | Am | F | G | E | E", b, 2, true, "R-RRR-Ro"),
            new Section(8, "Am | F | C | G", a2, 3, true, "RRRRRRoR"),
        ]);
    }

    /// <summary>F major, 128 BPM: quick and cheerful, full of energy.</summary>
    public static SongPlan Level3()
    {
        const string a =
            "D5 - F5 - G5 - F5 G5 | E5 - G5 - C6 - - - | C6 - A5 - E5 - A5 - | D5 - - - F5 - A5 - |" +
            "Bb5 - A5 - G5 - F5 G5 | A5 - G5 - E5 - C5 - | F5 - - - A5 - C6 - | A5 - - - G5 - - - |";
        const string b =
            "A5 - - - D6 - - C6 | Bb5 - A5 - F5 - - - | A5 - - - C6 - - A5 | G5 - - - E5 - - - |" +
            "F5 - A5 - D6 - C6 - | D6 - C6 - Bb5 - A5 - | G5 - Bb5 - D6 - - Bb5 | C6 - - - E5 - G5 - |";
        // The opening two bars fill held slots with extra notes but still count eight each. The
        // last bar moves to C, where the first tune stayed on F, so the loop doesn't settle before
        // it restarts.
        const string a2 =
            "D5 F5 G5 F5 G5 - F5 G5 | E5 G5 C6 G5 C6 - - - | C6 - A5 - E5 - A5 - | D5 - - - F5 - A5 - |" +
            "Bb5 - A5 - G5 - F5 G5 | A5 - G5 - E5 - C5 - | F5 - A5 - C6 - F6 - | E6 - C6 - G5 - - - |";
        return new SongPlan(Folder + "nivel_3", 128f, Loop: true, Tail: 0f, FourOnTheFloor,
            Instruments.SquareLead, Instruments.WarmPad, Instruments.Bass,
        [
            new Section(8, "Bb | C | Am | Dm | Bb | C | F | F", a, 2, true, "RoRoRoRo"),
            new Section(8, "Dm | Bb | F | C | Dm | Bb | Gm | C", b, 3, false, "R.RoR.Ro"),
            new Section(8, "Bb | C | Am | Dm | Bb | C | F | C", a2, 3, true, "RoRoRoRo"),
        ]);
    }

    /// <summary>E minor, 104 BPM: dreamy and a little mysterious, on a half-time beat.</summary>
    public static SongPlan Level4()
    {
        // Used by the first and last sections, so an edit changes both. The D#5 in bars 4 and 8
        // fits the B chord and pulls back to E minor.
        const string a =
            "B4 - E5 - G5 - F#5 E5 | G5 - - - E5 - - - | C5 - E5 - A5 - G5 F#5 | F#5 - - - D#5 - B4 - |" +
            "B4 - E5 - G5 - B5 - | C6 - - - B5 - G5 - | A5 - G5 - F#5 - E5 - | D#5 - - - F#5 - - - |";
        const string b =
            "E5 - - - A5 - - C6 | A5 - - - F#5 - D5 - | D5 - G5 - B5 - - - | B5 - - - G5 - E5 - |" +
            "E5 - G5 - C6 - - B5 | A5 - - - E5 - C5 - | D#5 - F#5 - B5 - - - | A5 - - - F#5 - D#5 - |";
        return new SongPlan(Folder + "nivel_4", 104f, Loop: true, Tail: 0f, HalfTime,
            Instruments.SoftLead, Instruments.GlassPad, Instruments.Bass,
        [
            new Section(8, "Em | C | Am | B", a, 1, true, "R---f-o-"),
            new Section(8, "Am | D | G | Em | C | Am | B | B7", b, 2, true, "R---R-o-"),
            new Section(8, "Em | C | Am | B", a, 3, false, "R-.Rf-o-"),
        ]);
    }

    /// <summary>G minor, 130 BPM: tense and relentless, a sixteenth-note bass under a brassy lead.</summary>
    public static SongPlan Boss()
    {
        const string a =
            "G5 - - D5 G5 - A5 Bb5 | G5 - - - Eb5 - D5 - | C5 - Eb5 - G5 - C6 - | A5 - F#5 - D5 - - - |" +
            "G5 - - D5 G5 - A5 Bb5 | C6 - Bb5 - A5 - G5 - | Eb5 - G5 - C6 - Bb5 - | A5 - - - F#5 - D5 - |";
        // Eight separate chords here, not a repeated four. Bars 2 and 4 lean on Ab, a half step
        // above the home G, and the C6 in the last bar is the seventh of D7.
        const string b =
            "D6 - - - C6 - Bb5 - | Eb6 - - - C6 - Ab5 - | Bb5 - - A5 Bb5 - D6 - | C6 - - - Ab5 - - - |" +
            "G5 - Bb5 - Eb6 - D6 - | C6 - - - G5 - Eb5 - | F#5 - A5 - D6 - - - | F#5 - A5 - C6 - A5 - |";
        // Sixteen bass characters make sixteenths, where the eight used in the other tunes here
        // make eighths.
        return new SongPlan(Folder + "jefe", 130f, Loop: true, Tail: 0f, Pounding,
            Instruments.SawLead, Instruments.WarmPad, Instruments.GrowlBass,
        [
            new Section(8, "Gm | Eb | Cm | D", a, 2, false, "RRoRRRoRRRoRRoRo"),
            new Section(8, "Gm | Ab | Gm | Ab | Eb | Cm | D | D7", b, 3, true, "RRoRRRoRRRoRRoRo"),
            new Section(8, "Gm | Eb | Cm | D", a, 3, true, "RRoRRRoRfRoRRoRo"),
        ]);
    }

    /// <summary>Bb major, 120 BPM: the heroic title theme.</summary>
    public static SongPlan Title()
    {
        const string a =
            "D5 - F5 - Bb5 - - A5 | A5 - G5 - F5 - C5 - | D5 - G5 - Bb5 - D6 - | C6 - Bb5 - G5 - - - |" +
            "D5 - F5 - Bb5 - D6 - | C6 - - - A5 - F5 - | G5 - Bb5 - Eb6 - D6 C6 | C6 - - - . . F5 - |";
        const string b =
            "G5 - - - Bb5 - Eb6 - | F5 - A5 - C6 - - - | F5 - - - A5 - D6 - | D6 - - - Bb5 - G5 - |" +
            "Eb6 - - - D6 - C6 - | C6 - - - A5 - F5 - | D6 - - - F6 - D6 - | C6 - - - A5 - C6 - |";
        // Sixteen bars of four beats at 120 BPM make a 32-second loop. The closing F chord leads
        // back to the opening Bb.
        return new SongPlan(Folder + "entrada", 120f, Loop: true, Tail: 0f, Backbeat,
            Instruments.SawLead, Instruments.WarmPad, Instruments.Bass,
        [
            new Section(8, "Bb | F | Gm | Eb | Bb | F | Eb | F", a, 2, true, "RoRoRoRo"),
            new Section(8, "Eb | F | Dm | Gm | Eb | F | Bb | F", b, 3, true, "R-RoR-Ro"),
        ]);
    }

    /// <summary>A minor, slow: a falling line over iv, V and a last ringing i.</summary>
    public static SongPlan GameOver() =>
        new(Folder + "gameOver", 100f, Loop: false, Tail: 1f, HalfTime,
            Instruments.SoftLead, Instruments.GlassPad, Instruments.Bass,
        [
            new Section(1, "Dm E", "F5 - E5 D5 B4 - G#4 -", 0, false, "R---R---"),
            new Section(1, "Am", "A4 - - - - - - -", 0, false, "R-------"),
        ]);

    /// <summary>C major, 140 BPM: a quick bright run up to a final chord hit.</summary>
    public static SongPlan IntroPanel() =>
        new(Folder + "cartelInicial", 140f, Loop: false, Tail: 0.8f, FourOnTheFloor,
            Instruments.SquareLead, Instruments.WarmPad, Instruments.Bass,
        [
            new Section(1, "C F", "C5 E5 G5 C6 A5 C6 F6 -", 2, true, "RoRoRoRo"),
            new Section(1, "G C", "D6 B5 G5 D6 E6 - - -", 2, true, "RoRoR---"),
        ]);
}
