/*
 * Checks the two ways a story scene is cut short, PararCoroutinasLol and the skip control, and how
 * the panel and text sequencers register themselves. Intro builds a small scene in which both
 * sequencers step on the same frames, so a test can run to just before or onto a step and compare
 * panel and text together. Drawn holds the last drawn frame, while ShownPanels and Scene read the
 * present state.
 */
using System.Numerics;
using Quenzar.Game.story;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Input;
using Quenzar.Platform.Logging;
using Quenzar.Platform.UI;
using static Quenzar.Game.Tests.story.StoryStage;
using TextWriter = Quenzar.Game.story.TextWriter;

namespace Quenzar.Game.Tests.story;

/// <summary>Stopping a story scene where it is, and skipping it to the scene its texts lead to.</summary>
public class StopAndSkipTests
{
    // The texts start a frame late, like the panels, so text N and panel step N fall on the same frame: 18, 50, 82 …
    const int StepOne = 18;
    /// <summary>
    /// Half a second after StepOne, at 64 frames to the second: 18 + 32 = 50.
    /// </summary>
    const int StepTwo = 50;

    /// <summary>An intro of six panels and nine texts, with the skip control when asked for and with or without the texts.</summary>
    sealed class Intro : IDisposable
    {
        /// <summary>
        /// The stage runs its set-up callback while it is being constructed, so the fields below
        /// are filled before the constructor returns.
        /// </summary>
        public readonly BehaviourStage Stage;
        public TextWriter Writer = null!;
        public TextLabel Box = null!;
        public SceneObject[] Panels = null!;
        /// <summary>What the frame drew: the panels shown and the text given to the typewriter, before any load.</summary>
        public (string Panels, string Text) Drawn;

        public Intro(bool skip, bool texts = true)
        {
            Stage = new BehaviourStage(s =>
            {
                var escena = new gestorEscena { intro = true, primeraPausaCoroutina = 0.25f, pausaCoroutina = 0.5f };
                Panels = Enumerable.Range(1, 6).Select(n => Panel(s, "cartel" + n)).ToArray();
                (escena.cartel1, escena.cartel2, escena.cartel3, escena.cartel4, escena.cartel5, escena.cartel6) =
                    (Panels[0], Panels[1], Panels[2], Panels[3], Panels[4], Panels[5]);
                s.Object("gestorEscena").Add(escena);
                Writer = s.Object("TextWriter").Add(new TextWriter());
                var obj = s.Object("cajaDeTexto");
                Box = obj.Add(new TextLabel());
                // Without this object nothing names a scene to go on to: its miNivel is what a
                // skip follows.
                if (texts)
                    obj.Add(FieldNames.Fill(new gestorFrases_2
                    {
                        intro = true, textWriter = Writer, velocidadCaracteres = 0.01f,
                        tiempoAparicionTexto = 0.25f + (float)FrameTime, tiempoPausaCoroutina = 0.5f,
                    })).miNivel = NextScene;
                if (skip) s.Object("saltarEscena").Add(new saltarEscena());
            }, FrameTime);
            // A skip loads the next scene within the same frame, so the state is copied at drawing
            // time; asked for afterwards, the old panels may be gone.
            Stage.Engine.Render = () => Drawn = (ShownPanels(), Writer.textToWrite);
        }

        public string ShownPanels() => string.Join(" ", Panels.Where(p => p.ActiveSelf).Select(p => p.Name));

        public string Scene => Stage.Engine.Scenes.ActiveScene.Name;

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void Stopping_halts_the_panels_and_the_texts_where_they_are_and_the_text_being_typed_still_finishes()
    {
        using var intro = new Intro(skip: false);
        intro.Stage.Frames(StepTwo);
        Assert.Equal(("cartel3", "texto2_ingles"), intro.Drawn);

        intro.Writer.PararCoroutinasLol();
        // Thirty seconds, far past frame 82, where cartel4 and the third text would have come.
        intro.Stage.Frames(64 * 30);

        Assert.Equal(("cartel3", "texto2_ingles"), (intro.ShownPanels(), intro.Writer.textToWrite));
        // The stop came on the frame the text was handed over, so the full text in the box shows
        // that the typewriter carried on.
        Assert.Equal("texto2_ingles", intro.Box.Text);
        Assert.Equal("stage", intro.Scene);
    }

    /// <summary>
    /// The first column only names the case in the test's results; the test itself discards it.
    /// </summary>
    public static TheoryData<string, Action<InputState>> Presses => new()
    {
        { "a click", input => input.QueueTap(new Vector2(300, 900)) },
        { "Space", input => input.QueueKeyDown(Key.Space) },
        { "Escape", input => input.QueueKeyDown(Key.Escape) },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_skip_stops_the_scene_at_once_and_goes_straight_on_to_the_scene_its_texts_lead_to(string _, Action<InputState> press)
    {
        using var intro = new Intro(skip: true);
        // Frame 49, one short of the step, so the press below is read on the very frame when
        // cartel3 and texto2_ingles are due.
        intro.Stage.Frames(StepTwo - 1);
        Assert.Equal(("cartel2", "texto1_ingles"), intro.Drawn);

        // Pressed on the frame of the second panel and the second text: neither comes.
        press(intro.Stage.Engine.Input);
        intro.Stage.Frames(1);

        Assert.Equal(("cartel2", "texto1_ingles"), intro.Drawn);
        Assert.Equal(NextScene, intro.Scene);
    }

    [Fact]
    public void Without_texts_to_follow_a_skip_stops_the_panels_says_so_once_and_a_second_press_does_nothing()
    {
        using var intro = new Intro(skip: true, texts: false);
        intro.Stage.Frames(StepOne + 2);
        intro.Stage.Engine.Input.QueueKeyDown(Key.Space);
        intro.Stage.Engine.Input.QueueKeyUp(Key.Space);
        intro.Stage.Frames(10);
        intro.Stage.Engine.Input.QueueTap(new Vector2(300, 900));
        // Runs to frame 230, so a sequence still going would have moved past cartel2.
        intro.Stage.Frames(200);

        Assert.Equal("cartel2", intro.ShownPanels());
        Assert.Equal("stage", intro.Scene);
        Assert.Single(intro.Stage.Engine.Log.Recent, e => e.Level == LogLevel.Error && e.Message.StartsWith("saltarEscena:"));
    }

    [Fact]
    public void The_first_panel_and_text_sequencers_register_and_a_later_one_is_kept_across_loads_unregistered()
    {
        gestorEscena firstPanels = null!, laterPanels = null!;
        gestorFrases_2 firstTexts = null!, laterTexts = null!;
        using var stage = new BehaviourStage(s =>
        {
            // Order matters: the first of each kind to be added takes Instance, and the second
            // leaves it alone.
            firstPanels = s.Object("gestorEscena").Add(new gestorEscena());
            firstTexts = s.Object("frases").Add(new gestorFrases_2());
            laterPanels = s.Object("gestorEscena").Add(new gestorEscena());
            laterTexts = s.Object("frases").Add(new gestorFrases_2());
        }, FrameTime);

        Assert.Same(firstPanels, gestorEscena.Instance);
        Assert.Same(firstTexts, gestorFrases_2.Instance);
        // Leaving clears both Instances, and the later pair does not step in, though neither of
        // them is destroyed.
        stage.LeaveScene();
        Assert.Null(gestorEscena.Instance);
        Assert.Null(gestorFrases_2.Instance);
        Assert.False(laterPanels.IsDestroyed || laterTexts.IsDestroyed);
        Assert.Same(stage.Engine.Scenes.KeptScene, laterPanels.SceneObject.Scene);
    }
}
