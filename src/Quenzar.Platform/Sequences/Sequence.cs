using System.Collections;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Sequences;

/// <summary>
/// A running timed sequence: an iterator owned by a script, resumed by the frame loop when its wait is over.
/// Yield <c>null</c> for the next frame, <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>,
/// <see cref="WaitForEndOfFrame"/>, <see cref="WaitUntil"/>, another <see cref="Sequence"/> or an
/// <see cref="IEnumerator"/> (run as a nested sequence of the same script) to wait for its end.
/// A handle is never reused: once finished it stays finished.
/// </summary>
public sealed class Sequence
{
    internal Sequence(SceneScript owner, IEnumerator routine, string? name)
    {
        Owner = owner;
        Routine = routine;
        Name = name;
    }

    public SceneScript Owner { get; }
    /// <summary>The method name when started by name; stopping by name only reaches those.</summary>
    public string? Name { get; }
    public bool IsFinished { get; private set; }

    internal IEnumerator Routine { get; }
    internal WaitKind Wait;
    internal double WaitUntilTime;
    internal long WaitFrame;
    internal Func<bool>? WaitCondition;
    internal Sequence? WaitSequence;

    public void Stop()
    {
        if (IsFinished) return;
        Finish();
    }

    internal void Finish()
    {
        IsFinished = true;
        WaitCondition = null;
        WaitSequence = null;
        Owner.Sequences?.Remove(this);
    }
}

internal enum WaitKind
{
    NextFrame,
    ScaledTime,
    RealTime,
    EndOfFrame,
    Condition,
    Sequence,
}
