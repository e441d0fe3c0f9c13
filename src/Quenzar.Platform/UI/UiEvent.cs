using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>
/// The handlers a scene binds to a control (a button's click), run in the order added. The list is replaced,
/// never changed in place, so a handler may add or remove handlers while the event runs; a failing handler is
/// logged and the next one still runs, as a broken binding must not stop the others.
/// </summary>
public sealed class UiEvent
{
    Action[] _handlers = [];

    public int Count => _handlers.Length;

    public void Add(Action handler) => _handlers = UiEventHandlers.Added(_handlers, handler);

    public bool Remove(Action handler) => UiEventHandlers.TryRemove(ref _handlers, handler);

    public void Clear() => _handlers = [];

    internal void Invoke(Component source)
    {
        var handlers = _handlers;
        for (var i = 0; i < handlers.Length; i++)
        {
            try
            {
                handlers[i]();
            }
            catch (Exception e) when (source.Engine.CatchScriptExceptions)
            {
                UiEventHandlers.Report(source, e);
            }
        }
    }

    /// <summary>A copy for a cloned control: same handlers, its own list.</summary>
    internal UiEvent Copy() => new() { _handlers = _handlers };
}
