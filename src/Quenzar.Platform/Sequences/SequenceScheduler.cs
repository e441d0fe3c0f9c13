using System.Collections;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Sequences;

/// <summary>
/// Resumes timed sequences at their points of the frame: after Update for frame and time waits,
/// after drawing for end-of-frame waits. Sequences resume in the order they were started; one started
/// during a pass first resumes in a later pass.
/// </summary>
internal sealed class SequenceScheduler
{
    // A wait of 1 s started at 1/60 s must end on the frame whose clock reads 1 + 1/60, though summed
    // frame times carry rounding: a microsecond of slack keeps such frames exact.
    const double TimeSlack = 1e-6;

    readonly Engine _engine;
    readonly List<Sequence> _running = new();

    public SequenceScheduler(Engine engine) => _engine = engine;

    public int Count => _running.Count;

    public Sequence Start(SceneScript owner, IEnumerator routine, string? name)
    {
        var sequence = new Sequence(owner, routine, name);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            _engine.Log.Warning($"A sequence of '{owner.GetType().Name}' could not start: '{owner.Name}' is not active.");
            sequence.Finish();
            return sequence;
        }
        (owner.Sequences ??= new List<Sequence>()).Add(sequence);
        _running.Add(sequence);
        Step(sequence);
        return sequence;
    }

    /// <summary>Resumes sequences waiting for the next frame, for seconds, for a condition or for another sequence.</summary>
    public void ResumeFrameWaits()
    {
        var frame = _engine.Time.FrameCount;
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var s = _running[i];
            if (s.IsFinished || s.Wait == WaitKind.EndOfFrame || s.WaitFrame >= frame) continue;
            var due = s.Wait switch
            {
                WaitKind.NextFrame => true,
                WaitKind.ScaledTime => _engine.Time.Time + TimeSlack >= s.WaitUntilTime,
                WaitKind.RealTime => _engine.Time.RealTime + TimeSlack >= s.WaitUntilTime,
                WaitKind.Condition => s.WaitCondition!(),
                WaitKind.Sequence => s.WaitSequence!.IsFinished,
                _ => false,
            };
            if (due) Step(s);
        }
        RemoveFinished();
    }

    public void ResumeEndOfFrameWaits()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var s = _running[i];
            if (!s.IsFinished && s.Wait == WaitKind.EndOfFrame) Step(s);
        }
        RemoveFinished();
    }

    void Step(Sequence s)
    {
        bool more;
        try
        {
            more = s.Routine.MoveNext();
        }
        catch (Exception e) when (_engine.CatchScriptExceptions)
        {
            _engine.ReportScriptException(s.Owner, "sequence " + (s.Name ?? s.Routine.GetType().Name), e);
            more = false;
        }
        if (s.IsFinished) return; // stopped from inside its own step
        if (!more)
        {
            s.Finish();
            return;
        }
        SetWait(s, s.Routine.Current);
    }

    void SetWait(Sequence s, object? instruction)
    {
        var time = _engine.Time;
        s.WaitFrame = time.FrameCount;
        switch (instruction)
        {
            case null:
                s.Wait = WaitKind.NextFrame;
                break;
            case WaitForSeconds w:
                s.Wait = WaitKind.ScaledTime;
                s.WaitUntilTime = time.Time + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                s.Wait = WaitKind.RealTime;
                s.WaitUntilTime = time.RealTime + w.Seconds;
                break;
            case WaitForEndOfFrame:
                s.Wait = WaitKind.EndOfFrame;
                break;
            case WaitUntil w:
                s.Wait = WaitKind.Condition;
                s.WaitCondition = w.Condition;
                break;
            case Sequence other:
                s.Wait = WaitKind.Sequence;
                s.WaitSequence = other;
                break;
            case IEnumerator nested:
                s.Wait = WaitKind.Sequence;
                s.WaitSequence = Start(s.Owner, nested, name: null);
                break;
            default:
                s.Wait = WaitKind.NextFrame;
                break;
        }
    }

    void RemoveFinished()
    {
        var write = 0;
        for (var read = 0; read < _running.Count; read++)
        {
            var s = _running[read];
            if (s.IsFinished) continue;
            _running[write++] = s;
        }
        if (write < _running.Count) _running.RemoveRange(write, _running.Count - write);
    }
}
