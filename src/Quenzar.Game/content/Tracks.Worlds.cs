namespace Quenzar.Game.content;

/// <summary>The tunes of the six later worlds, from the garden to the volcano, one a world.</summary>
internal static partial class Tracks
{
    /// <summary>Twelve-eight: a kick on the first and third beats, a light clap on the third, a lilting hat.</summary>
    static readonly DrumPattern Lilt = new("x.....x..x..", "......x.....", "x.gx.gx.gx.o");
    /// <summary>A kick on the one and just before the three, a backbeat on the three and an open hat rolling in.</summary>
    static readonly DrumPattern Tide = new("x.....x...x.....", "........x.......", "g.g.x.g.g.g.x.go");
    /// <summary>A hand drum's deep strokes and rim strokes under a soft shaker.</summary>
    static readonly DrumPattern Caravan = new("x.....d.x..d....", "..t...t.....t.tt", "g.g.x.g.g.g.x.g.");
    /// <summary>Sparse and light: little but ticks of the hat between two kicks.</summary>
    static readonly DrumPattern Frost = new("x.......x.x.....", "........x.......", "..x...g...x...go");
    /// <summary>Off-beat hats over a kick that skips, for a floating pulse.</summary>
    static readonly DrumPattern Orbit = new("x......x..x.....", "....x.......x...", "..x...x...x...xo");
    /// <summary>The kick on every beat with low drums pounding between, a backbeat and hats on the eighths.</summary>
    static readonly DrumPattern Stomp = new("x..dx.d.x..dx.dd", "....x.......x...", "x.x.x.x.x.x.x.xo");

    /// <summary>G major in twelve-eight, 100 BPM: light and pastoral, a pipe tune over a swinging lilt.</summary>
    public static SongPlan Level5()
    {
        const string a =
            "D5 - B4 D5 - G5 B5 - A5 G5 - D5 | E5 - G5 C6 - - B5 - A5 G5 - E5 | D5 - G5 B5 - - A5 - G5 A5 - B5 | A5 - - F#5 - D5 A5 - - - . D5 |" +
            "D5 - B4 D5 - G5 B5 - A5 G5 - B5 | C6 - - E6 - D6 C6 - B5 A5 - G5 | A5 - C6 E6 - D6 C6 - B5 A5 - F#5 | G5 - - - - - D5 - E5 F#5 - - |";
        const string b =
            "B5 - - - - - G5 - A5 B5 - - | C6 - - - - B5 G5 - - E5 - - | D5 - G5 B5 - - D6 - - B5 - G5 | A5 - - - - - F#5 - E5 D5 - - |" +
            "E5 - G5 B5 - - E6 - D6 B5 - - | C6 - - E6 - - D6 - C6 G5 - - | A5 - C6 E6 - - C6 - - A5 - - | F#5 - - A5 - - D6 - - C6 - A5 |";
        const string a2 =
            "D5 - B4 D5 - G5 B5 - A5 G5 - D5 | E5 - G5 C6 - - B5 - A5 G5 - E5 | D5 - G5 B5 - - A5 - G5 A5 - B5 | A5 - - F#5 - D5 A5 - - - . D5 |" +
            "D5 - B4 D5 - G5 B5 - A5 G5 - B5 | C6 - - E6 - D6 C6 - B5 A5 - G5 | A5 - C6 E6 - D6 C6 - - A5 - - | F#5 - A5 D6 - - C6 - A5 F#5 - - |";
        return new SongPlan(Folder + "nivel_5", 100f, Loop: true, Tail: 0f, Lilt,
            Instruments.Pipe, Instruments.WarmPad, Instruments.Bass,
        [
            new Section(8, "G | C | G | D | G | C | Am D | G", a, 1, false, "R--f--R--f--"),
            new Section(8, "Em | C | G | D | Em | C | Am | D", b, 2, true, "R--f--o--f--"),
            new Section(8, "G | C | G | D | G | C | Am | D", a2, 3, true, "R--f--o--f--"),
        ]);
    }

    /// <summary>Eb major, 92 BPM: flowing and dreamy, the pad swelling and ebbing like waves under a soft flute.</summary>
    public static SongPlan Level6()
    {
        const string a =
            "G5 - - Bb5 D6 - - - | C6 - - Bb5 Ab5 - G5 - | Eb5 - G5 - Bb5 - - C6 | D6 - - - C6 - Bb5 - |" +
            "G5 - - Bb5 D6 - - Eb6 | Eb6 - - D6 C6 - - - | Ab5 - C6 - Eb6 - C6 - | Eb6 - - - D6 - - - |";
        const string b =
            "C6 - - - Bb5 - G5 - | Ab5 - - - G5 - Eb5 - | G5 - Bb5 - Eb6 - - - | D6 - - - F6 - D6 - |" +
            "Eb6 - - - D6 - C6 - | C6 - - - Eb6 - G6 - | F6 - - - Eb6 - C6 - | D6 - - - Bb5 - - - |";
        const string c = "Eb6 - - - - - - - | D6 - - - F6 - - - | Eb6 - - - C6 - - - | F5 - Bb5 - D6 - - - |";
        return new SongPlan(Folder + "nivel_6", 92f, Loop: true, Tail: 0f, Tide,
            Instruments.SoftLead, Instruments.SwellPad, Instruments.Bass,
        [
            new Section(8, "Ebmaj7 | Abmaj7 | Cm7 | Bb | Ebmaj7 | Abmaj7 | Fm7 | Bbsus4 Bb", a, 1, true, "R--f--o-"),
            new Section(8, "Cm7 | Abmaj7 | Eb | Bb | Cm7 | Abmaj7 | Fm7 | Bb", b, 2, true, "R--f--Ro"),
            new Section(4, "Abmaj7 | Bb | Cm7 | Bbsus4 Bb", c, 1, true, "R--f--o-"),
        ]);
    }

    /// <summary>
    /// C# Phrygian dominant, 108 BPM: the desert's winding reed over hand drums, the flat second pulling at the
    /// tonic, and a falling Andalusian turn in the middle.
    /// </summary>
    public static SongPlan Level7()
    {
        const string a =
            "C#5 - D5 C#5 E#5 - G#5 - | A5 - G#5 A5 F#5 - D5 - | E#5 - F#5 E#5 D5 - C#5 - | D5 - E#5 F#5 A5 - - - |" +
            "C#6 - B5 A5 G#5 - E#5 - | F#5 - A5 - D6 - C#6 D6 | B5 - A5 B5 F#5 - D5 - | E#5 - D5 - C#5 - - - |";
        const string b =
            "F#5 - - A5 C#6 - - B5 | B5 - - G#5 E5 - - G#5 | A5 - - F#5 D5 - F#5 A5 | G#5 - - - E#5 - - - |" +
            "C#6 - - B5 A5 - C#6 - | B5 - - A5 G#5 - E5 - | F#5 - A5 - D6 - C#6 B5 | C#6 - - - G#5 - - - |";
        const string a2 =
            "C#5 - - - D5 C#5 D5 C#5 E#5 - - - G#5 - - - | A5 - G#5 A5 F#5 - D5 - | E#5 - F#5 E#5 D5 - C#5 - | D5 - E#5 F#5 A5 - - - |" +
            "C#6 - - - B5 C#6 B5 A5 G#5 - - - E#5 - - - | F#5 - A5 - D6 - C#6 D6 | B5 - A5 B5 F#5 - D5 - | A5 - F#5 - D5 - - - |";
        return new SongPlan(Folder + "nivel_7", 108f, Loop: true, Tail: 0f, Caravan,
            Instruments.Reed, Instruments.GlassPad, Instruments.Bass,
        [
            new Section(8, "C# | D | C# | D | C# | D | Bm | C#", a, 1, false, "R--R--f-"),
            new Section(8, "F#m | E | D | C# | F#m | E | D | C#", b, 2, true, "R--R--f-"),
            new Section(8, "C# | D | C# | D | C# | D | Bm | D", a2, 3, false, "R--R--fo"),
        ]);
    }

    /// <summary>A major with a Lydian sparkle, 98 BPM: crystalline bells over a glassy pad, airy and still.</summary>
    public static SongPlan Level8()
    {
        const string a =
            "E5 - A5 - C#6 - B5 A5 | D#6 - - - B5 - F#5 - | A5 - C#6 - F#6 - E6 C#6 | B5 - - - G#5 - - - |" +
            "E5 - A5 - C#6 - E6 - | F#6 - D#6 - B5 - D#6 - | E6 - - C#6 B5 - G#5 - | B5 - - - E5 - G#5 - |";
        const string b =
            "F#5 - - - A5 - C#6 - | D6 - - - C#6 - A5 - | C#6 - - - E6 - A5 - | G#5 - - - B5 - E6 - |" +
            "F#6 - - - E6 - C#6 - | D6 - - - F#6 - A6 - | F#6 - - - D6 - B5 - | G#5 - - - B5 - - - |";
        return new SongPlan(Folder + "nivel_8", 98f, Loop: true, Tail: 0f, Frost,
            Instruments.Bell, Instruments.GlassPad, Instruments.Bass,
        [
            new Section(8, "Amaj7 | B | F#m | E | Amaj7 | B | C#m7 | E", a, 1, true, "R---f---"),
            new Section(8, "F#m | D | A | E | F#m | D | Bm7 | E", b, 2, true, "R---f-o-"),
            new Section(8, "Amaj7 | B | F#m | E | Amaj7 | B | C#m7 | E", a, 2, true, "R---f-o-"),
        ]);
    }

    /// <summary>F minor, 116 BPM: spacey and wide, slow-rising notes floating over a running arpeggio.</summary>
    public static SongPlan Level9()
    {
        const string a =
            "C6 - - - - - Ab5 - | F5 - - - C6 - - - | Eb6 - - - C6 - Ab5 - | G5 - - - Bb5 - - - |" +
            "C6 - - - F6 - Eb6 - | Db6 - - - C6 - Ab5 - | C6 - - - Eb6 - - - | Bb5 - - - G5 - - - |";
        const string b =
            "F6 - - - Db6 - Bb5 - | C6 - - - Ab5 - F5 - | Ab5 - - - Db6 - F6 - | E6 - - - C6 - G5 - |" +
            "Bb5 - Db6 - F6 - - - | Eb6 - - - C6 - Ab5 - | F5 - Ab5 - Db6 - F6 - | E6 - - - - - - - |";
        const string a2 =
            "C6 - - - - - Ab5 - | F5 - - - C6 - - - | Eb6 - - - C6 - Ab5 - | G5 - - - Bb5 - - - |" +
            "F6 - - - Ab6 - G6 - | F6 - - - Eb6 - C6 - | Eb6 - - - C6 - Ab5 - | Bb5 - - - - - G5 - |";
        return new SongPlan(Folder + "nivel_9", 116f, Loop: true, Tail: 0f, Orbit,
            Instruments.SpaceLead, Instruments.GlassPad, Instruments.Bass,
        [
            new Section(8, "Fm | Dbmaj7 | Ab | Eb", a, 1, true, "R-R-R-Ro"),
            new Section(8, "Bbm | Fm | Db | C", b, 2, true, "R-R-R-Ro"),
            new Section(8, "Fm | Dbmaj7 | Ab | Eb", a2, 3, true, "RoR-RoRo"),
        ]);
    }

    /// <summary>B minor, 144 BPM: driving and pounding, the last world before the final boss, with an ominous C major turn.</summary>
    public static SongPlan Level10()
    {
        const string a =
            "F#5 - B5 - D6 - C#6 B5 | D6 - - B5 G5 - B5 D6 | C#6 - - A5 E5 - A5 C#6 | A#5 - - - F#5 - C#6 - |" +
            "F#5 - B5 - D6 - F#6 - | G6 - F#6 - D6 - B5 - | E6 - D6 - B5 - G5 - | F#5 - A#5 - C#6 - - - |";
        const string b =
            "B5 - - - D6 - - B5 | C#6 - - - E6 - - C#6 | D6 - - - F#6 - - D6 | B5 - - - F#5 - B5 - |" +
            "G6 - - - D6 - B5 - | A6 - - - E6 - C#6 - | A#5 - C#6 - F#6 - - - | E6 - C#6 - A#5 - F#5 - |";
        const string c =
            "B5 - B5 D6 - B5 C#6 D6 | F#6 - - - E6 - D6 C#6 | C6 - C6 E6 - C6 D6 E6 | G6 - - - E6 - C6 - |" +
            "B5 - B5 D6 - B5 C#6 D6 | F#6 - - - E6 - D6 C#6 | C6 - C6 E6 - G6 - E6 | F#6 - - - C#6 - A#5 - |";
        return new SongPlan(Folder + "nivel_10", 144f, Loop: true, Tail: 0f, Stomp,
            Instruments.SquareLead, Instruments.WarmPad, Instruments.GrowlBass,
        [
            new Section(8, "Bm | G | A | F# | Bm | G | Em | F#", a, 2, false, "RRoRRRoR"),
            new Section(8, "G | A | Bm | Bm | G | A | F# | F#7", b, 3, true, "RRRRRRRR"),
            new Section(8, "Bm | Bm | C | C | Bm | Bm | C | F#", c, 3, false, "R-RRR-RoR-RRR-Ro"),
            new Section(8, "Bm | G | A | F# | Bm | G | Em | F#", a, 3, true, "RRoRRRoR"),
        ]);
    }
}
