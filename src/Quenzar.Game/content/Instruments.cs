namespace Quenzar.Game.content;

/// <summary>The music's synthesiser sounds, shared by the tracks, each tuned to sit in its own part of the spectrum.</summary>
internal static class Instruments
{
    /// <summary>A round saw bass with a plucky filter snap, plus a sine sub for weight.</summary>
    public static readonly Patch Bass = new(Wave.Saw, 0.004f, 0.5f, 380f, 3f, 0.08f, new Envelope(0.004f, 0.5f, 0.03f));

    /// <summary>A harder, brighter bass for the boss: the filter stays open longer.</summary>
    public static readonly Patch GrowlBass = new(Wave.Saw, 0.008f, 0.4f, 600f, 4f, 0.12f, new Envelope(0.003f, 0.4f, 0.02f));

    /// <summary>A warm string pad: two detuned saws, darkly filtered, swelling in.</summary>
    public static readonly Patch WarmPad = new(Wave.Saw, 0.007f, 0f, 1100f, 0.6f, 0.6f, new Envelope(0.12f, float.PositiveInfinity, 0.25f));

    /// <summary>A hollow, darker pad for the dreamy and the sad tunes.</summary>
    public static readonly Patch GlassPad = new(Wave.Triangle, 0.006f, 0f, 1600f, 0.3f, 0.8f, new Envelope(0.25f, float.PositiveInfinity, 0.35f));

    /// <summary>The bright square lead of the arcade tunes, with a singing vibrato.</summary>
    public static readonly Patch SquareLead = new(Wave.SoftSquare, 0.003f, 0f, 2600f, 1.5f, 0.15f, new Envelope(0.008f, 1.2f, 0.05f), 0.12f);

    /// <summary>A brassy saw lead for the title and the boss.</summary>
    public static readonly Patch SawLead = new(Wave.Saw, 0.005f, 0f, 2200f, 1.8f, 0.2f, new Envelope(0.01f, 1.5f, 0.06f), 0.1f);

    /// <summary>A soft flute-like lead.</summary>
    public static readonly Patch SoftLead = new(Wave.Triangle, 0.002f, 0f, 3000f, 0.5f, 0.2f, new Envelope(0.02f, 1.8f, 0.08f), 0.15f);

    /// <summary>The short glassy pluck of the arpeggios.</summary>
    public static readonly Patch Pluck = new(Wave.SoftSquare, 0.002f, 0f, 900f, 5f, 0.05f, Envelope.Pluck(0.12f));
}
