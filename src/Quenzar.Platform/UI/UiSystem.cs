using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Input;

namespace Quenzar.Platform.UI;

/// <summary>
/// Delivers the pointer to UI elements and keeps the live canvases in draw order for the host.
/// Each frame, right after input is read, a press goes to the topmost raycast-target graphic under the pointer
/// (canvas order, then hierarchy order) and to the handlers on its object or, if it has none, its nearest
/// ancestor with one. A click is a release over the same click handler the press began on, with no drag in
/// between; a drag begins once the pointer moves past <see cref="DragThreshold"/> (at once for sliders) and
/// then cancels the click. Frames without pointer events cost a few checks: nothing is searched or allocated.
/// </summary>
public sealed class UiSystem
{
    readonly Engine _engine;
    readonly List<Canvas> _canvases = new();
    readonly PointerEventData _pointer = new();
    readonly PointerEventData _scripted = new();
    bool _canvasOrderDirty;

    bool _pressing;
    bool _dragging;
    bool _eligibleForClick;
    SceneObject? _pressTarget;
    SceneObject? _clickTarget;
    SceneObject? _dragTarget;
    Vector2 _lastPosition;
    InputField? _focused;

    long _overUiFrame = -1;
    Vector2 _overUiPosition;
    bool _overUi;

    internal UiSystem(Engine engine) => _engine = engine;

    /// <summary>How far, in screen pixels, a press must move before it counts as a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The live canvases in draw order: world-space ones, then screen-space ones by sort order.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (_canvasOrderDirty)
            {
                _canvases.Sort(CanvasDrawOrder.Instance);
                _canvasOrderDirty = false;
            }
            return _canvases;
        }
    }

    /// <summary>The input field taking typed text, if any: scripts may ignore key presses while it is set.</summary>
    public InputField? FocusedInputField => _focused;

    /// <summary>
    /// True when the pointer is over a raycast-target graphic, so a script can ignore taps meant for the UI.
    /// Worked out at most once a frame per pointer position, on first asking.
    /// </summary>
    public bool IsPointerOverUi
    {
        get
        {
            var frame = _engine.Time.FrameCount;
            var position = _engine.Input.PointerPosition;
            if (frame != _overUiFrame || position != _overUiPosition)
            {
                _overUi = RaycastAt(position) is not null;
                _overUiFrame = frame;
                _overUiPosition = position;
            }
            return _overUi;
        }
    }

    /// <summary>The topmost raycast-target graphic at a reference-screen point, or null.</summary>
    public Graphic? RaycastAt(Vector2 screenPoint)
    {
        var canvases = Canvases;
        for (var ci = canvases.Count - 1; ci >= 0; ci--)
        {
            var canvas = canvases[ci];
            if (!TryScreenToCanvasSpace(_engine, canvas, screenPoint, out var point)) continue;
            var graphics = canvas.Graphics;
            var spaceFromWorld = canvas.SpaceFromWorld();
            for (var gi = graphics.Count - 1; gi >= 0; gi--)
            {
                var graphic = graphics[gi];
                if (!graphic.Enabled || !graphic.RaycastTarget || graphic.IsDestroyed) continue;
                var rect = graphic.Rect;
                if (rect is null || !rect.ContainsSpacePoint(spaceFromWorld, point)) continue;
                if (graphic.Mask is not null && !graphic.Mask.Admits(spaceFromWorld, point)) continue;
                return graphic;
            }
        }
        return null;
    }

    /// <summary>
    /// Presses and releases an element as a tap on it would, for tests and scripted play: down, up and click go
    /// to the handlers on it or its nearest ancestors, and a button still clicks only while interactable and
    /// live. Nothing on top of it is considered. False when the object is not live, handles no click, or its
    /// control is not usable.
    /// </summary>
    public bool Click(SceneObject target)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return false;
        var clickTarget = FindHandler<IPointerClickHandler>(target);
        if (clickTarget is null) return false;
        var rect = target.GetComponent<UiRect>();
        var position = rect is not null ? rect.GetScreenRect().Center : _engine.Input.PointerPosition;
        _scripted.BeginPress(position, target);
        if (_focused is not null && _focused.SceneObject != clickTarget) _focused.EndEdit();
        var downTarget = FindHandler<IPointerDownHandler>(target);
        Send(downTarget, PointerEventKind.Down, _scripted);
        Send(downTarget ?? clickTarget, PointerEventKind.Up, _scripted);
        var usable = IsUsable(clickTarget);
        Send(clickTarget, PointerEventKind.Click, _scripted);
        return usable;
    }

    internal void ProcessInput()
    {
        var input = _engine.Input;
        if (input.PointerDownThisFrame || input.PointerUpThisFrame || (_pressing && input.PointerMoved)) ProcessPointer(input);
        if (input.ScrollDelta != 0) Scroll(input.PointerPosition, input.ScrollDelta);
        _focused?.ProcessTyping(input);
    }

    // The frame keeps only the last pointer position and whether it went down and up, so the order of a press
    // and release within one frame is told by whether the pointer is still held.
    void ProcessPointer(InputState input)
    {
        var position = input.PointerPosition;
        if (_pressing)
        {
            if (input.PointerMoved) Move(position);
            if (!input.PointerUpThisFrame) return;
            Release(position);
            if (!input.PointerDownThisFrame) return;
            Press(position);
            if (!input.PointerHeld) Release(position);
        }
        else if (input.PointerDownThisFrame)
        {
            Press(position);
            if (input.PointerUpThisFrame && !input.PointerHeld) Release(position);
        }
    }

    void Press(Vector2 position)
    {
        var hit = RaycastAt(position)?.SceneObject;
        _pointer.BeginPress(position, hit);
        _pressing = true;
        _dragging = false;
        _lastPosition = position;
        var clickTarget = FindHandler<IPointerClickHandler>(hit);
        if (_focused is not null && _focused.SceneObject != clickTarget) _focused.EndEdit();
        var downTarget = FindHandler<IPointerDownHandler>(hit);
        _clickTarget = clickTarget;
        _eligibleForClick = clickTarget is not null;
        _pressTarget = downTarget ?? clickTarget;
        _dragTarget = FindHandler<IDragHandler>(hit);
        Send(downTarget, PointerEventKind.Down, _pointer);
    }

    void Move(Vector2 position)
    {
        _pointer.Delta = position - _lastPosition;
        _pointer.Position = position;
        _lastPosition = position;
        if (_dragTarget is null) return;
        if (!_dragging)
        {
            if (!StartsDragImmediately(_dragTarget) && Vector2.Distance(position, _pointer.PressPosition) < DragThreshold) return;
            _dragging = true;
            _pointer.IsDragging = true;
            Send(_dragTarget, PointerEventKind.BeginDrag, _pointer);
            // A drag that belongs to something else (the list around a button) takes the press away from the button.
            if (_pressTarget != _dragTarget)
            {
                Send(_pressTarget, PointerEventKind.Up, _pointer);
                _pressTarget = null;
                _eligibleForClick = false;
            }
        }
        Send(_dragTarget, PointerEventKind.Drag, _pointer);
    }

    void Release(Vector2 position)
    {
        _pointer.Delta = position - _lastPosition;
        _pointer.Position = position;
        Send(_pressTarget, PointerEventKind.Up, _pointer);
        if (_eligibleForClick && _clickTarget is not null &&
            FindHandler<IPointerClickHandler>(RaycastAt(position)?.SceneObject) == _clickTarget)
            Send(_clickTarget, PointerEventKind.Click, _pointer);
        if (_dragging) Send(_dragTarget, PointerEventKind.EndDrag, _pointer);
        _pressing = false;
        _dragging = false;
        _pointer.IsDragging = false;
        _eligibleForClick = false;
        _pressTarget = _clickTarget = _dragTarget = null;
    }

    /// <summary>The wheel goes to the element under the pointer, or its nearest ancestor that scrolls.</summary>
    void Scroll(Vector2 position, float notches)
    {
        var target = FindHandler<IScrollHandler>(RaycastAt(position)?.SceneObject);
        if (target is null) return;
        _pointer.Position = position;
        _pointer.ScrollDelta = notches;
        Send(target, PointerEventKind.Scroll, _pointer);
        _pointer.ScrollDelta = 0;
    }

    // --- Handlers ---

    /// <summary>The object itself or its nearest ancestor with a component that handles T.</summary>
    static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && Receives(components[i])) return t.SceneObject;
        }
        return null;
    }

    // A switched-off script hears nothing, as it gets no other hook.
    static bool Receives(Component component) =>
        !component.IsDestroyed && (component is not SceneScript script || script.IsActiveAndEnabled);

    static bool StartsDragImmediately(SceneObject target)
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IBeginDragHandler { StartsDragImmediately: true } && Receives(components[i])) return true;
        return false;
    }

    static bool IsUsable(SceneObject target)
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiControl { IsUsable: false } control && !control.IsDestroyed) return false;
        return true;
    }

    /// <summary>Every component of the object that handles the event gets it, in component order.</summary>
    void Send(SceneObject? target, PointerEventKind kind, PointerEventData data)
    {
        if (target is null || !target.ActiveInHierarchy) return;
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!Receives(component)) continue;
            try
            {
                switch (kind)
                {
                    case PointerEventKind.Down when component is IPointerDownHandler h: h.OnPointerDown(data); break;
                    case PointerEventKind.Up when component is IPointerUpHandler h: h.OnPointerUp(data); break;
                    case PointerEventKind.Click when component is IPointerClickHandler h: h.OnPointerClick(data); break;
                    case PointerEventKind.BeginDrag when component is IBeginDragHandler h: h.OnBeginDrag(data); break;
                    case PointerEventKind.Drag when component is IDragHandler h: h.OnDrag(data); break;
                    case PointerEventKind.EndDrag when component is IEndDragHandler h: h.OnEndDrag(data); break;
                    case PointerEventKind.Scroll when component is IScrollHandler h: h.OnScroll(data); break;
                }
            }
            catch (Exception e) when (_engine.CatchScriptExceptions)
            {
                _engine.Log.Error($"{component.GetType().Name} on '{target.Name}' failed handling pointer {kind}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }
            // A handler may have switched the object off or destroyed it: stop there, as for other hooks.
            if (!target.ActiveInHierarchy) return;
        }
    }

    // --- Focus ---

    internal void Focus(InputField field)
    {
        if (_focused == field) return;
        _focused?.EndEdit();
        _focused = field;
    }

    internal void ReleaseFocus(InputField field)
    {
        if (_focused == field) _focused = null;
    }

    // --- Canvases ---

    internal void Register(Canvas canvas)
    {
        if (canvas.Registered) return;
        canvas.Registered = true;
        _canvases.Add(canvas);
        _canvasOrderDirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        if (!canvas.Registered) return;
        canvas.Registered = false;
        _canvases.Remove(canvas);
    }

    internal void MarkCanvasOrderChanged() => _canvasOrderDirty = true;

    /// <summary>A screen point in a canvas's space: itself for a screen-space canvas, the world point under it through the main camera otherwise.</summary>
    internal static bool TryScreenToCanvasSpace(Engine engine, Canvas? canvas, Vector2 screenPoint, out Vector2 point)
    {
        if (canvas is not null && canvas.IsScreenSpace)
        {
            point = screenPoint;
            return true;
        }
        var camera = engine.MainCamera;
        if (camera is null)
        {
            point = default;
            return false;
        }
        var world = camera.ScreenToWorld(new Vector3(screenPoint, 0));
        point = new Vector2(world.X, world.Y);
        return true;
    }
}
