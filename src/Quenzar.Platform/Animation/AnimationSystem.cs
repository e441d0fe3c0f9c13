/*
 * Keeps the list of registered animators and advances each by the frame's scaled or unscaled time.
 * Animators register on becoming live and unregister on leaving, and each holds its own index in
 * Slot, where -1 means not registered.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Animation;

/// <summary>Moves the animators of live objects on once a frame, in the order they became live.</summary>
public sealed class AnimationSystem
{
    readonly Engine _engine;
    readonly SlotList<Animator> _animators = new();

    internal AnimationSystem(Engine engine) => _engine = engine;

    /// <summary>Animators on live objects.</summary>
    public int Count => _animators.LiveCount;

    internal void Register(Animator animator)
    {
        if (animator.Slot < 0) animator.Slot = _animators.Add(animator);
    }

    internal void Unregister(Animator animator)
    {
        if (animator.Slot < 0) return;
        _animators.Remove(animator.Slot);
        animator.Slot = -1;
    }

    internal void Advance()
    {
        var time = _engine.Time;
        var scaled = time.DeltaTime;
        var real = time.UnscaledDeltaTime;
        // Events fired inside the loop can register or unregister animators, so the bound is fixed
        // here and emptied slots are skipped.
        var count = _animators.Count;
        for (var i = 0; i < count; i++)
        {
            var animator = _animators[i];
            if (animator is null) continue;
            animator.Advance(animator.UpdateMode == AnimatorUpdateMode.UnscaledTime ? real : scaled);
        }
        // Writes back each moved animator's new index; with a stale one, Unregister would remove
        // the wrong entry.
        _animators.Compact(static (a, slot) => a.Slot = slot);
    }
}
