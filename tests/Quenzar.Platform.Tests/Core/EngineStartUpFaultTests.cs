/*
 * Runs a small scoring game on troubled data folders and checks that play goes on. Start builds an
 * engine with a file log and loads one scene whose Scorer writes to the store and the log each
 * frame; Frames then advances it. The tests break or repair the disk between those calls and watch
 * the store move between Waiting and Saving. Two of them reopen the store after the engine is
 * disposed, to prove that the score reached the disk.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Storage;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Core;

/// <summary>
/// An engine started on data folders that fight back: read-only, a file in the folder's place, a full disk, a
/// disk that fills while the game writes its log and its store. It always starts and runs, the log goes to
/// standard error when its file cannot be written, and the store saves everything once it can.
/// </summary>
public sealed class EngineStartUpFaultTests
{
    /// <summary>
    /// Adds 10 points a frame, so the expected score is ten times the frames run. The padding makes
    /// every log line over 200 characters long, which uses up disk space quickly.
    /// </summary>
    sealed class Scorer : SceneScript
    {
        public int Score;

        protected override void Update()
        {
            Score += 10;
            Engine.Store.SetInt("puntuacionJugador_", Score);
            Engine.Log.Info($"Puntos: {Score} y un texto largo para que el registro crezca deprisa {new string('x', 200)}");
        }
    }

    static Engine Start(string root, out Scorer scorer)
    {
        var engine = new Engine(new EngineOptions { DataRoot = root, LogToFile = true, CatchScriptExceptions = false });
        // No pause between attempts, so a waiting store can recover within the few frames a test
        // runs.
        engine.Store.RetryInterval = TimeSpan.Zero;
        Scorer made = null!;
        // The builder runs during LoadSceneNow, which is why the scorer can be handed out right
        // after that call.
        engine.Scenes.Add(new SceneDefinition("level", e => made = e.CreateObject("scorer").Add(new Scorer())));
        engine.Scenes.LoadSceneNow(0);
        scorer = made;
        return engine;
    }

    static void Frames(Engine engine, int count)
    {
        for (var i = 0; i < count; i++) engine.RunFrame(1 / 60.0);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_starts_a_game_that_logs_to_standard_error_and_waits_to_save()
    {
        using var folder = new Storage.TempFolder();
        // The root path is itself a file, so no folder can be created beneath it for the log or
        // the store.
        var root = folder.File("a-file");
        File.WriteAllText(root, "not a folder");

        using var engine = Start(root, out var scorer);
        Frames(engine, 30);

        Assert.Equal(300, scorer.Score);
        Assert.Null(engine.Log.FilePath);
        Assert.Equal(PrefsStoreState.Waiting, engine.Store.State);
        // The engine must leave the file in its way untouched.
        Assert.Equal("not a folder", File.ReadAllText(root));
    }

    [MountFact]
    public void A_read_only_data_folder_starts_a_game_with_the_saved_profile_that_says_once_it_cannot_save()
    {
        using var disk = new Tmpfs(4096);
        var root = disk.File("quenzar");
        // A first run saves 12 frames, or 120 points, and is disposed before the disk becomes
        // read-only.
        using (var before = Start(root, out _)) Frames(before, 12);
        disk.MakeReadOnly();
        try
        {
            using var engine = Start(root, out var scorer);
            Assert.Equal(120, engine.Store.GetInt("puntuacionJugador_"));
            Frames(engine, 120);
            Assert.Equal(PrefsStoreState.Waiting, engine.Store.State);
            // The store stays unable to save for 120 frames with no pause between tries, yet the
            // error may be logged only once.
            Assert.Single(engine.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("preferences store"));
        }
        finally
        {
            // Restores the disk even when an assertion fails. The engine, declared inside the try
            // block, is already disposed by then, while the disk itself is disposed afterwards.
            disk.MakeWritable();
        }
    }

    [MountFact]
    public void A_disk_that_fills_while_the_game_logs_and_saves_stops_neither_and_loses_no_score()
    {
        using var disk = new Tmpfs(4096);
        var root = disk.File("quenzar");
        using (var engine = Start(root, out var scorer))
        {
            Frames(engine, 60);
            disk.Fill();
            Frames(engine, 120);
            // After a failed write the log has no file path any more, while the store keeps its
            // unsaved values and waits.
            Assert.Null(engine.Log.FilePath);
            Assert.Equal(PrefsStoreState.Waiting, engine.Store.State);
            disk.Empty();
            Frames(engine, 60);
            Assert.Equal(PrefsStoreState.Saving, engine.Store.State);
            // 60 frames before the disk fills, 120 while it is full and 60 after make 240 frames
            // of 10 points.
            Assert.Equal(2400, scorer.Score);
        }
        // Opened only after the engine is disposed, so the value comes from the file and not from
        // memory.
        using var reopened = PrefsStore.Open(Path.Combine(root, "persistent", "prefs.sqlite"), new Log());
        Assert.Equal(2400, reopened.GetInt("puntuacionJugador_"));
    }

    [MountFact]
    public void A_full_disk_with_a_fresh_data_folder_starts_a_game_that_saves_once_space_is_back()
    {
        using var disk = new Tmpfs(4096);
        // Filled before the engine starts, so even creating the store has to wait for space.
        disk.Fill();
        var root = disk.File("quenzar");
        using (var engine = Start(root, out var scorer))
        {
            Frames(engine, 30);
            Assert.Equal(PrefsStoreState.Waiting, engine.Store.State);
            disk.Empty();
            Frames(engine, 30);
            Assert.Equal(PrefsStoreState.Saving, engine.Store.State);
        }
        using var reopened = PrefsStore.Open(Path.Combine(root, "persistent", "prefs.sqlite"), new Log());
        // 30 frames without space and 30 with it make 600 points.
        Assert.Equal(600, reopened.GetInt("puntuacionJugador_"));
    }
}
