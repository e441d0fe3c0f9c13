using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// Shows a level button as locked (padlock, dim face, its number dimmed) while it cannot be pressed, and as open
/// once it can. It watches the button rather than the store, so it agrees with whatever set the button's state.
/// </summary>
public sealed class LevelButtonLook : SceneScript
{
    public SceneObject? candado;
    public SceneObject? numero;
    public Image? fondo;

    Button? _button;
    bool _shown;
    bool _open;

    /// <summary>A locked level's number: there to read, plainly not to press.</summary>
    static readonly Color LockedNumber = new(0.75f, 0.78f, 0.9f, 0.45f);

    protected override void Start() => _button = GetComponent<Button>();

    protected override void Update()
    {
        if (_button.Alive() is not { } button) return;
        var open = button.Interactable;
        if (_shown && open == _open) return;
        _shown = true;
        _open = open;
        candado.Alive()?.SetActive(!open);
        if (numero.Alive()?.GetComponent<TextLabel>() is { } number) number.Color = open ? Color.White : LockedNumber;
        if (fondo.Alive() is { } face) face.Sprite = Engine.Resources.Load<Sprite>(open ? "button_level" : "button_level_locked");
    }
}
