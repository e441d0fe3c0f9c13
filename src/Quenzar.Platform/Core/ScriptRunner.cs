namespace Quenzar.Platform.Core;

/// <summary>
/// Keeps the running scripts in the order they started running, one list per hook, and calls them.
/// Removals leave a hole that is closed at the end of the frame, so a list is never reshuffled while walked;
/// scripts that start running during a pass wait for the next pass.
/// </summary>
internal sealed class ScriptRunner
{
    readonly SlotList<SceneScript> _update = new();
    readonly SlotList<SceneScript> _fixed = new();
    readonly SlotList<SceneScript> _late = new();
    readonly List<SceneScript> _pendingStart = new();
    readonly Engine _engine;

    public ScriptRunner(Engine engine) => _engine = engine;

    public int UpdateCount => _update.LiveCount;

    public void Register(SceneScript script)
    {
        var hooks = script.Hooks;
        if (hooks.HasUpdate) script.UpdateSlot = _update.Add(script);
        if (hooks.HasFixedUpdate) script.FixedSlot = _fixed.Add(script);
        if (hooks.HasLateUpdate) script.LateSlot = _late.Add(script);
        if (!script.Started && !script.StartPending)
        {
            script.StartPending = true;
            _pendingStart.Add(script);
        }
    }

    public void Unregister(SceneScript script)
    {
        if (script.UpdateSlot >= 0) { _update.Remove(script.UpdateSlot); script.UpdateSlot = -1; }
        if (script.FixedSlot >= 0) { _fixed.Remove(script.FixedSlot); script.FixedSlot = -1; }
        if (script.LateSlot >= 0) { _late.Remove(script.LateSlot); script.LateSlot = -1; }
    }

    /// <summary>Start of every script that runs and has not started. Scripts started by a Start call are handled in the same pass.</summary>
    public void RunPendingStarts()
    {
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var script = _pendingStart[i];
            if (script.Started || script.IsDestroyed) { script.StartPending = false; continue; }
            // A script switched off before its first frame keeps its Start for when it runs again.
            if (!script.Running) { script.StartPending = false; continue; }
            script.Started = true;
            script.StartPending = false;
            if (script.Hooks.HasStart) Invoke(script, HookKind.Start);
        }
        _pendingStart.Clear();
    }

    public void RunFixedUpdate() => Run(_fixed, HookKind.FixedUpdate);
    public void RunUpdate() => Run(_update, HookKind.Update);
    public void RunLateUpdate() => Run(_late, HookKind.LateUpdate);

    void Run(SlotList<SceneScript> list, HookKind kind)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var script = list[i];
            if (script is null || !script.Running || !script.Started) continue;
            Invoke(script, kind);
        }
    }

    /// <summary>
    /// A fault in one script is logged and play goes on, as the game expects: one broken object must not stop the frame.
    /// </summary>
    void Invoke(SceneScript script, HookKind kind)
    {
        try
        {
            switch (kind)
            {
                case HookKind.Start: script.InvokeStart(); break;
                case HookKind.Update: script.InvokeUpdate(); break;
                case HookKind.FixedUpdate: script.InvokeFixedUpdate(); break;
                case HookKind.LateUpdate: script.InvokeLateUpdate(); break;
            }
        }
        catch (Exception e) when (_engine.CatchScriptExceptions)
        {
            _engine.ReportScriptException(script, kind.ToString(), e);
        }
    }

    /// <summary>Closes the holes left by removals; run at the end of the frame.</summary>
    public void Compact()
    {
        _update.Compact(static (s, i) => s.UpdateSlot = i);
        _fixed.Compact(static (s, i) => s.FixedSlot = i);
        _late.Compact(static (s, i) => s.LateSlot = i);
    }

    enum HookKind { Start, Update, FixedUpdate, LateUpdate }
}
