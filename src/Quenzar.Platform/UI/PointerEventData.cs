using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>
/// What a pointer handler is told. The UI system reuses one instance for every event, so a handler reads it
/// during the call and keeps none of it.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData() { }

    /// <summary>The pointer now, in reference-screen pixels (origin bottom left, y up).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far the pointer moved since the last event of this press, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The topmost element under the pointer when it went down (the handler may be on an ancestor of it).</summary>
    public SceneObject? PressedObject { get; internal set; }

    /// <summary>For a scroll: the wheel notches turned, positive away from the player.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>True once the press has turned into a drag.</summary>
    public bool IsDragging { get; internal set; }

    internal void BeginPress(Vector2 position, SceneObject? pressed)
    {
        Position = position;
        PressPosition = position;
        Delta = Vector2.Zero;
        PressedObject = pressed;
        IsDragging = false;
    }
}
