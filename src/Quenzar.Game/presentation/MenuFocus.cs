using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Input;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// Moving through a screen's buttons without the mouse: the arrow keys (and a pad's d-pad, which the window maps
/// onto them) move the focus to the nearest button in that direction that a click could reach, Enter or Space
/// presses it, and the focused button stands out a little larger. The first arrow focuses the button nearest
/// the top. Using the mouse puts the focus away. Limited to the buttons under <see cref="dentroDe"/> when set,
/// and only while it is shown, so the arrows steer the paddle in play.
/// </summary>
public sealed class MenuFocus : SceneScript
{
    const float FocusScale = 1.1f;

    public SceneObject? dentroDe;
    /// <summary>A panel's buttons take the focus as soon as it shows, so Enter (or a pad's A) answers it at once.</summary>
    public bool focoInicial;
    /// <summary>The button a panel focuses first (its main answer); the one nearest the top when none is named.</summary>
    public Button? preferido;

    readonly List<Button> _buttons = [];
    readonly List<Button> _found = [];
    /// <summary>A panel that slides in offers its buttons within a moment; it is looked at for that long, not for ever.</summary>
    const int AutoFocusFrames = 120;
    int _autoFrames;
    // Once the player reaches for the mouse, the panel stops taking the focus by itself.
    bool _pointerUsed;
    Button? _focused;
    Vector3 _scaleBefore;

    public Button? Focused => _focused.Alive();

    protected override void Update()
    {
        if (dentroDe is not null && dentroDe.Alive() is not { ActiveInHierarchy: true })
        {
            Unfocus();
            _pointerUsed = false;
            _autoFrames = 0;
            return;
        }
        // While a text field takes the typing, Space, Enter and the arrows are its own.
        if (Engine.Ui.FocusedInputField is not null)
        {
            Unfocus();
            return;
        }
        if (Input.PointerDownThisFrame || Input.PointerMoved) Unfocus();
        else if (focoInicial && _focused is null && !_pointerUsed && _autoFrames < AutoFocusFrames)
        {
            _autoFrames++;
            Collect();
            Focus(preferido.Alive() is { } first && _buttons.Contains(first) ? first : Topmost());
        }
        if (Input.PointerDownThisFrame || Input.PointerMoved) _pointerUsed = true;
        var direction = Input.KeyDown(Key.Up) ? new Vector2(0, 1) : Input.KeyDown(Key.Down) ? new Vector2(0, -1)
            : Input.KeyDown(Key.Left) ? new Vector2(-1, 0) : Input.KeyDown(Key.Right) ? new Vector2(1, 0) : Vector2.Zero;
        var confirm = Input.KeyDown(Key.Enter) || Input.KeyDown(Key.Space);
        if (direction == Vector2.Zero && !confirm)
        {
            if (_focused is not null && !Reachable(_focused)) Unfocus();
            return;
        }
        Collect();
        if (_focused is not null && !_buttons.Contains(_focused)) Unfocus();
        if (confirm)
        {
            if (Focused is { } pressed) pressed.Press();
            return;
        }
        Focus(_focused is null ? Topmost() : Nearest(_focused, direction) ?? _focused);
    }

    protected override void OnDisable()
    {
        Unfocus();
        _pointerUsed = false;
        _autoFrames = 0;
    }

    void Collect()
    {
        _buttons.Clear();
        _found.Clear();
        if (dentroDe.Alive() is { } root) root.GetComponentsInChildren(_found);
        else
            foreach (var canvas in Engine.Ui.Canvases)
                canvas.SceneObject.GetComponentsInChildren(_found);
        foreach (var button in _found)
            if (button.IsUsable && Reachable(button) && !_buttons.Contains(button)) _buttons.Add(button);
    }

    /// <summary>A button a click at its centre would reach: nothing over it, nothing clipping it away.</summary>
    bool Reachable(Button button)
    {
        if (!button.IsUsable || button.SceneObject.GetComponent<UiRect>() is not { } rect) return false;
        var hit = Engine.Ui.RaycastAt(rect.GetScreenRect().Center)?.SceneObject;
        for (var o = hit; o is not null; o = o.Transform.Parent?.SceneObject)
            if (o.GetComponent<Button>() is { } owner) return owner == button;
        return false;
    }

    static Vector2 Centre(Button button) => button.SceneObject.GetComponent<UiRect>()!.GetScreenRect().Center;

    Button? Topmost()
    {
        Button? best = null;
        foreach (var button in _buttons)
        {
            if (best is null) { best = button; continue; }
            var (a, b) = (Centre(button), Centre(best));
            if (a.Y > b.Y + 1f || (MathF.Abs(a.Y - b.Y) <= 1f && a.X < b.X)) best = button;
        }
        return best;
    }

    /// <summary>How far to the side a button may stand and still count as in the same row for a move along it.</summary>
    const float SameRow = 60f;
    /// <summary>Buttons this much further ahead than the nearest still count as the next row.</summary>
    const float RowDepth = 40f;

    /// <summary>
    /// The button the direction points at. Sideways, the nearest in the same row; up or down (and sideways when
    /// the row ends), the nearest row ahead, and in it the button least to the side: down from a wide button onto
    /// a row of two lands on the first of them rather than skipping the row.
    /// </summary>
    Button? Nearest(Button from, Vector2 direction)
    {
        var start = Centre(from);
        if (direction.X != 0 && Pick(start, direction, rowOnly: true) is { } inRow) return inRow;
        return Pick(start, direction, rowOnly: false);
    }

    Button? Pick(Vector2 start, Vector2 direction, bool rowOnly)
    {
        var nearestAhead = float.MaxValue;
        foreach (var button in _buttons)
        {
            var (ahead, aside) = Offset(start, button, direction);
            if (ahead > 1f && (!rowOnly || aside <= SameRow)) nearestAhead = MathF.Min(nearestAhead, ahead);
        }
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var button in _buttons)
        {
            var (ahead, aside) = Offset(start, button, direction);
            if (ahead <= 1f || ahead > nearestAhead + RowDepth || (rowOnly && aside > SameRow)) continue;
            var score = rowOnly ? ahead : aside;
            if (score < bestScore - 0.5f) (best, bestScore) = (button, score);
        }
        return best;
    }

    static (float Ahead, float Aside) Offset(Vector2 start, Button button, Vector2 direction)
    {
        var offset = Centre(button) - start;
        return (Vector2.Dot(offset, direction), MathF.Abs(offset.X * direction.Y - offset.Y * direction.X));
    }

    void Focus(Button? button)
    {
        if (button == _focused || button is null) return;
        Unfocus();
        _focused = button;
        _scaleBefore = button.Transform.LocalScale;
        button.Transform.LocalScale = _scaleBefore * FocusScale;
    }

    void Unfocus()
    {
        if (_focused.Alive() is { } button) button.Transform.LocalScale = _scaleBefore;
        _focused = null;
    }
}
