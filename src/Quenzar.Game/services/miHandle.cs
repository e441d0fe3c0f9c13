using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>Switches the button on its own object off and on: a pack's button is off while a purchase is open.</summary>
public sealed class miHandle : SceneScript
#pragma warning restore CS8981
{
    public void DeshabilitarBoton() => Set(false);

    public void HabilitarBoton() => Set(true);

    void Set(bool interactable)
    {
        if (GetComponent<Button>() is { } button) button.Interactable = interactable;
    }
}
