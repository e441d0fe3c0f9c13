using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.inventory;

/// <summary>
/// The shop: six rows, one a capsule, each with the stock ("= 7") and a buy button that is usable only while
/// the coins reach the row's price. Labels and buttons follow the profile every frame. A purchase takes the
/// price and gives the capsule in one commit of the store: both are saved, or neither.
/// </summary>
public sealed class ShopManager_2 : SceneScript
{
    public readonly record struct Row(int Price, CapsuleKind Kind);

    /// <summary>By row: green laser, magnet, longer paddle, lightning ball, multiball, red laser.</summary>
    public static readonly Row[] Rows =
    [
        new(30, CapsuleKind.GreenLaser), new(20, CapsuleKind.Magnet), new(20, CapsuleKind.Extend),
        new(25, CapsuleKind.Lightning), new(25, CapsuleKind.MultiBall), new(40, CapsuleKind.RedLaser),
    ];

    public Button? Btn1, Btn2, Btn3, Btn4, Btn5, Btn6;
    public TextLabel? Text1, Text2, Text3, Text4, Text5, Text6;
    /// <summary>The coins the player holds, so a price can be weighed against them.</summary>
    public TextLabel? monedasText;

    protected override void Start() => ActualizarInteractables();

    protected override void Update() => ActualizarInteractables();

    public void ActualizarInteractables()
    {
        if (DataManager.Instance is not { } profile) return;
        monedasText.Alive()?.SetNumber(profile.monedas, Coins);
        for (var i = 0; i < Rows.Length; i++)
        {
            Label(i).Alive()?.SetNumber(profile.Stock(Rows[i].Kind), Stocked);
            Button(i).Alive()?.Interactable = profile.monedas >= Rows[i].Price;
        }
    }

    static string Coins(int coins) => coins.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A stock as the shop writes it: "= 7".</summary>
    public static string Stocked(int stock) => "= " + stock.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Buys one capsule of the row (0 to 5) when the coins reach its price.</summary>
    public void Comprar(int row)
    {
        if (DataManager.Instance is not { } profile || (uint)row >= Rows.Length) return;
        var item = Rows[row];
        if (profile.monedas < item.Price) return;
        Engine.Store.Atomically(() =>
        {
            profile.RestarMonedas(item.Price);
            profile.IncrementoCapsula(item.Kind, 1);
        });
        ActualizarInteractables();
    }

    Button? Button(int i) => i switch { 0 => Btn1, 1 => Btn2, 2 => Btn3, 3 => Btn4, 4 => Btn5, _ => Btn6 };

    TextLabel? Label(int i) => i switch { 0 => Text1, 1 => Text2, 2 => Text3, 3 => Text4, 4 => Text5, _ => Text6 };
}
