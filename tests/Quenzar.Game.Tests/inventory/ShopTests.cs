/*
 * Drives the shop and the paddle chooser by clicking scene paths, with the profile saved in a
 * temporary folder. Open builds an engine over that folder, and Reopen disposes it and builds
 * another over the same one, so whatever is read afterwards has come through the save.
 * DataManager.Instance and scene objects must be fetched again after a Reopen, as they belong to
 * the engine that was disposed.
 */
using Quenzar.Game.inventory;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.inventory;

/// <summary>The shop and the paddle chooser on the real menu, over a real save file.</summary>
public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Outlives the engines built over it and is deleted only in Dispose, after the last engine is
    /// gone.
    /// </summary>
    readonly string _root = Directory.CreateTempSubdirectory("quenzar-shop-").FullName;
    Engine _engine = null!;
    HeadlessRunner _runner = null!;

    public ShopTests() => Open();

    public void Dispose()
    {
        _engine.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    void Open(string scene = "menu", int? level = null)
    {
        _engine = QuenzarSetup.CreateEngine(new EngineOptions { DataRoot = _root, Seed = 1, CatchScriptExceptions = false });
        _runner = new HeadlessRunner(_engine);
        // A given level wins over the scene name, so Reopen(level: 1) starts the level although
        // scene still holds "menu".
        if (level is { } n) QuenzarSetup.Start(_engine, level: n);
        else QuenzarSetup.Start(_engine, sceneName: scene);
        _runner.RunFrames(2);
    }

    void Reopen(int? level = null)
    {
        _engine.Dispose();
        Open(level: level);
    }

    void Click(string path)
    {
        // A wrong path throws with the path in its message, while an existing control that refuses
        // the click fails the assertion, so the two cases can be told apart.
        var target = _engine.Find(path) ?? throw new InvalidOperationException($"nothing at {path}");
        Assert.True(_engine.Ui.Click(target), $"{path} did not take the click");
        _runner.RunFrames(1);
    }

    void GiveCoins(int coins)
    {
        var profile = DataManager.Instance!;
        // Sets a total by adding the difference: with 10 coins held and 25 wanted, 15 are added.
        // The frame after it lets the shop's buttons follow.
        profile.IncrementoMonedas(coins - profile.monedas);
        _runner.RunFrames(1);
    }

    /// <summary>
    /// The result is in row order, so index 0 is row 1, matching the arrays in the theory below.
    /// </summary>
    bool[] Usable() => Enumerable.Range(1, 6).Select(i => _engine.Find($"CanvasTienda/fila{i}/Btn{i}")!.GetComponent<Button>()!.Interactable).ToArray();

    /// <summary>
    /// The coin counts sit around the prices: buttons 4 and 5 are refused at 24 and allowed at 25,
    /// which shows that holding exactly the price is enough.
    /// </summary>
    [Theory]
    [InlineData(19, new[] { false, false, false, false, false, false })]
    [InlineData(24, new[] { false, true, true, false, false, false })]
    [InlineData(25, new[] { false, true, true, true, true, false })]
    [InlineData(30, new[] { true, true, true, true, true, false })]
    [InlineData(40, new[] { true, true, true, true, true, true })]
    public void A_buy_button_is_usable_only_while_the_coins_reach_its_price(int coins, bool[] usable)
    {
        Click("CanvasMenu/tienda");
        GiveCoins(coins);
        Assert.Equal(usable, Usable());
    }

    [Fact]
    public void A_purchase_takes_the_price_and_gives_the_capsule_and_both_are_saved_together()
    {
        Click("CanvasMenu/tienda");
        // Row 1 costs 30, so 57 coins become 27, and the green laser stock goes from 6 to 7.
        GiveCoins(57);
        DataManager.Instance!.IncrementoCapsulaLaserVerde(6);
        Click("CanvasTienda/fila1/Btn1");
        Assert.Equal("= 7", _engine.Find("CanvasTienda/fila1/Text1")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("27", _engine.Find("CanvasTienda/monedasText")!.GetComponent<TextLabel>()!.Text);
        // Short of the price, a purchase asked for all the same takes and gives nothing.
        _engine.FindAllComponents<ShopManager_2>().Single().Comprar(5);

        Reopen();
        var profile = DataManager.Instance!;
        Assert.Equal(27, profile.monedas);
        Assert.Equal(7, profile.capsula_laserVerde);
        Assert.Equal(0, profile.capsula_laserRojo);
    }

    [Fact]
    public void The_chosen_paddle_is_marked_stored_and_worn_by_the_next_level_in_its_laser_look_too()
    {
        Click("CanvasMenu/tienda");
        Click("CanvasTienda/paddles");
        var chooser = _engine.Find("CanvasTienda/PanelElegirPaddle")!;
        Click("CanvasTienda/PanelElegirPaddle/paddle3");
        // The frame called marco marks the choice by standing at the same position as the chosen
        // paddle.
        Assert.Equal(chooser.FindChild("paddle3")!.Position, chooser.FindChild("marco")!.Position);
        Assert.Equal(3, _engine.Store.GetInt(StoreKeys.PaddleSelect));
        _runner.RunSeconds(selectorPaddles.CloseSeconds + 0.1);
        Assert.False(chooser.ActiveSelf);

        // The level runs in a new engine, so the paddle's look can only come from the stored
        // choice.
        Reopen(level: 1);
        var paddle = Paddle.Instance!;
        // Reads the renderer at each call, because StartShooting is expected to swap the sprite.
        Sprite Worn() => paddle.GetComponent<SpriteRenderer>()!.Sprite!;
        Assert.Equal("paddle_joker_normal", Worn().Name);
        paddle.StartShooting();
        Assert.Equal("paddle_joker_verde", Worn().Name);
    }
}
