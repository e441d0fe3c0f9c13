/*
 * Checks how the hold takes the paddle away at a boss level's start and gives it back, with and
 * without an opening panel. Start builds the named objects involved, with the hold created last,
 * and the tests read their active flags and the curtain's animator parameter. With a panel, the
 * return waits for a call to ActivarElementosJuego; without one, it happens by itself in the
 * second frame. In both cases the curtain must rise only through the hold, not through the
 * paddle's own delayed raise.
 */
using Quenzar.Game.bosses;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.bosses;

public class PaddleHoldTests
{
    /// <summary>The paddle, its bar, the balls' manager, the ball holder, the curtain and the music of a boss level, and the hold.</summary>
    sealed class Start : IDisposable
    {
        public Start(bool objetoSinCartel)
        {
            Stage = new BehaviourStage(s =>
            {
                Paddle = s.Object("Paddle").Add(new Paddle());
                Bar = s.Object("CanvasScrollbar");
                Balls = s.Object("BallsManager", s.Object("Managers"));
                // The holder takes the last part of the ball holder's path as its name, under the
                // parent created here.
                Holder = s.Object(ScenePath.Leaf(LevelPaths.BallHolder), s.Object("railesMarcoInicio"));
                var curtain = s.Object("cortina");
                // The controller needs both bool parameters but just one state, because the tests
                // read the parameter that is set and not any curtain movement.
                var controller = new AnimatorController("cortina")
                    .AddBool(controladorCortina.SubirTelon)
                    .AddBool(controladorCortina.BajarTelon);
                controller.AddState("bajada");
                Curtain = curtain.Add(new Animator { Controller = controller });
                curtain.Add(new controladorCortina());
                var music = s.Object("musicManager");
                music.Add(new AudioSource { PlayOnAwake = false });
                Music = music.Add(new musicManager { jefe = true, miCartelInicial = Clip("cartelInicial") });
                Hold = s.Object("secuestrarPaddle").Add(new secuestrarPaddle { objetoSinCartel = objetoSinCartel });
            }, FrameTime);
        }

        public BehaviourStage Stage { get; }
        public Paddle Paddle { get; private set; } = null!;
        public SceneObject Bar { get; private set; } = null!;
        public SceneObject Balls { get; private set; } = null!;
        public SceneObject Holder { get; private set; } = null!;
        public Animator Curtain { get; private set; } = null!;
        public musicManager Music { get; private set; } = null!;
        public secuestrarPaddle Hold { get; private set; } = null!;

        /// <summary>
        /// Reads the request to raise the curtain, not whether an animation has finished.
        /// </summary>
        public bool CurtainUp => Curtain.GetBool(controladorCortina.SubirTelon);

        /// <summary>Paddle, bar, balls and holder shown, in that order.</summary>
        public (bool, bool, bool, bool) Shown =>
            (Paddle.SceneObject.ActiveSelf, Bar.ActiveSelf, Balls.ActiveSelf, Holder.ActiveSelf);

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void With_an_opening_panel_the_paddle_and_its_bar_wait_away_under_the_curtain_until_the_panel_closes()
    {
        using var start = new Start(objetoSinCartel: false);
        // The first frame leaves the paddle active, so it can start its own curtain raise; the
        // hold puts it away in the second.
        start.Stage.Frames(1);
        Assert.True(start.Music.cartelInicial);
        Assert.Equal("cartelInicial", start.Music.miAudio!.Clip!.Name);
        Assert.True(start.Paddle.SceneObject.ActiveSelf);

        start.Stage.Frames(1);
        // The ball holder stays visible while the paddle is held and is hidden only on release.
        Assert.Equal((false, false, true, true), start.Shown);
        Assert.False(start.Paddle.noBucle);
        // The level start puts the balls away until the panel is answered.
        start.Balls.SetActive(false);
        // Left to itself the paddle would raise the curtain 2 s after its first frame.
        Seconds(start.Stage, Paddle.CurtainDelay + 1);
        Assert.False(start.CurtainUp);

        // The release must also bring back the balls that were switched off above, not just the
        // paddle and its bar.
        start.Hold.ActivarElementosJuego();
        Assert.Equal((true, true, true, false), start.Shown);
        Assert.True(start.CurtainUp);
    }

    [Fact]
    public void Without_an_opening_panel_the_paddle_comes_back_in_the_same_frame_and_the_curtain_rises_at_once()
    {
        using var start = new Start(objetoSinCartel: true);
        start.Stage.Frames(1);
        Assert.False(start.CurtainUp);
        // The one running sequence is the paddle's own curtain raise. Seeing it here makes the
        // later count of zero meaningful: it was dropped, not never started.
        Assert.Equal(1, start.Paddle.RunningSequenceCount);
        start.Stage.Frames(1);

        // The paddle was switched off and on within this one frame, so the flags alone look as if
        // nothing had happened to it.
        Assert.Equal((true, true, true, false), start.Shown);
        Assert.True(start.CurtainUp);
        // Switched off and on, the paddle has dropped its own curtain raise and starts none again.
        Assert.Equal(0, start.Paddle.RunningSequenceCount);
        Assert.False(start.Paddle.noBucle);
    }
}
