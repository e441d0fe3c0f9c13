/*
 * Builds a new array for each handler added or removed, so a loop already running over the old
 * array keeps its length and contents.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>Copy-on-write handler arrays shared by the UI events.</summary>
internal static class UiEventHandlers
{
    public static TDelegate[] Added<TDelegate>(TDelegate[] handlers, TDelegate handler) where TDelegate : Delegate
    {
        ArgumentNullException.ThrowIfNull(handler);
        var grown = new TDelegate[handlers.Length + 1];
        Array.Copy(handlers, grown, handlers.Length);
        grown[^1] = handler;
        return grown;
    }

    /// <summary>Removes the last matching handler, like removing from a C# event.</summary>
    public static bool TryRemove<TDelegate>(ref TDelegate[] handlers, TDelegate handler) where TDelegate : Delegate
    {
        for (var i = handlers.Length - 1; i >= 0; i--)
        {
            // Delegate equality compares target and method, so a method group converted anew still
            // matches.
            if (!handlers[i].Equals(handler)) continue;
            var shrunk = new TDelegate[handlers.Length - 1];
            Array.Copy(handlers, shrunk, i);
            // Closes the gap: removing index 1 of [A, B, C] copies A above, then C from index 2 to
            // 1.
            Array.Copy(handlers, i + 1, shrunk, i, handlers.Length - i - 1);
            handlers = shrunk;
            return true;
        }
        return false;
    }

    public static void Report(Component source, Exception e) =>
        source.Engine.Log.Error($"A handler bound to {source.GetType().Name} on '{source.Name}' failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
}
