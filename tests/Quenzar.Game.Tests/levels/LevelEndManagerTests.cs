/*
 * Runs the end-of-level and game-over scripts inside small scenes and checks what they switch off,
 * hide, log or reload. Each test gives SceneList a builder under a scene name; Open runs it, so
 * the locals it fills are null until then. Frames(n) advances the scene, which lets a test place
 * an action between updates. The panels are given no reference to a manager, so what the builder
 * creates decides what they can act on.
 */
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.levels;

public class LevelEndManagerTests
{
    /// <summary>A script that only counts its frames, to see whether it was switched off.</summary>
    sealed class Counter : SceneScript
    {
        /// <summary>
        /// Goes up once per Update, so it stands still while the script is disabled.
        /// </summary>
        public int Frames;
        protected override void Update() => Frames++;
    }

    [Fact]
    public void Winning_switches_off_the_listed_scripts_and_skips_those_destroyed_in_play()
    {
        using var list = new SceneList();
        Counter? kept = null;
        Counter? gone = null;
        LevelEndManager? manager = null;
        list.Scene("nivel3", e =>
        {
            kept = e.CreateObject("Paddle").Add(new Counter());
            gone = e.CreateObject("Enemigo").Add(new Counter());
            manager = e.CreateObject("LevelEndManager").Add(new LevelEndManager { scriptsADesactivar = [kept, null, gone] });
        });
        list.Open("nivel3");
        list.Frames(1);
        // The enemy goes while the level still runs, leaving the manager's list with a live
        // script, a null and a destroyed one; the call below has to get past the last two without
        // throwing.
        list.Engine.Destroy(gone!.SceneObject);
        list.Frames(1);

        manager!.DesactivarTodoAlFinal();
        list.Frames(2);
        Assert.False(kept!.Enabled);
        // Two frames ran before the call and two after it: 1 + 1 + 0 + 0 = 2.
        Assert.Equal(2, kept.Frames);
        Assert.True(kept.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Hiding_logs_each_object_that_no_longer_exists_then_the_summary()
    {
        using var list = new SceneList();
        var objects = new List<SceneObject?>();
        LevelEndManager? manager = null;
        list.Scene("nivel3", e =>
        {
            objects.AddRange([e.CreateObject("Paddle"), e.CreateObject("Bola"), null, e.CreateObject("CanvasScrollbar")]);
            manager = e.CreateObject("LevelEndManager").Add(new LevelEndManager { objetosParaOcultar = objects });
        });
        list.Open("nivel3");
        list.Engine.Destroy(objects[1]!);
        list.Frames(1);

        manager!.OcultarObjetos();
        Assert.False(objects[0]!.ActiveSelf);
        Assert.False(objects[3]!.ActiveSelf);
        // The null and the destroyed ball give one line each and the two hidden objects give none,
        // so four entries make 2 + 1 = 3 lines. The whole log is compared, so an extra message
        // would fail the test.
        var lines = new List<string>();
        foreach (var entry in list.Engine.Log.Recent) lines.Add(entry.Message);
        Assert.Equal(new[]
        {
            "Este objeto ya no existe, saltando...",
            "Este objeto ya no existe, saltando...",
            "Objetos desactivados. Rendimiento optimizado.",
        }, lines);
    }

    [Fact]
    public void The_game_over_panel_hides_the_listed_objects_each_time_it_shows()
    {
        using var list = new SceneList();
        SceneObject? panel = null;
        SceneObject? paddle = null;
        list.Scene("nivel3", e =>
        {
            paddle = e.CreateObject("Paddle");
            e.CreateObject("LevelEndManager").Add(new LevelEndManager { objetosParaOcultar = [paddle] });
            panel = e.CreateObject("GameOverPanel");
            panel.Add(new gestorGameOver());
            panel.SetActive(false);
        });
        list.Open("nivel3");
        list.Frames(1);
        Assert.True(paddle!.ActiveSelf);

        panel!.SetActive(true);
        Assert.False(paddle.ActiveSelf);
        // The panel is closed and the paddle brought back by hand, so the next assertion passes
        // only if the hiding runs again on the second showing.
        panel.SetActive(false);
        paddle.SetActive(true);
        panel.SetActive(true);
        Assert.False(paddle.ActiveSelf);
    }

    [Fact]
    public void Without_a_level_end_manager_the_game_over_panel_hides_nothing()
    {
        using var list = new SceneList();
        SceneObject? panel = null;
        list.Scene("nivel3", e =>
        {
            panel = e.CreateObject("GameOverPanel");
            panel.Add(new gestorGameOver());
            panel.SetActive(false);
        });
        list.Open("nivel3");
        panel!.SetActive(true);
        // Hiding ends by logging a summary, so an empty log shows that it did not run.
        Assert.Empty(list.Engine.Log.Recent);
    }

    [Fact]
    public void The_newest_level_end_manager_is_the_registered_one()
    {
        using var list = new SceneList();
        var managers = new List<LevelEndManager>();
        list.Scene("nivel3", e =>
        {
            managers.Add(e.CreateObject("LevelEndManager").Add(new LevelEndManager()));
            managers.Add(e.CreateObject("LevelEndManager2").Add(new LevelEndManager()));
        });
        list.Open("nivel3");
        list.Frames(1);
        // The later manager takes over Instance and the earlier one lives on unregistered, so
        // creation order matters.
        Assert.Same(managers[1], LevelEndManager.Instance);
        Assert.False(managers[0].IsDestroyed);
    }

    [Fact]
    public void Retrying_after_a_game_over_reloads_the_same_level_with_full_lives_and_the_points_kept()
    {
        using var list = new SceneList();
        // The builder runs again on the reload and adds a second panel; index 0 is the one from
        // the first load.
        var events = new List<eventosGameOver>();
        list.Scene("nivel5", e =>
        {
            list.AddSound();
            e.CreateObject("GameManager").Add(new GameManager { AvailibleLives = 3 });
            e.CreateObject("DataManager").Add(new DataManager());
            events.Add(e.CreateObject("GameOverPanel").Add(new eventosGameOver()));
        });
        list.Open("nivel5");
        list.Frames(1);
        DataManager.Instance!.IncrementoPuntos(135);
        var failed = GameManager.Instance!;
        failed.Lives = 0;

        events[0].EventoTryAgain();
        Assert.Equal(1, list.ButtonSounds());
        list.Frames(1);
        Assert.Equal("nivel5", list.Active);
        Assert.Equal(8, list.Engine.Scenes.ActiveScene.BuildIndex);
        // The active scene's name is the same with or without a reload; the second entry is what
        // proves the level was rebuilt.
        Assert.Equal(new[] { "nivel5", "nivel5" }, list.Built);
        Assert.True(failed.IsDestroyed);
        list.Frames(1);
        Assert.Equal(3, GameManager.Instance!.Lives);
        // The lives come from the new GameManager, set up with 3, while the points outlive the
        // rebuild although the builder adds another DataManager.
        Assert.Equal(135, DataManager.Instance!.puntuacionJugador);
    }

    [Fact]
    public void The_other_game_over_buttons_only_sound()
    {
        using var list = new SceneList();
        eventosGameOver? events = null;
        list.Scene("nivel5", e =>
        {
            list.AddSound();
            e.CreateObject("GameManager").Add(new GameManager());
            events = e.CreateObject("GameOverPanel").Add(new eventosGameOver());
        });
        list.Open("nivel5");
        list.Frames(1);
        events!.EventoSonidoBoton();
        list.Frames(1);
        Assert.Equal(1, list.ButtonSounds());
        // The retry test sees its reload after one frame, so a single entry after the same wait
        // means none was asked for.
        Assert.Equal(new[] { "nivel5" }, list.Built);
    }
}
