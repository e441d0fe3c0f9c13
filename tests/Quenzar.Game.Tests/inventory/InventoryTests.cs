using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.inventory;

/// <summary>The in-play inventory on level 1 with a ball in play: its stop of the game, and each capsule's button.</summary>
public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// Owns the engine and the runner used below; disposing this run is the only cleanup the class
    /// does.
    /// </summary>
    readonly MenuRun _run = new();
    readonly Engine _engine;
    readonly HeadlessRunner _runner;

    public InventoryTests()
    {
        _engine = _run.Engine;
        _runner = _run.Runner;
        // The order matters: the start panel has to be collected before Space can launch the ball,
        // and the closing assertion stops a test whose ball never left the paddle.
        QuenzarSetup.Start(_engine, level: 1);
        StartPanel.Collect(_engine, _runner);
        _runner.RunSeconds(1.2);
        _runner.PressKey(Key.Space);
        _runner.RunFrames(2);
        Assert.True(GameManager.Instance!.IsGameStarted, "the ball was not launched");
    }

    public void Dispose() => _run.Dispose();

    static inventario Inventory => inventario.Instance!;

    /// <summary>
    /// Looked up again at each use, because a closed panel is read as null here; a stored reference
    /// would not show that.
    /// </summary>
    SceneObject? Panel => _engine.Find(LevelPaths.InventoryPanel);

    /// <summary>
    /// The steering slider must exist whether the panel is open or not; only its Interactable flag
    /// is expected to change.
    /// </summary>
    bool SliderUsable => _engine.Find(LevelPaths.Steering)!.GetComponent<Slider>()!.Interactable;

    /// <summary>
    /// The click must be accepted by the interface, and the one frame after it lets scripts react
    /// before a test looks at the result.
    /// </summary>
    void ClickInventory()
    {
        Assert.True(_engine.Ui.Click(_engine.Find(LevelPaths.InventoryButton)!), "the bar's inventory button did not answer");
        _runner.RunFrames(1);
    }

    void PressI()
    {
        _runner.PressKey(Key.I);
        _runner.RunFrames(1);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    public void The_bar_s_button_or_I_stops_the_game_under_the_panel_and_again_lets_it_run_and_hides_the_panel(string how)
    {
        if (how == "key") PressI();
        else ClickInventory();
        Assert.NotNull(Panel);
        Assert.Equal(0f, _engine.Time.TimeScale);
        Assert.False(Paddle.Instance!.tiempoEsActivo);
        Assert.False(SliderUsable);
        // Vector3 is a value, so this keeps the position of the moment. A second of running with a
        // time scale of 0 must leave the ball on exactly that spot.
        var ball = BallsManager.Instance!.Balls[0].Transform.Position;
        _runner.RunSeconds(1);
        Assert.Equal(ball, BallsManager.Instance!.Balls[0].Transform.Position);

        if (how == "key") PressI();
        else Assert.True(_engine.Ui.Click(_engine.Find(LevelPaths.InventoryPanel + "/cerrar")!));
        Assert.Equal(1f, _engine.Time.TimeScale);
        Assert.True(Paddle.Instance!.tiempoEsActivo);
        Assert.True(SliderUsable);
        // The time scale and the slider are back right after the closing step, while the panel
        // itself is given two more frames to go away.
        _runner.RunFrames(2);
        Assert.Null(Panel);
        // One press to open and one to close bring the counter to 2.
        Assert.Equal(2, Inventory.contar1);
    }

    [Fact]
    public void The_panel_s_buttons_fly_out_from_the_bar_s_inventory_button_to_their_places()
    {
        // Both positions are read before the panel is opened, when the button still stands at its
        // final place; once the flight begins, its Position no longer tells where home is.
        var from = _engine.Find(LevelPaths.InventoryButton)!.Position;
        var button = Inventory.boton1!;
        var home = button.Position;
        // Guards the test itself: if the two places nearly coincided, the comparisons below would
        // say nothing about a flight.
        Assert.True(Vector3.Distance(home, from) > 300f, "the button's place is where the inventory button is");

        ClickInventory();
        // One frame into the flight the button is still closer to where it set out from.
        Assert.True(Vector3.Distance(button.Position, from) < Vector3.Distance(button.Position, home), $"the button starts at {button.Position}, not from {from}");
        // Opening stops game time, yet the button has to arrive within OpenSeconds, so the flight
        // cannot depend on the scaled clock. The extra 0.1 s covers frame rounding.
        _runner.RunSeconds(inventario.OpenSeconds + 0.1);
        Assert.Equal(home, button.Position);
    }

    [Fact]
    public void With_no_ball_in_play_the_panel_closes_and_time_runs_and_the_next_press_opens_it()
    {
        ClickInventory();
        // The flag is cleared by hand, so the ball itself stays where it is; the panel has to
        // react to the flag alone.
        GameManager.Instance!.IsGameStarted = false;
        _runner.RunFrames(2);
        Assert.Null(Panel);
        Assert.Equal(1f, _engine.Time.TimeScale);
        Assert.NotNull(_engine.Find(LevelPaths.InventoryButton));

        // Pressed while no ball is in play, the button does nothing at all.
        ClickInventory();
        Assert.Null(Panel);
        Assert.Equal(1f, _engine.Time.TimeScale);

        // A single press must open the panel now. If the ignored press above had been counted as
        // half of an open and close pair, this one would close instead.
        GameManager.Instance!.IsGameStarted = true;
        ClickInventory();
        Assert.NotNull(Panel);
        Assert.Equal(0f, _engine.Time.TimeScale);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("focus")]
    public void The_pause_panel_over_the_open_inventory_gives_back_a_stopped_game(string how)
    {
        ClickInventory();
        if (how == "Escape") _runner.PressKey(Key.Escape);
        else _engine.LoseFocus();
        _runner.RunFrames(1);
        // Single throws unless there is exactly one pause panel, so a second one would fail the
        // test here.
        var pause = _engine.FindAllComponents<PausePanel>().Single();
        Assert.True(pause.Paused);
        // Under the pause panel the inventory neither closes nor opens.
        Inventory.Pause();
        Assert.True(Inventory.IsOpen);

        _runner.PressKey(Key.Escape);
        _runner.RunFrames(1);
        Assert.False(pause.Paused);
        // Closing the pause panel must give back the time scale it found, which was 0 because the
        // inventory was open. Setting it to 1 would let the ball move under the open panel.
        Assert.Equal(0f, _engine.Time.TimeScale);
        Assert.NotNull(Panel);
        // The same call that was ignored under the pause panel now closes the inventory and starts
        // time again.
        Inventory.Pause();
        Assert.Equal(1f, _engine.Time.TimeScale);
    }

    /// <summary>
    /// Multiball is handled by the default arm in Act, in Parts and in the check of the given
    /// power-up, so a value added here would be treated as Multiball until those three get an arm
    /// for it.
    /// </summary>
    public enum Capsule { Extend, GreenLaser, RedLaser, Lightning, Magnet, Multiball }

    public static TheoryData<Capsule, int> Stocks()
    {
        // Six capsules with stocks of 0, 1 and 2 make 18 cases: nothing to spend, spending the
        // last one, and spending with one left over.
        var data = new TheoryData<Capsule, int>();
        foreach (var capsule in Enum.GetValues<Capsule>())
        foreach (var stock in new[] { 0, 1, 2 })
            data.Add(capsule, stock);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stocks))]
    public void A_capsule_button_spends_one_and_gives_its_power_up_only_when_the_stock_holds_one(Capsule capsule, int stock)
    {
        var profile = DataManager.Instance!;
        var paddle = Paddle.Instance!;
        var (button, read, write) = Parts(capsule, profile);
        // The stock is set before the panel opens, since the button's usability is checked
        // straight after the opening.
        write(stock);
        ClickInventory();
        // Multiball is judged by ratio: one ball before the click must be three after it.
        var ballsBefore = BallsManager.Instance!.Balls.Count;

        var control = _engine.Find(LevelPaths.InventoryPanel + "/" + button)!.GetComponent<Button>()!;
        Assert.Equal(stock > 0, control.Interactable);
        // An empty stock's button takes no click; its action, called all the same, gives nothing either.
        if (stock > 0) Assert.True(_engine.Ui.Click(control.SceneObject));
        else Act(capsule);
        _runner.RunFrames(1);

        // A stock of 2 becomes 1, 1 becomes 0, and 0 stays 0 instead of going negative.
        Assert.Equal(Math.Max(0, stock - 1), read());
        // The two laser flags are crossed: the green laser is recognised by noPuedeCapsulaRoja and
        // the red one by noPuedeCapsulaVerde.
        var given = capsule switch
        {
            Capsule.Extend => paddle.PaddleIsTransforming,
            Capsule.GreenLaser => paddle.noPuedeCapsulaRoja,
            Capsule.RedLaser => paddle.noPuedeCapsulaVerde,
            Capsule.Lightning => BallsManager.Instance!.Balls.All(b => b.isLightningBall),
            Capsule.Magnet => paddle.capsula_iman,
            _ => BallsManager.Instance!.Balls.Count == ballsBefore * 3,
        };
        Assert.Equal(stock > 0, given);
        var label = _engine.Find(LevelPaths.InventoryPanel + "/" + button + "/marcoNumero")!.GetComponentInChildren<TextLabel>()!;
        // Two digits are always written, so a remaining stock of 1 reads "01" and an empty one
        // "00".
        Assert.Equal(Math.Max(0, stock - 1).ToString("D2"), label.Text);
    }

    [Fact]
    public void Multiball_makes_two_more_balls_at_each_ball_in_play_and_a_laser_is_refused_while_the_other_fires()
    {
        var profile = DataManager.Instance!;
        var balls = BallsManager.Instance!;
        // One launched ball plus two spawned ones gives three, enough to tell "two more at each
        // ball" (9) from "two more in all" (5).
        balls.SpawnBalls(balls.Balls[0].Transform.Position, 2, isLightningBall: false);
        Assert.Equal(3, balls.Balls.Count);
        profile.IncrementoCapsulaMultiBall(1);
        profile.IncrementoCapsulaLaserVerde(1);
        profile.IncrementoCapsulaLaserRojo(1);
        ClickInventory();

        _engine.Ui.Click(_engine.Find(LevelPaths.InventoryPanel + "/Btn_MultiBall")!);
        Assert.Equal(9, balls.Balls.Count);

        _engine.Ui.Click(_engine.Find(LevelPaths.InventoryPanel + "/Btn_LaserVerde")!);
        _engine.Ui.Click(_engine.Find(LevelPaths.InventoryPanel + "/Btn_LaserRojo")!);
        // Green was clicked first and spent its capsule; red was refused while green fires, so its
        // capsule must still be in stock.
        Assert.Equal(0, profile.capsula_laserVerde);
        Assert.Equal(1, profile.capsula_laserRojo);
    }

    /// <summary>
    /// Calls the capsule's action directly on the script beside the inventory, going round the
    /// button and its Interactable flag. This shows that the action itself checks the stock.
    /// </summary>
    static void Act(Capsule capsule)
    {
        var holder = Inventory.SceneObject;
        switch (capsule)
        {
            case Capsule.Extend: holder.GetComponent<boton_inventario_extendPaddle>()!.ActivarCapsulaAlargada(); break;
            case Capsule.GreenLaser: holder.GetComponent<boton_inventario_laserVerde>()!.ActivarLaserVerde(); break;
            case Capsule.RedLaser: holder.GetComponent<boton_inventario_laserRojo>()!.ActivarLaserRojo(); break;
            case Capsule.Lightning: holder.GetComponent<boton_inventario_lightningBall>()!.ActivarLightningBall(); break;
            case Capsule.Magnet: holder.GetComponent<boton_inventario_magnet>()!.ActivarIman(); break;
            default: holder.GetComponent<boton_inventario_multiball>()!.ActivarMultiBall(); break;
        }
    }

    /// <summary>
    /// Write reaches an absolute stock through the profile's increment method by passing the
    /// difference: from 3 to 1 it adds -2. Read and Write look at the profile when called, not when
    /// the tuple is made.
    /// </summary>
    static (string Button, Func<int> Read, Action<int> Write) Parts(Capsule capsule, DataManager p) => capsule switch
    {
        Capsule.Extend => ("Btn_ExtendPaddle", () => p.capsula_alargada, n => p.IncrementoCapsulaAlargada(n - p.capsula_alargada)),
        Capsule.GreenLaser => ("Btn_LaserVerde", () => p.capsula_laserVerde, n => p.IncrementoCapsulaLaserVerde(n - p.capsula_laserVerde)),
        Capsule.RedLaser => ("Btn_LaserRojo", () => p.capsula_laserRojo, n => p.IncrementoCapsulaLaserRojo(n - p.capsula_laserRojo)),
        Capsule.Lightning => ("Btn_lightningBall", () => p.capsula_lightningBall, n => p.IncrementoCapsulaLightningBall(n - p.capsula_lightningBall)),
        Capsule.Magnet => ("Btn_Iman", () => p.capsula_iman, n => p.IncrementoCapsulaIman(n - p.capsula_iman)),
        _ => ("Btn_MultiBall", () => p.capsula_multiBall, n => p.IncrementoCapsulaMultiBall(n - p.capsula_multiBall)),
    };
}
