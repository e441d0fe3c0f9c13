namespace Quenzar.Game.content;

/// <summary>Oscillator shapes, all soft enough at the top not to alias harshly.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    /// <summary>A square rounded by saturation: hollow and retro, without the fizz of a hard edge.</summary>
    SoftSquare,
    /// <summary>A sawtooth from its first harmonics: buzzy and bright.</summary>
    Saw,
    /// <summary>A sine with a quieter partial two octaves up: the clear, glassy ring of a celesta or a music box.</summary>
    Bell,
}
