using Quenzar.Platform.Core;
using Quenzar.Platform.Input;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// On the title a key does what a click does: any key the game reads but Escape and the window's own keys
/// (F11 full screen, F12 the screenshot key) presses the start button, once.
/// </summary>
public sealed class TitleKeys : SceneScript
{
    static readonly Key[] StartKeys = Enum.GetValues<Key>().Where(k => k is not (Key.None or Key.Escape or Key.F11 or Key.F12)).ToArray();

    /// <summary>The title's start button; this object's own when the scene names none.</summary>
    public Button? boton;

    protected override void Awake() => boton ??= GetComponent<Button>();

    protected override void Update()
    {
        if (boton.Alive() is not { } button) return;
        foreach (var key in StartKeys)
        {
            if (!Input.KeyDown(key)) continue;
            button.Press();
            Enabled = false;
            return;
        }
    }
}
