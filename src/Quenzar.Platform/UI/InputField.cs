using Quenzar.Platform.Input;

namespace Quenzar.Platform.UI;

/// <summary>
/// A one-line text the player types (the leaderboard name). A click gives it the focus; while focused it takes
/// the frame's typed characters (control characters are left out), Backspace removes the last character and
/// Enter ends the edit. Pressing anywhere else ends the edit too. <see cref="OnEndEdit"/> runs once per edit,
/// with the text; leaving the live hierarchy drops the focus quietly. The text is cut to
/// <see cref="CharacterLimit"/> (0 for none) however it is set.
/// </summary>
public sealed class InputField : UiControl, IPointerClickHandler
{
    string _text = "";
    int _characterLimit;
    TextLabel? _textComponent;
    Graphic? _placeholder;

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    /// <summary>The label that shows the text.</summary>
    public TextLabel? TextComponent
    {
        get => _textComponent;
        set { _textComponent = value; RefreshDisplay(); }
    }

    /// <summary>Shown while the text is empty (a "your name" hint).</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set { _placeholder = value; RefreshDisplay(); }
    }

    public bool IsFocused => !IsDestroyed && Engine.Ui.FocusedInputField == this;

    public UiEvent<string> OnValueChanged { get; private set; } = new();

    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public void SetTextWithoutNotify(string text) => SetText(text, notify: false);

    /// <summary>Takes the focus, as a click does, when the field is usable.</summary>
    public void Focus()
    {
        if (IsUsable) Engine.Ui.Focus(this);
    }

    /// <summary>Ends the edit if the field has the focus: drops it and runs <see cref="OnEndEdit"/>.</summary>
    public void EndEdit()
    {
        if (!IsFocused) return;
        Engine.Ui.ReleaseFocus(this);
        OnEndEdit.Invoke(this, _text);
    }

    void SetText(string? text, bool notify)
    {
        text ??= "";
        if (_characterLimit > 0 && text.Length > _characterLimit) text = text[.._characterLimit];
        if (string.Equals(text, _text, StringComparison.Ordinal)) return;
        _text = text;
        RefreshDisplay();
        if (notify) OnValueChanged.Invoke(this, text);
    }

    void RefreshDisplay()
    {
        if (_textComponent is not null) _textComponent.Text = _text;
        if (_placeholder is not null) _placeholder.Enabled = _text.Length == 0;
    }

    /// <summary>Called by the UI system each frame while this field has the focus.</summary>
    internal void ProcessTyping(InputState input)
    {
        if (!IsUsable)
        {
            Engine.Ui.ReleaseFocus(this);
            return;
        }
        var typed = input.TypedText;
        if (typed.Length > 0) Append(typed);
        if (input.KeyDown(Key.Backspace) && _text.Length > 0)
        {
            var cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) ? 2 : 1;
            SetText(_text[..^cut], notify: true);
        }
        if (input.KeyDown(Key.Enter)) EndEdit();
    }

    void Append(string typed)
    {
        var room = _characterLimit > 0 ? _characterLimit - _text.Length : typed.Length;
        if (room <= 0) return;
        Span<char> accepted = stackalloc char[Math.Min(typed.Length, 256)];
        var count = 0;
        for (var i = 0; i < typed.Length && count < room && count < accepted.Length; i++)
            if (!char.IsControl(typed[i])) accepted[count++] = typed[i];
        if (count > 0) SetText(string.Concat(_text.AsSpan(), accepted[..count]), notify: true);
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Focus();

    protected internal override void OnBecameLive()
    {
        base.OnBecameLive();
        RefreshDisplay();
    }

    protected internal override void OnLeftLive()
    {
        base.OnLeftLive();
        Engine.Ui.ReleaseFocus(this);
    }

    protected internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        OnValueChanged = OnValueChanged.Copy();
        OnEndEdit = OnEndEdit.Copy();
    }
}
