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

    /// <summary>A slow-swelling string pad, for a tune that rises and falls like the sea.</summary>
    public static readonly Patch SwellPad = new(Wave.Saw, 0.009f, 0f, 1200f, 0.4f, 1.2f, new Envelope(0.7f, float.PositiveInfinity, 0.9f));

    /// <summary>A light, breathy pipe with a gentle vibrato: the garden's shepherd tune.</summary>
    public static readonly Patch Pipe = new(Wave.Sine, 0.003f, 0f, 4000f, 0.3f, 0.1f, new Envelope(0.015f, 3f, 0.06f), 0.14f);

    /// <summary>A nasal reed with a wide, slow-starting vibrato, for the desert's winding lines.</summary>
    public static readonly Patch Reed = new(Wave.SoftSquare, 0.004f, 0f, 1500f, 1.2f, 0.08f, new Envelope(0.012f, 2.5f, 0.05f), 0.28f);

    /// <summary>A struck bell that rings on: bright at the stroke, fading slowly.</summary>
    public static readonly Patch Bell = new(Wave.Bell, 0.0015f, 0f, 5000f, 0.8f, 0.05f, new Envelope(0.002f, 1.6f, 0.12f));

    /// <summary>A wide, dark pair of saws that rise slowly and float with a deep vibrato, for the cosmos.</summary>
    public static readonly Patch SpaceLead = new(Wave.Saw, 0.011f, 0f, 1300f, 0.4f, 0.4f, new Envelope(0.07f, float.PositiveInfinity, 0.25f), 0.22f);

    /// <summary>The short glassy pluck of the arpeggios.</summary>
    public static readonly Patch Pluck = new(Wave.SoftSquare, 0.002f, 0f, 900f, 5f, 0.05f, Envelope.Pluck(0.12f));
}
