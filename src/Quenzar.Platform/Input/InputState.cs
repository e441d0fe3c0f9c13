using System.Numerics;

namespace Quenzar.Platform.Input;

/// <summary>
/// Input as the scripts see it for one frame: the primary pointer (mouse or first touch) and keys.
/// The host queues raw events as they arrive; <see cref="BeginFrame"/> turns them into this frame's state,
/// so a press and release within one frame still count as a press.
/// Pointer positions are in reference-screen pixels (1080 × 1920), origin at the bottom left, y up.
/// </summary>
public sealed class InputState
{
    readonly Queue<InputEvent> _queue = new();
    readonly bool[] _held = new bool[KeyCount];
    readonly bool[] _down = new bool[KeyCount];
    readonly bool[] _up = new bool[KeyCount];
    readonly System.Text.StringBuilder _text = new();
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerDownThisFrame { get; private set; }
    public bool PointerUpThisFrame { get; private set; }
    /// <summary>True when the pointer moved this frame.</summary>
    public bool PointerMoved { get; private set; }

    /// <summary>Wheel notches turned this frame; positive turns away from the player, which scrolls up.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Characters typed this frame, for text fields.</summary>
    public string TypedText { get; private set; } = "";

    public bool KeyHeld(Key key) => _held[(int)key];
    public bool KeyDown(Key key) => _down[(int)key];
    public bool KeyUp(Key key) => _up[(int)key];

    public void QueuePointerDown(Vector2 position) => _queue.Enqueue(new InputEvent(InputEventKind.PointerDown, position, Key.None, '\0'));
    public void QueuePointerUp(Vector2 position) => _queue.Enqueue(new InputEvent(InputEventKind.PointerUp, position, Key.None, '\0'));
    public void QueuePointerMove(Vector2 position) => _queue.Enqueue(new InputEvent(InputEventKind.PointerMove, position, Key.None, '\0'));
    public void QueueKeyDown(Key key) => _queue.Enqueue(new InputEvent(InputEventKind.KeyDown, default, key, '\0'));
    public void QueueKeyUp(Key key) => _queue.Enqueue(new InputEvent(InputEventKind.KeyUp, default, key, '\0'));
    public void QueueText(char c) => _queue.Enqueue(new InputEvent(InputEventKind.Text, default, Key.None, c));
    public void QueueScroll(float notches) => _queue.Enqueue(new InputEvent(InputEventKind.Scroll, new Vector2(notches, 0), Key.None, '\0'));

    /// <summary>
    /// The rest of this frame reads no presses, releases, moves, typing or scrolling: something drawn over the game
    /// (an advertisement) has taken them. What is held and where the pointer stands are kept.
    /// </summary>
    public void Swallow()
    {
        ClearFrame();
        TypedText = "";
    }

    void ClearFrame()
    {
        PointerDownThisFrame = false;
        PointerUpThisFrame = false;
        PointerMoved = false;
        ScrollDelta = 0;
        Array.Clear(_down);
        Array.Clear(_up);
        _text.Clear();
    }

    /// <summary>A tap: down and up at one point within one frame.</summary>
    public void QueueTap(Vector2 position)
    {
        QueuePointerMove(position);
        QueuePointerDown(position);
        QueuePointerUp(position);
    }

    internal void BeginFrame()
    {
        ClearFrame();
        var hadText = TypedText.Length > 0;

        while (_queue.Count > 0)
        {
            var e = _queue.Dequeue();
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    MoveTo(e.Position);
                    PointerDownThisFrame = true;
                    PointerHeld = true;
                    break;
                case InputEventKind.PointerUp:
                    MoveTo(e.Position);
                    PointerUpThisFrame = true;
                    PointerHeld = false;
                    break;
                case InputEventKind.PointerMove:
                    MoveTo(e.Position);
                    break;
                case InputEventKind.KeyDown:
                    if (!_held[(int)e.Key]) _down[(int)e.Key] = true;
                    _held[(int)e.Key] = true;
                    break;
                case InputEventKind.KeyUp:
                    if (_held[(int)e.Key]) _up[(int)e.Key] = true;
                    _held[(int)e.Key] = false;
                    break;
                case InputEventKind.Text:
                    _text.Append(e.Character);
                    break;
                case InputEventKind.Scroll:
                    ScrollDelta += e.Position.X;
                    break;
            }
        }
        if (_text.Length > 0) TypedText = _text.ToString();
        else if (hadText) TypedText = "";
    }

    void MoveTo(Vector2 position)
    {
        if (position != PointerPosition) PointerMoved = true;
        PointerPosition = position;
    }

    enum InputEventKind { PointerDown, PointerUp, PointerMove, KeyDown, KeyUp, Text, Scroll }

    readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, Key Key, char Character);
}
