/*
 * Tests numeroTexto, which holds one number as the text miDato and as the int score and shows each
 * in its own label. Open builds a scene with both labels and the script and steps once so that the
 * script has read its text; the tests then call incrementar or Reset and compare all four values.
 * The test class owns the engine and runner, and Dispose leaves the scene before letting the
 * runner go.
 */
using System.Numerics;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.profile;

/// <summary>The number kept as text and as an int, each in its own label.</summary>
public sealed class NumberDisplayTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case gets its own engine and an
    /// empty in-memory store.
    /// </summary>
    readonly Engine _engine = new(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;
    numeroTexto _number = null!;
    TextLabel _text = null!;
    TextLabel _int = null!;

    public NumberDisplayTests() => _runner = new HeadlessRunner(_engine);

    /// <summary>
    /// The optional step runs after the first numeroTexto has been added, so one created there
    /// comes second.
    /// </summary>
    void Open(string miDato, Action<Engine>? more = null)
    {
        _engine.Scenes.Add(new SceneDefinition("numero", engine =>
        {
            _text = Label(engine, "textoString");
            _int = Label(engine, "textoInt");
            _number = engine.CreateObject("numeroTexto").Add(new numeroTexto { textoString = _text, textoInt = _int, miDato = miDato });
            more?.Invoke(engine);
        }));
        // Scene 1 holds nothing and exists for Dispose to switch to.
        _engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
        _engine.Scenes.LoadSceneNow(0);
        _runner.Step();
    }

    [Theory]
    [InlineData("41", 41)]
    [InlineData("-3", -3)]
    [InlineData("0", 0)]
    public void The_scene_text_is_read_as_the_number_and_both_labels_show_it(string miDato, int expected)
    {
        Open(miDato);
        Assert.Equal(expected, _number.score);
        Assert.Equal("STRING: " + miDato, _text.Text);
        Assert.Equal("INT: " + miDato, _int.Text);
    }

    [Fact]
    public void Adding_and_resetting_keep_the_text_and_the_int_together()
    {
        Open("41");
        _number.incrementar(5);
        Assert.Equal(("46", 46, "STRING: 46", "INT: 46"), (_number.miDato, _number.score, _text.Text, _int.Text));
        // 46 - 50 = -4: the number may go below zero, unlike the profile's counters.
        _number.incrementar(-50);
        Assert.Equal(("-4", "STRING: -4", "INT: -4"), (_number.miDato, _text.Text, _int.Text));
        _number.Reset();
        Assert.Equal(("0", 0, "STRING: 0", "INT: 0"), (_number.miDato, _number.score, _text.Text, _int.Text));
    }

    [Fact]
    public void A_scene_text_that_is_no_number_starts_at_0_and_says_so()
    {
        Open("doce");
        Assert.Equal(0, _number.score);
        // The text label shows the unreadable text as given while the int falls back to 0, so the
        // two differ here.
        Assert.Equal("STRING: doce", _text.Text);
        Assert.Equal("INT: 0", _int.Text);
        Assert.Contains(_engine.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("doce"));
    }

    [Fact]
    public void A_second_one_removes_its_own_object_and_leaves_the_labels_to_the_first()
    {
        numeroTexto? second = null;
        Open("41", engine => second = engine.CreateObject("numeroTexto2").Add(new numeroTexto { textoString = _text, textoInt = _int, miDato = "99" }));
        // Open has already run one step; the second one must be gone after this further step.
        _runner.Step();

        Assert.Same(_number, numeroTexto.Instance);
        Assert.True(second!.SceneObject.IsDestroyed);
        Assert.Equal("INT: 41", _int.Text);
    }

    static TextLabel Label(Engine engine, string name)
    {
        var label = engine.CreateObject(name);
        label.Add(new UiRect { Size = new Vector2(300, 80) });
        return label.Add(new TextLabel { RaycastTarget = false });
    }

    public void Dispose()
    {
        // numeroTexto.Instance is static and outlives the engine, so the scene that set it is
        // left, and one frame run, before the runner is disposed.
        _engine.Scenes.LoadSceneNow(1);
        _engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        _runner.Dispose();
    }
}
