namespace Quenzar.Platform.Animation;

/// <summary>
/// A call, at a time in a state, of a method by name on the animator's object's scripts: every script with a
/// method of that name and no parameter (or one, when <see cref="Argument"/> is given) is called, once per
/// pass through that time.
/// </summary>
public sealed record AnimationEvent(float Time, string MethodName, object? Argument = null);
