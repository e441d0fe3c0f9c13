/*
 * Turns a written song into one mono clip. Render walks the sections bar by bar, handing each
 * bar's chords, bass figure and drum grid to the part methods, then lays the section's melody over
 * them in one go. Parts add notes into two shared buses of equal length: one dry, one that gets
 * the echo before it is mixed into the other. Section starts come from a running bar count, so
 * parts stay aligned only while they use the same bar length. A one-shot song adds a tail for its
 * last sounds; a loop wraps them to its start.
 */
using Quenzar.Platform.Audio;

namespace Quenzar.Game.content;

/// <summary>Plays a <see cref="SongPlan"/> into a clip: drums, bass, pad, arpeggio and a lead with an echo.</summary>
internal static class MusicComposer
{
    public const float Ceiling = 0.88f;

    /// <summary>
    /// ToClip rescales the mix by its loudest sample, so these levels set the balance between parts
    /// rather than the final loudness.
    /// </summary>
    const float KickLevel = 0.95f, SnareLevel = 0.4f, HatLevel = 0.13f, CrashLevel = 0.12f;
    const float LowDrumLevel = 0.6f, HighDrumLevel = 0.35f;
    const float BassLevel = 0.5f, PadLevel = 0.13f, ArpLevel = 0.1f, LeadLevel = 0.3f;
    const float EchoFeedback = 0.3f;
    /// <summary>The pad is voiced close together from here up, so the chords move smoothly.</summary>
    const int PadFloor = 55;
    /// <summary>
    /// MIDI 36 is C2 in NoteText's numbering; bass roots fall from here to 47.
    /// </summary>
    const int BassFloor = 36;

    /// <summary>How many samples the song renders to, known without rendering it.</summary>
    public static int LengthOf(SongPlan song)
    {
        // Four beats of 60 / Bpm seconds: at 120 a bar lasts 2 s.
        float bar = 240f / song.Bpm;
        int bars = 0;
        foreach (var section in song.Sections) bars += section.Bars;
        // A loop gets no tail, as extra samples would be a gap before the repeat.
        return MusicMix.IndexOf(bars * bar + (song.Loop ? 0f : song.Tail));
    }

    public static AudioClip Render(SongPlan song)
    {
        float bar = 240f / song.Bpm;
        int bars = 0;
        foreach (var section in song.Sections) bars += section.Bars;
        float end = bars * bar;
        int length = LengthOf(song);
        var mix = new MusicMix(length, song.Loop);
        // The lead and the arpeggio go through the echo; drums, bass and pad stay dry and tight.
        var wet = new MusicMix(length, song.Loop);
        // Numbers the noisy drum hits across the whole song, so successive hits differ yet each
        // render repeats them exactly.
        uint hit = 0;
        int first = 0;
        for (int s = 0; s < song.Sections.Length; s++)
        {
            var section = song.Sections[s];
            bool lastSection = s == song.Sections.Length - 1;
            var chords = NoteText.Bars(section.Chords);
            var bass = NoteText.Bars(section.Bass);
            for (int b = 0; b < section.Bars; b++)
            {
                float start = (first + b) * bar;
                bool finalBar = lastSection && b == section.Bars - 1 && !song.Loop;
                // Written chords repeat when the section has more bars than they do; the text
                // needs at least one bar.
                var barChords = chords[b % chords.Length];
                for (int c = 0; c < barChords.Length; c++)
                {
                    float from = start + c * bar / barChords.Length;
                    // Only a one-shot's very last chord is held through the tail. The arpeggio
                    // below gets the plain span, so it stops at the bar line.
                    float span = bar / barChords.Length + (finalBar && c == barChords.Length - 1 ? song.Tail : 0f);
                    var tones = NoteText.Chord(barChords[c]);
                    Pad(mix, song.Pad, tones, from, span);
                    if (section.Arp) Arpeggio(wet, tones, from, bar / barChords.Length, bar / song.Drums.Steps);
                }
                Bass(mix, song.Bass, bass[b % bass.Length], barChords, start, bar);
                if (section.Drums > 0)
                {
                    // A fill leads into another bar, so a one-shot's last bar has none while a
                    // loop's leads back to the start.
                    bool fill = b == section.Bars - 1 && (song.Loop || !lastSection);
                    bool crash = b == 0 && section.Drums >= 2;
                    Drums(mix, song.Drums, section.Drums, start, bar, fill, crash, ref hit);
                }
            }
            if (section.Melody is not null) Lead(wet, song, section, first * bar, bar, lastSection);
            first += section.Bars;
        }
        // The closing hit falls just past the last bar, so it needs a tail to sound in.
        if (!song.Loop && song.Tail > 0f && song.Sections[^1].Drums > 0)
        {
            DrumKit.Kick(mix, end, KickLevel);
            DrumKit.Crash(mix, end, CrashLevel * 1.5f, hit);
        }
        // Repeats come three sixteenths of a bar apart, 0.375 s at 120. This must precede MixIn,
        // or the drums and bass would echo too.
        wet.Echo(bar * 3f / 16f, EchoFeedback);
        mix.MixIn(wet, 1f);
        return mix.ToClip(song.Name, Ceiling);
    }

    static void Pad(MusicMix mix, in Patch patch, int[] tones, float start, float span)
    {
        // Each chord's release runs on under the next chord's swell, so the pad never dips at a change.
        float length = span + patch.Envelope.Release;
        for (int i = 0; i < tones.Length; i++) SynthVoice.Play(mix, start, length, PadNote(tones[i]), PadLevel, patch);
    }

    static int PadNote(int pitchClass)
    {
        // Folds every pitch class into 55 to 66: C goes from 48 up to 60, while G stays at 55.
        int midi = 48 + pitchClass;
        return midi < PadFloor ? midi + 12 : midi;
    }

    /// <summary>Chord tones rising step by step of the beat (sixteenths, or triplets in twelve-eight) through two octaves above the pad.</summary>
    static void Arpeggio(MusicMix mix, int[] tones, float start, float span, float step)
    {
        Span<int> ladder = stackalloc int[8];
        int rungs = Math.Min(tones.Length, 4);
        for (int i = 0; i < rungs; i++) ladder[i] = PadNote(tones[i]) + 12;
        // Folding can put the root on top: F major gives 77, 69, 72, sorted to 69, 72, 77. The
        // octave copy then continues upwards from there.
        ladder[..rungs].Sort();
        for (int i = 0; i < rungs; i++) ladder[rungs + i] = ladder[i] + 12;
        // Rounded, since float division may land just under a whole number and truncation would
        // lose the last step.
        int steps = (int)MathF.Round(span / step);
        for (int i = 0; i < steps; i++)
        {
            int cycle = i % (2 * rungs);
            SynthVoice.Play(mix, start + i * step, step * 1.6f, ladder[cycle], ArpLevel * (i % 4 == 0 ? 1.2f : 0.85f), Instruments.Pluck);
        }
    }

    static void Bass(MusicMix mix, in Patch patch, string[] figure, string[] barChords, float start, float bar)
    {
        // Tokens are joined, so spacing in the figure is free and each character is one equal step
        // of the bar.
        string steps = string.Concat(figure);
        float step = bar / steps.Length;
        for (int i = 0; i < steps.Length; i++)
        {
            char kind = steps[i];
            // Holds were already counted by the note before them, so a '-' with no note to extend
            // is silent.
            if (kind is '-' or '.') continue;
            int held = 1;
            while (i + held < steps.Length && steps[i + held] == '-') held++;
            // The chord is picked by where the note starts: with eight steps and two chords, steps
            // 0 to 3 use the first. A held note keeps its chord.
            var tones = NoteText.Chord(barChords[i * barChords.Length / steps.Length]);
            int root = BassFloor + (tones[0] + 12 - BassFloor % 12) % 12;
            int midi = kind switch { 'o' => root + 12, 'f' => root + 7, _ => root };
            SynthVoice.Play(mix, start + i * step, held * step * 0.9f, midi, BassLevel, patch);
        }
    }

    static void Drums(MusicMix mix, DrumPattern pattern, int level, float start, float bar, bool fill, bool crash, ref uint hit)
    {
        int steps = pattern.Steps;
        float step = bar / steps;
        // The last quarter of the bar: step 12 of 16, or 9 of 12.
        int rollFrom = steps * 3 / 4;
        if (crash) DrumKit.Crash(mix, start, CrashLevel, hit++);
        for (int i = 0; i < steps; i++)
        {
            float at = start + i * step;
            // The roll replaces the pattern at any level; over four steps its factor climbs 0.45,
            // 0.6, 0.75, 0.9.
            if (fill && i >= rollFrom)
            {
                // The last beat rolls on the snare, louder towards the bar line: it pulls into what comes next.
                DrumKit.Snare(mix, at, SnareLevel * (0.45f + 0.15f * (i - rollFrom)), hit++);
                if (i == rollFrom) DrumKit.Kick(mix, at, KickLevel);
                continue;
            }
            switch (pattern.Kick[i])
            {
                case 'x': DrumKit.Kick(mix, at, KickLevel); break;
                case 'd': DrumKit.HandDrum(mix, at, LowDrumLevel, DrumKit.LowDrumHz, hit++); break;
            }
            // Level 1 has only kick and hat lanes, 2 adds the snare lane, and 3 puts faint closed
            // hats on the hat lane's rests.
            if (level >= 2)
                switch (pattern.Snare[i])
                {
                    case 'x' or 'g': DrumKit.Snare(mix, at, SnareLevel * (pattern.Snare[i] == 'g' ? 0.3f : 1f), hit++); break;
                    case 't': DrumKit.HandDrum(mix, at, HighDrumLevel, DrumKit.HighDrumHz, hit++); break;
                }
            char hat = pattern.Hat[i];
            if (hat != '.') DrumKit.Hat(mix, at, HatLevel * (hat == 'g' ? 0.5f : 1f), hit++, hat == 'o');
            else if (level >= 3) DrumKit.Hat(mix, at, HatLevel * 0.45f, hit++, open: false);
        }
    }

    static void Lead(MusicMix wet, SongPlan song, Section section, float start, float bar, bool lastSection)
    {
        var notes = NoteText.Melody(section.Melody!, section.Bars);
        for (int i = 0; i < notes.Count; i++)
        {
            var note = notes[i];
            // Note times are in bars, counted from the section's start; the shortened length
            // leaves a small gap between notes.
            float length = note.Length * bar * 0.92f;
            if (!song.Loop && lastSection && i == notes.Count - 1) length += song.Tail;
            float at = start + note.Start * bar;
            SynthVoice.Play(wet, at, length, note.Midi, LeadLevel, song.Lead);
        }
    }
}
