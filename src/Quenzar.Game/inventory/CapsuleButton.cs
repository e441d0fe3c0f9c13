using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.inventory;

/// <summary>
/// One capsule of the in-play inventory: its stock written on its button ("07"), and its action, which spends
/// one capsule and applies its power-up only when the stock held one. A button with nothing in stock is shown
/// disabled and does nothing.
/// </summary>
public abstract class CapsuleButton : SceneScript
{
    /// <summary>The stock as last written on the button.</summary>
    public int cantidad;

    /// <summary>The stock's label; found at <see cref="LabelPath"/> when the scene gives none.</summary>
    public TextLabel? cantidadText;

    /// <summary>Where the stock label hangs under the panel, "canvasHud/prefabInventarioPanel/Panel/…".</summary>
    protected abstract string LabelPath { get; }

    /// <summary>The button this capsule's action is bound to, disabled while the stock is empty.</summary>
    public Button? boton;

    protected abstract int Stock(DataManager profile);

    protected abstract void SpendOne(DataManager profile);

    protected override void Start() => RedibujarCapsula();

    public void RedibujarCapsula()
    {
        if (DataManager.Instance is not { } profile) return;
        cantidad = Stock(profile);
        cantidadText ??= Engine.Find(LabelPath)?.GetComponent<TextLabel>();
        cantidadText.Alive()?.Text = cantidad.ToString("D2", CultureInfo.InvariantCulture);
        boton.Alive()?.Interactable = cantidad > 0;
    }

    /// <summary>Spends a capsule from the stock when there is one; false, and nothing spent, when it is empty.</summary>
    protected bool TrySpend(DataManager profile)
    {
        if (Stock(profile) < 1)
        {
            RedibujarCapsula();
            return false;
        }
        SpendOne(profile);
        RedibujarCapsula();
        return true;
    }
}
