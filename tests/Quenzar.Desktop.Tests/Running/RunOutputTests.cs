/*
 * Checks what a desktop run leaves behind: the scene dump, the run report, the log and the effects
 * of scripted input. The tests build a small menu scene, then either write the JSON straight to
 * memory or step a RunSession by hand. Session parses the script text, and Run repeats the order a
 * session needs: BeforeFrame, one engine frame, AfterFrame. Frames are a fixed 1/60 s, so times in
 * a script translate into frame counts without real waiting.
 */
using System.Numerics;
using System.Text.Json;
using Quenzar.Desktop.Cli;
using Quenzar.Desktop.Running;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.UI;

namespace Quenzar.Desktop.Tests.Running;

public class RunOutputTests
{
    /// <summary>
    /// The dump test expects the objects in the order they are created here, and other tests find
    /// them by these paths, so a change of name, parent or order must be matched there.
    /// </summary>
    static void BuildMenu(Engine e)
    {
        var canvas = e.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        var play = e.CreateObject("Play", canvas);
        play.Transform.LocalPosition = new Vector3(10, 20, 0);
        play.AddComponent<UiRect>();
        play.AddComponent<Image>();
        var button = play.AddComponent<Button>();
        // The title is looked up when the click happens, because it is created after this handler
        // is added.
        button.OnClick.Add(() => e.Find("canvas/Title")!.GetComponent<TextLabel>()!.Text = "clicked");
        var title = e.CreateObject("Title", canvas);
        title.AddComponent<UiRect>();
        title.AddComponent<TextLabel>().Text = "Quenzar";
        var hidden = e.CreateObject("Hidden", canvas);
        // Volume stays active itself but sits under this inactive parent, which lets the dump test
        // check that "active" takes the parents into account.
        hidden.SetActive(false);
        var slider = e.CreateObject("Volume", hidden);
        slider.AddComponent<UiRect>();
        slider.AddComponent<Slider>().Value = 0.25f;
    }

    /// <summary>
    /// ToArray copies the bytes written whatever the stream's position, and works even if the
    /// writer closed the stream. The clone does not depend on the lifetime of its JsonDocument.
    /// </summary>
    static JsonElement Json(Action<Stream> write)
    {
        using var stream = new MemoryStream();
        write(stream);
        return JsonDocument.Parse(stream.ToArray()).RootElement.Clone();
    }

    [Fact]
    public void The_dump_lists_every_object_with_its_path_state_position_and_control_values()
    {
        using var engine = TestScenes.With("Menu", BuildMenu);
        var kept = engine.CreateObject("Music");
        kept.Transform.Position = new Vector3(1.5f, -2, 0);
        // A kept object stands outside the Menu scene's own objects; the dump must still list it,
        // after them.
        engine.Scenes.KeepAcrossLoads(kept);

        var dump = Json(s => SceneDump.Write(s, engine));

        Assert.Equal("Menu", dump.GetProperty("scene").GetString());
        // ToDictionary throws on a repeated path, so this also proves that the paths in the dump
        // are unique.
        var objects = dump.GetProperty("objects").EnumerateArray().ToDictionary(o => o.GetProperty("path").GetString()!);
        Assert.Equal(["canvas", "canvas/Play", "canvas/Title", "canvas/Hidden", "canvas/Hidden/Volume", "Music"], objects.Keys);
        Assert.True(objects["canvas/Play"].GetProperty("interactable").GetBoolean());
        Assert.Equal("Quenzar", objects["canvas/Title"].GetProperty("text").GetString());
        Assert.False(objects["canvas/Hidden/Volume"].GetProperty("active").GetBoolean());
        Assert.Equal(0.25, objects["canvas/Hidden/Volume"].GetProperty("value").GetDouble(), 5);
        Assert.Equal([1.5, -2, 0], objects["Music"].GetProperty("position").EnumerateArray().Select(p => p.GetDouble()));
        // The canvas is left at the origin, so Play's local offset of (10, 20) is also its
        // position in the dump.
        Assert.Equal([10, 20, 0], objects["canvas/Play"].GetProperty("position").EnumerateArray().Select(p => p.GetDouble()));
        // A control value that does not apply is left out of the dump altogether, unlike the
        // report, which writes null.
        Assert.False(objects["canvas"].TryGetProperty("text", out _));
    }

    [Fact]
    public void The_report_has_every_field_with_nulls_where_the_game_has_no_value()
    {
        using var engine = TestScenes.With("Menu", BuildMenu);
        // 30 frames of 1/60 s make the 0.5 simSeconds expected below; the wall time is passed in
        // separately and plays no part in it.
        for (var i = 0; i < 30; i++) engine.RunFrame(1 / 60.0);

        var report = Json(s => RunReport.Write(s, engine, frames: 30, wallSeconds: 0.1234));

        // The sequences are compared in order, so adding, renaming or moving a report field fails
        // here.
        Assert.Equal(["scene", "sceneIndex", "level", "lives", "score", "targetsLeft", "targetsTotal", "result", "simSeconds", "wallSeconds", "frames", "framesDrawn", "progressSaved", "unsavedChanges"],
            report.EnumerateObject().Select(p => p.Name));
        Assert.True(report.GetProperty("progressSaved").GetBoolean());
        Assert.Equal(0, report.GetProperty("unsavedChanges").GetInt32());
        Assert.Equal("Menu", report.GetProperty("scene").GetString());
        Assert.Equal(0, report.GetProperty("sceneIndex").GetInt32());
        Assert.Equal(JsonValueKind.Null, report.GetProperty("level").ValueKind);
        Assert.Equal("running", report.GetProperty("result").GetString());
        Assert.Equal(0.5, report.GetProperty("simSeconds").GetDouble(), 6);
        Assert.Equal(30, report.GetProperty("frames").GetInt64());
    }

    /// <summary>
    /// The session has no screen, which is what makes a screenshot action fail in these tests. Null
    /// options mean the defaults.
    /// </summary>
    static (RunSession Session, Engine Engine) Session(Engine engine, string script, CommandLineOptions? options = null)
    {
        var session = new RunSession(engine, options ?? new CommandLineOptions(), InputScript.Parse(script, "test"), screen: null);
        return (session, engine);
    }

    /// <summary>
    /// Returns the number of frames run, counting the one after which AfterFrame says to stop. The
    /// limit ends the loop if a script never quits: 600 frames are 10 s of game time.
    /// </summary>
    static int Run(RunSession session, Engine engine, int maxFrames = 600)
    {
        var frames = 0;
        do
        {
            session.BeforeFrame();
            engine.RunFrame(1 / 60.0);
            frames++;
        } while (session.AfterFrame() && frames < maxFrames);
        return frames;
    }

    [Fact]
    public void Script_actions_run_at_their_time_and_press_clicks_the_button()
    {
        using var engine = TestScenes.With("Menu", BuildMenu);
        var (session, _) = Session(engine, "0.5 press canvas/Play\n1 quit");
        var frames = Run(session, engine);
        Assert.Equal("clicked", engine.Find("canvas/Title")!.GetComponent<TextLabel>()!.Text);
        // The quit is due at 1 s, which is 60 frames; 61 is allowed for the frame in which the due
        // time is noticed.
        Assert.InRange(frames, 60, 61);
        Assert.False(session.HadErrors);
    }

    [Fact]
    public void A_tap_arrives_at_the_point_in_the_platforms_convention()
    {
        using var engine = TestScenes.With("Menu", BuildMenu);
        var (session, _) = Session(engine, "0 tap 100 1800\n0.1 quit");
        // Just one frame is run, because PointerDownThisFrame is about the current frame and the
        // tap is due at time 0.
        session.BeforeFrame();
        engine.RunFrame(1 / 60.0);
        Assert.True(engine.Input.PointerDownThisFrame);
        // Scripts count y from the top and the engine from the bottom: on a screen 1920 high, 1800
        // becomes 1920 - 1800 = 120.
        Assert.Equal(new Vector2(100, 120), engine.Input.PointerPosition);
    }

    [Fact]
    public void Pressing_a_missing_object_or_writing_a_screenshot_without_a_screen_is_an_error_of_the_run()
    {
        using var engine = TestScenes.With("Menu", BuildMenu);
        var (session, _) = Session(engine, "0 press canvas/Nothing\n0.1 screenshot x.png\n0.2 quit");
        // The run goes on past the failed press, since the screenshot's message, due 0.1 s later,
        // is expected in the log too.
        Run(session, engine);
        Assert.True(session.HadErrors);
        Assert.True(engine.Log.Contains("no active object at 'canvas/Nothing'"));
        Assert.True(engine.Log.Contains("Cannot write the screenshot x.png"));
    }

    [Fact]
    public void The_run_ends_after_its_game_seconds_even_while_the_game_is_paused()
    {
        using var engine = TestScenes.With("Menu", BuildMenu);
        engine.Time.TimeScale = 0;
        var (session, _) = Session(engine, "", new CommandLineOptions { ExitAfter = 1 });
        // With the time scale at 0 the scaled time stands still, so the limit has to count frame
        // time: 1 s at 1/60 s a frame is exactly 60 frames.
        Assert.Equal(60, Run(session, engine));
    }

    [Fact]
    public void Files_asked_for_at_exit_are_written()
    {
        using var engine = TestScenes.With("Menu", BuildMenu);
        // Nothing here creates this folder or its "sub" folder, so the writers have to make
        // missing folders themselves.
        var folder = Path.Combine(Path.GetTempPath(), "quenzar-desktop-tests", Guid.NewGuid().ToString("N"));
        var options = new CommandLineOptions { Dump = Path.Combine(folder, "d.json"), Report = Path.Combine(folder, "sub", "r.json") };
        var (session, _) = Session(engine, "0 dump " + Path.Combine(folder, "early.json"), options);
        // The dump at time 0 is written by BeforeFrame, with no engine frame run; the two files
        // named in the options are written by Finish.
        session.BeforeFrame();
        session.Finish();
        Assert.Equal("Menu", JsonDocument.Parse(File.ReadAllText(options.Dump)).RootElement.GetProperty("scene").GetString());
        Assert.True(File.Exists(options.Report));
        Assert.True(File.Exists(Path.Combine(folder, "early.json")));
    }
}
