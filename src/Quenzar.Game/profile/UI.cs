using System.Globalization;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.profile;

/// <summary>
/// The player record's screen: the name in a label and an input field, the coins in a label, a button that adds
/// coins and one that saves the record through its <see cref="json"/> script.
/// </summary>
public sealed class UI : SceneScript
{
    public const int CoinsPerClick = 50;

    public InputField? playerName;
    public TextLabel? coins;
    public TextLabel? nombreJugador;
    public json? dataManager;

    protected override void Start()
    {
        if (dataManager.Alive() is not { } records)
        {
            Engine.Log.Warning("[UI] No hay script json asignado en " + Name + "; la pantalla queda vacía.");
            return;
        }
        records.Load();
        var data = records.data;
        if (nombreJugador.Alive() is { } nameLabel) nameLabel.Text = data.name;
        // Showing the loaded name is no edit: handlers bound to the field are not told.
        if (playerName.Alive() is { } field) field.SetTextWithoutNotify(data.name);
        ShowCoins(data);
    }

    public void ClickCoin()
    {
        if (dataManager.Alive() is not { } records) return;
        records.data.coins += CoinsPerClick;
        ShowCoins(records.data);
    }

    /// <summary>Bound to the name field.</summary>
    public void ChangeName(string text)
    {
        if (dataManager.Alive() is { } records) records.data.name = text;
    }

    public void ClickSave() => dataManager.Alive()?.Save();

    void ShowCoins(PlayerData data)
    {
        if (coins.Alive() is { } label) label.Text = data.coins.ToString(CultureInfo.InvariantCulture);
    }
}
