namespace Quenzar.Game.content;

/// <summary>
/// Reads the tracks' written parts. Bars are separated by '|'; the tokens of a bar share it evenly (eight tokens
/// are eighth notes). A note is a name and octave ("F#5", "Bb4", C4 is middle C), '-' holds the previous note,
/// '.' is a rest. Chords are named by root and kind: "Am", "F", "E7", "Gsus4", "Bdim", "Fmaj7", "Cm7".
/// </summary>
internal static class NoteText
{
    public static string[][] Bars(string text)
    {
        var bars = text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var tokens = new string[bars.Length][];
        for (int b = 0; b < bars.Length; b++) tokens[b] = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return tokens;
    }

    /// <summary>The notes of a melody, <paramref name="bars"/> long, repeating the written bars when fewer are given.</summary>
    public static List<NoteEvent> Melody(string text, int bars)
    {
        var written = Bars(text);
        var notes = new List<NoteEvent>();
        for (int b = 0; b < bars; b++)
        {
            var tokens = written[b % written.Length];
            float step = 1f / tokens.Length;
            for (int i = 0; i < tokens.Length; i++)
            {
                string token = tokens[i];
                float at = b + i * step;
                if (token == "-")
                {
                    if (notes.Count > 0 && Ends(notes[^1]) == at) notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
                }
                else if (token != ".")
                    notes.Add(new NoteEvent(at, step, Midi(token)));
            }
        }
        return notes;
    }

    static float Ends(NoteEvent note) => note.Start + note.Length;

    public static int Midi(string name)
    {
        int pitch = Letter(name, out int used);
        int octave = int.Parse(name.AsSpan(used));
        return 12 * (octave + 1) + pitch;
    }

    /// <summary>The chord's pitch classes (0 is C), root first.</summary>
    public static int[] Chord(string name)
    {
        int root = (Letter(name, out int used) + 12) % 12;
        ReadOnlySpan<int> kind = name[used..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"Unknown chord '{name}'."),
        };
        var tones = new int[kind.Length];
        for (int i = 0; i < kind.Length; i++) tones[i] = (root + kind[i]) % 12;
        return tones;
    }

    /// <summary>The semitone above the octave's C, −1 for C flat and 12 for B sharp, so octaves stay as written.</summary>
    static int Letter(string name, out int used)
    {
        int pitch = name[0] switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"Unknown note '{name}'."),
        };
        used = 1;
        if (name.Length > 1 && name[1] == '#') { pitch++; used = 2; }
        else if (name.Length > 1 && name[1] == 'b') { pitch--; used = 2; }
        return pitch;
    }
}
