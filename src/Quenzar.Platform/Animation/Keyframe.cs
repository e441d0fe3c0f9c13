namespace Quenzar.Platform.Animation;

/// <summary>A value at a time, in seconds from the start of its state.</summary>
public readonly record struct Keyframe<T>(float Time, T Value);
