/*
 * Follows coins and capsules through three runs of the game that share one data folder, so each
 * run depends on what the one before saved. Scripts press buttons by scene path at set times and
 * write scene dumps, which the test reads once the process has ended. The clock option sets the
 * date, so the next day's reward can be tested without waiting. The order of the runs must not
 * change.
 */
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// What coins and capsules are for, through the real program in three runs on one data folder: a morning's daily
/// reward pays for a capsule in the shop and a paddle is chosen; the next run spends the capsule in play wearing
/// that paddle; a run the next morning finds the next reward due.
/// </summary>
public class CoinsToCapsulesTests
{
    const string Calendar = "CanvasBoni/BoniPanel";
    /// <summary>
    /// Ends in a slash, so that a day's button name can be added directly.
    /// </summary>
    const string Days = Calendar + "/dias/contenido/";
    const string Panel = "canvasHud/prefabInventarioPanel/Panel";
    const string Inventory = Panel + "/";

    [Fact]
    public void A_reward_buys_a_capsule_that_the_next_level_spends_and_the_next_day_brings_another_reward()
    {
        var folder = GameProcess.TempFolder();
        // This local function hides the File class inside the method, which is why the calls that
        // write scripts spell out System.IO.File.
        string File(string name) => Path.Combine(folder, name);

        // Day 1 gives 40 coins, two green lasers and 100 points; a green laser costs 30.
        System.IO.File.WriteAllText(File("menu.txt"), $"""
            0.3 press {Days}dia_1
            0.5 press {Calendar}/resultado/aceptar
            0.7 press CanvasMenu/tienda
            0.9 press CanvasTienda/fila1/Btn1
            1.1 dump {File("shop.json")}
            1.2 press CanvasTienda/paddles
            1.4 press CanvasTienda/PanelElegirPaddle/paddle2
            2.2 dump {File("chosen.json")}
            2.3 quit
            """);
        Run(["--scene", "menu", "--clock", "2027-01-31T09:00", "--script", File("menu.txt")], folder);
        var shop = SceneDumpFile.Read(File("shop.json"));
        // The reward's 40 coins less the price of 30 leave 10.
        Assert.Equal("10", shop.Text("CanvasTienda/monedasText"));
        // Two green lasers from the reward and one bought make 3.
        Assert.Equal("= 3", shop.Text("CanvasTienda/fila1/Text1"));
        // With 10 coins left, a second one at 30 is out of reach, so the button must be off.
        Assert.False(shop.Interactable("CanvasTienda/fila1/Btn1"));
        var chosen = SceneDumpFile.Read(File("chosen.json"));
        // The frame marks the choice by standing at the same position as the chosen paddle.
        Assert.Equal(chosen.Position("CanvasTienda/PanelElegirPaddle/paddle2"), chosen.Position("CanvasTienda/PanelElegirPaddle/marco"));
        Assert.False(chosen.Active("CanvasTienda/PanelElegirPaddle"), "the chooser closes once the choice is made");

        System.IO.File.WriteAllText(File("level.txt"), $"""
            15 press CanvasScrollbar/base/Btn_Inventory
            15.2 dump {File("open.json")}
            15.3 press {Inventory}Btn_LaserVerde
            15.5 dump {File("spent.json")}
            15.6 quit
            """);
        Run(["--level", "1", "--autoplay", "--clock", "2027-01-31T10:00", "--script", File("level.txt")], folder);
        var open = SceneDumpFile.Read(File("open.json"));
        Assert.True(open.Active(Panel), "the inventory opened over the level");
        var stock = int.Parse(open.Text(Inventory + "Btn_LaserVerde/marcoNumero/Cantidad_LaserVerde"));
        // Three is a lower bound: the test reads the real count and compares the later one with
        // it, so a larger stock passes too.
        Assert.True(stock >= 3, $"the bought capsule is in the stock ({stock})");
        Assert.Equal("paddle_droid_normal", open.Sprite("canvasBackground/elementosJuego/Paddle"));
        var spent = SceneDumpFile.Read(File("spent.json"));
        // The count is shown with at least two digits, so a stock of 3 must read "02" after one is
        // spent.
        Assert.Equal((stock - 1).ToString("D2"), spent.Text(Inventory + "Btn_LaserVerde/marcoNumero/Cantidad_LaserVerde"));
        // The sprite changes from normal to green but stays in the droid set, so the effect keeps
        // the chosen paddle.
        Assert.Equal("paddle_droid_verde", spent.Sprite("canvasBackground/elementosJuego/Paddle"));

        var morning = File("morning.json");
        // Five minutes past a full day after the first run, whose reward was day 1, so day 2 must
        // now be open to press.
        Run(["--scene", "menu", "--clock", "2027-02-01T09:05", "--exit-after", "0.5", "--dump", morning], folder);
        var calendar = SceneDumpFile.Read(morning);
        Assert.True(calendar.Active(Calendar), "the next morning a reward is due");
        Assert.True(calendar.Interactable(Days + "dia_2"));
    }

    /// <summary>
    /// Adds the shared data folder to every run and checks the exit code first, so a crash is
    /// reported with its error text and not as a missing dump.
    /// </summary>
    static void Run(string[] arguments, string folder)
    {
        var run = GameProcess.Run(["--headless", .. arguments, "--data-dir", folder], timeoutSeconds: 60);
        Assert.True(run.ExitCode == 0, run.StandardError);
    }
}
