using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The road through the game, run by the real program twice on one data folder: from the menu through the
/// loading screen and the intro of a new game into level 1, won with its stars and bonus, on to level 2 by the
/// board's button; then a fresh
/// start of the game finds level 2 open, level 1's stars on its button and the list where the new level is.
/// </summary>
public class RoadOfALevelTests
{
    const string ListPath = "CanvasNiveles/canvas/GameOverPanel/";
    // A new game opens on the intro, which the player skips. With the automation seed the board of the won level 1
    // has counted its bonus and shows its buttons by BoardCounted, and the autopilot, after reading it for 2 s,
    // is on in level 2 by InLevelTwo.
    const double IntroSkipped = 3.0;
    const double BoardCounted = 87.5;
    const double InLevelTwo = 98;

    [Fact]
    public void A_won_level_opens_the_next_one_and_a_new_run_finds_it_open_with_the_stars_earned()
    {
        var folder = GameProcess.TempFolder();
        string File(string name) => Path.Combine(folder, name);
        var script = File("road.txt");
        System.IO.File.WriteAllText(script, $"""
            0.5 dump {File("menu.json")}
            0.6 press CanvasMenu/jugar
            1.0 press canvas/GameOverPanel/level_1
            1.2 dump {File("loading.json")}
            {IntroSkipped - 0.5} dump {File("intro.json")}
            {IntroSkipped} key Space
            {BoardCounted} dump {File("board.json")}
            {InLevelTwo} quit
            """);
        var first = GameProcess.Run(["--headless", "--scene", "menu", "--autoplay", "--script", script, "--data-dir", folder,
            "--dump", File("end.json"), "--report", "-"], timeoutSeconds: 120);
        Assert.True(first.ExitCode == 0, first.StandardError);

        // A fresh profile: only level 1 is open, and the menu covers the list.
        var menu = Dump(File("menu.json"));
        Assert.Equal("menu", menu.Scene);
        Assert.True(menu.Interactable(ListPath + "level_1"));
        Assert.False(menu.Interactable(ListPath + "level_2"));
        Assert.True(menu.Active("CanvasMenu"));

        var loading = Dump(File("loading.json"));
        Assert.Equal("nivel_carga", loading.Scene);
        Assert.InRange(loading.Value("canvas/pantallaCarga/barraProgreso"), 0.0, 1.0);

        Assert.Equal("historiaIntro", Dump(File("intro.json")).Scene);

        var board = Dump(File("board.json"));
        Assert.Equal("nivel1", board.Scene);
        const string Board = "railesMarcoPuntos/cartelPuntos/";
        Assert.True(board.Shown(Board + "star1"), "the board shows at least one star");
        Assert.True(board.Active(Board + "CanvasBtn/btn_NextLevel"), "the bonus is counted and the buttons are up");
        // Thirty targets, level 1, three lives: (30 + 1) × 100 + 3 × 200 = 3700 counted into the score.
        Assert.Equal("30 x 100 = 3000", board.Text(Board + "Canvas/target_"));
        Assert.Equal("3 x 200 = 600", board.Text(Board + "Canvas/lives_"));
        Assert.Equal("1 x 100 = 100", board.Text(Board + "Canvas/level_"));

        var end = Dump(File("end.json"));
        Assert.Equal("nivel2", end.Scene);

        int stars, score;
        using (var store = PrefsStore.Open(File("persistent/prefs.sqlite"), new Log()))
        {
            Assert.Equal(1, store.GetInt("estadoNivel_2_"));
            stars = store.GetInt("Snivel1_");
            Assert.InRange(stars, 1, 3);
            score = store.GetInt("puntuacionJugador_");
            Assert.Equal(1f, store.GetFloat("valorFocus_"));
            Assert.Equal(1, store.GetInt("nivel_1_superado_"));
        }
        Assert.True(score >= 3700, $"score {score}");

        var second = GameProcess.Run(["--headless", "--data-dir", folder, "--scene", "menu", "--exit-after", "1", "--dump", File("again.json")]);
        Assert.True(second.ExitCode == 0, second.StandardError);
        var again = Dump(File("again.json"));
        Assert.True(again.Interactable(ListPath + "level_2"), "level 2 stays open");
        Assert.False(again.Interactable(ListPath + "level_3"));
        for (var k = 1; k <= 3; k++)
            Assert.Equal(k <= stars, again.Shown(ListPath + "level_1/stars/star" + k));
        Assert.False(again.Shown(ListPath + "level_2/stars/star1"));
        Assert.Equal(1.0, again.Value("CanvasNiveles/barraNiveles"), 3);
    }

    static SceneDumpFile Dump(string path) => SceneDumpFile.Read(path);
}
