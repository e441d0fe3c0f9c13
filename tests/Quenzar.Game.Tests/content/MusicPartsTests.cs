/*
 * Checks the pieces music is built from, without rendering a whole tune. The first tests feed
 * NoteText short strings and compare the numbers it reads from them. The later ones write into a
 * MusicMix, by SynthVoice or sample by sample, and inspect the samples ToClip returns.
 */
using Quenzar.Game.content;

namespace Quenzar.Game.Tests.content;

public sealed class MusicPartsTests
{
    /// <summary>
    /// C4 is 60 and an octave is 12. Cb5 is 71 because the flat is taken from C5 at 72, so it falls
    /// below its octave's first note.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb4", 70)]
    [InlineData("Cb5", 71)]
    [InlineData("B3", 59)]
    public void NoteNamesReadAsMidiNumbers(string name, int midi) => Assert.Equal(midi, NoteText.Midi(name));

    /// <summary>
    /// Tones are semitones above C, modulo 12, in chord order and not sorted: D7 ends in 0 because
    /// 2 + 10 wraps round.
    /// </summary>
    [Theory]
    [InlineData("Am", new[] { 9, 0, 4 })]
    [InlineData("F#m", new[] { 6, 9, 1 })]
    [InlineData("Bb", new[] { 10, 2, 5 })]
    [InlineData("D7", new[] { 2, 6, 9, 0 })]
    [InlineData("Gsus4", new[] { 7, 0, 2 })]
    [InlineData("Bdim", new[] { 11, 2, 5 })]
    public void ChordNamesReadAsPitchClassesRootFirst(string name, int[] tones) => Assert.Equal(tones, NoteText.Chord(name));

    [Fact]
    public void UnknownChordKindsAreRefused() => Assert.Throws<FormatException>(() => NoteText.Chord("Cm9"));

    [Fact]
    public void MelodiesHoldAcrossBarLinesRestAndRepeatWhenWrittenShort()
    {
        // Times count in bars, here of four steps. E5 on the last step starts at 0.75 and is held
        // over the bar line for three steps, so it lasts 0.75.
        var notes = NoteText.Melody("C5 - . E5 | - - G4 -", 4);
        // Written two bars, asked for four: the pair is played twice.
        Assert.Equal(
            [
                new NoteEvent(0f, 0.5f, 72), new NoteEvent(0.75f, 0.75f, 76), new NoteEvent(1.5f, 0.5f, 67),
                new NoteEvent(2f, 0.5f, 72), new NoteEvent(2.75f, 0.75f, 76), new NoteEvent(3.5f, 0.5f, 67),
            ],
            notes);
    }

    [Fact]
    public void ALoopingBusCarriesANoteThatOutlastsItsEndRoundToItsStart()
    {
        // A note started a little before the end of a loop, against the same note in a long one-shot bus.
        const int length = 4000;
        var loop = new MusicMix(length, loop: true);
        var open = new MusicMix(length + 2000, loop: false);
        // Starts 500 samples before the loop's end and lasts 1500, so 1000 samples must come round
        // to the start.
        float start = (length - 500) / (float)MusicMix.Rate, duration = 1500f / MusicMix.Rate;
        SynthVoice.Play(loop, start, duration, 69, 1f, Instruments.Bass);
        SynthVoice.Play(open, start, duration, 69, 1f, Instruments.Bass);
        var wrapped = loop.ToClip("loop", 0.88f).Samples;
        var straight = open.ToClip("open", 0.88f).Samples;
        Assert.True(MathF.Abs(wrapped[200]) > 0.01f, "the end of the note is missing from the start of the loop");
        // Same shape, in the same place once folded round (each clip is levelled by its own peak).
        float scale = MaxAbs(wrapped) / MaxAbs(straight);
        // Sample i of the loop is matched with sample length + i of the open bus, over just those
        // 1000 samples.
        for (int i = 0; i < 1000; i++) Assert.Equal(straight[length + i] * scale, wrapped[i], 0.02f);
    }

    [Fact]
    public void TheLimiterKeepsEvenAHardClipBelowItsCeiling()
    {
        var mix = new MusicMix(1000, loop: true);
        // Both values lie far beyond the ceiling and are unequal, so the input is lopsided as well
        // as loud.
        for (int i = 0; i < 1000; i++) mix.Add(i, i % 2 == 0 ? 5f : -3f);
        foreach (float sample in mix.ToClip("loud", 0.88f).Samples) Assert.True(MathF.Abs(sample) < 0.88f);
    }

    static float MaxAbs(float[] samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
