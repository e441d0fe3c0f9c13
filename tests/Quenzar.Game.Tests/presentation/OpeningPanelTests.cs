/*
 * Answers the question panel that opens a level and checks what the answer sets going: banner,
 * ball holder, click sound, music and laser cannon. OpeningLevel builds the scene inside the
 * stage's build callback, runs a frame and starts the opening music; a test then presses an answer
 * and looks again one frame later. A second scene holds nothing but the answer script, to show
 * that it copes without the other objects.
 */
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.presentation;

public class OpeningPanelTests
{
    /// <summary>
    /// Arrays of zeros, so the clips are silent; the tests tell them apart by reference and never
    /// by content.
    /// </summary>
    static readonly AudioClip ButtonClip = new("sonidoBoton", new float[4410]);
    static readonly AudioClip Theme = new("cartelInicial", new float[441000]);
    static readonly AudioClip Track = new("pista", new float[441000]);

    sealed class OpeningLevel : IDisposable
    {
        public OpeningLevel()
        {
            // The callback runs inside the PanelStage constructor, before Stage is assigned, so it
            // has to work through the engine it is given. The other properties are filled by the
            // time the constructor returns.
            Stage = new PanelStage(e =>
            {
                // No component is handed this clip directly, so the voice counted after an answer
                // has to come through this resource path.
                e.Resources.Add("audio/efectos/sonidosJuego/sonidoBoton", ButtonClip);
                var sound = e.CreateObject("soundFXManager");
                sound.Add(new AudioSource { PlayOnAwake = false });
                sound.Add(new soundFXManager());

                var music = e.CreateObject("musicManager");
                MusicSource = music.Add(new AudioSource { PlayOnAwake = false });
                Music = music.Add(new musicManager { cartelInicial = true, nivelNormal = true, miCartelInicial = Theme, pistasMusicales = [Track] });

                var elements = e.CreateObject("elementosJuego", e.CreateObject("canvasBackground"));
                Cannon = e.CreateObject("canonLaser", elements);
                e.CreateObject("gestorLaser").Add(new gestorLaser { hayUnGestorLaser = true });

                Holder = e.CreateObject("sostenedorBola");
                Holder.Add(new sostenedorBola());

                var panel = e.CreateObject("cartelPreguntas");
                // Starts disabled, which makes its being enabled later proof that the answer
                // switched it on.
                Banner = panel.Add(new stageClear { Enabled = false });
                panel.Add(new activarStageClear());
                Answers = e.CreateObject("botones").Add(new scriptGobernarlosATodos());
            });
            Stage.Frames(1);
            Music.CartelInicialStart();
        }

        public PanelStage Stage { get; }
        public musicManager Music { get; private set; } = null!;
        public AudioSource MusicSource { get; private set; } = null!;
        public SceneObject Cannon { get; private set; } = null!;
        public SceneObject Holder { get; private set; } = null!;
        public stageClear Banner { get; private set; } = null!;
        public scriptGobernarlosATodos Answers { get; private set; } = null!;

        /// <summary>
        /// Counts the engine's current voices that play this very clip, which tells a sound heard
        /// once from one doubled or already stopped.
        /// </summary>
        public int Voices(AudioClip clip)
        {
            var count = 0;
            foreach (var voice in Stage.Engine.Audio.Voices)
                if (voice.Clip == clip) count++;
            return count;
        }

        public void Dispose() => Stage.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_answer_slides_the_panel_away_releases_the_ball_and_starts_the_level(bool yes)
    {
        using var level = new OpeningLevel();
        // The starting state matters: with the cannon off and the theme playing, the later checks
        // can only pass if the answer changed both.
        Assert.False(level.Cannon.ActiveSelf);
        Assert.Same(Theme, level.MusicSource.Clip);

        if (yes) level.Answers.BotonSi();
        else level.Answers.BotonNo();
        level.Stage.Frames(1);

        Assert.True(level.Banner.Enabled);
        Assert.False(level.Holder.ActiveSelf);
        Assert.Equal(1, level.Voices(ButtonClip));
        Assert.False(level.Music.cartelInicial);
        Assert.Same(Track, level.MusicSource.Clip);
        Assert.Equal(0, level.Voices(Theme));
        Assert.True(level.Cannon.ActiveSelf);
    }

    [Fact]
    public void The_answers_skip_whatever_the_level_does_not_have()
    {
        // Both answers are called on a scene without panel, music, sound or holder; a missing
        // object that was not skipped would throw and fail the test.
        scriptGobernarlosATodos answers = null!;
        using var stage = new PanelStage(e => answers = e.CreateObject("botones").Add(new scriptGobernarlosATodos()));
        stage.Frames(1);
        answers.BotonSi();
        answers.BotonNo();
        stage.Frames(1);
        Assert.Null(activarStageClear.Instance);
    }
}
