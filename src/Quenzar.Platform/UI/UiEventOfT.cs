/*
 * Passes one value to each bound handler in turn, with the array handling and error report left to
 * UiEventHandlers.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>Handlers that take the control's new value (a slider's value, a field's text); see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    Action<T>[] _handlers = [];

    public int Count => _handlers.Length;

    public void Add(Action<T> handler) => _handlers = UiEventHandlers.Added(_handlers, handler);

    public bool Remove(Action<T> handler) => UiEventHandlers.TryRemove(ref _handlers, handler);

    public void Clear() => _handlers = [];

    internal void Invoke(Component source, T value)
    {
        // Handlers added or removed during the loop count from the next Invoke.
        var handlers = _handlers;
        for (var i = 0; i < handlers.Length; i++)
        {
            // With CatchScriptExceptions off, the exception leaves Invoke and later handlers do
            // not run.
            try
            {
                handlers[i](value);
            }
            catch (Exception e) when (source.Engine.CatchScriptExceptions)
            {
                UiEventHandlers.Report(source, e);
            }
        }
    }

    /// <summary>
    /// Sharing the array works because changes replace it, only in the event changed.
    /// </summary>
    internal UiEvent<T> Copy() => new() { _handlers = _handlers };
}
