/*
 * Checks when the bar under the paddle is solid and when it lets balls through. BarLevel builds a
 * playfield with the bar, its collider, animator and audio source, and a count of remaining
 * targets. Tests call AbrirBarra or CerrarBarra, run the engine to a time measured from that call,
 * then look at the collider or drop a real ball. An opening waits SolidSeconds, starts its sound
 * and animation, and turns the collider off half a second later; a close turns it on after half a
 * second.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class SafetyBarTests
{
    /// <summary>
    /// Given to the bar as tiempoQuitarBarra. With the half second of animation, the collider goes
    /// off 3.5 s after the opening call.
    /// </summary>
    const float SolidSeconds = 3f;
    const float BarY = -4.6f;

    sealed class BarLevel : IDisposable
    {
        /// <summary>
        /// The target count has to be above zero for the bar to stay in the scene, so the default
        /// of 5 keeps it there for the timing tests.
        /// </summary>
        public BarLevel(int targets = 5)
        {
            World = new PlayfieldWorld(configure: w =>
            {
                var bar = w.Engine.CreateObject("barraSeguro");
                bar.Position = new Vector3(0f, BarY, 0f);
                Collider = bar.Add(new BoxCollider { Size = new Vector2(5.2f, 0.1f), Material = PhysicsMaterial.Elastic });
                // The controller has a single state and no transitions to use up the triggers, so
                // a test can still read one after the bar has set it.
                var controller = new AnimatorController("bar").AddTrigger("abrirBarraSeguro").AddTrigger("cerrarBarraSeguro");
                controller.AddState("idle");
                Animator = bar.Add(new Animator { Controller = controller });
                Audio = bar.Add(new AudioSource { PlayOnAwake = false });
                Bar = bar.Add(new barraSeguro
                {
                    tiempoQuitarBarra = SolidSeconds,
                    abrirBarra = new AudioClip("abrir", new float[44100]),
                    cerrarBarra = new AudioClip("cerrar", new float[44100]),
                });
                Targets = w.Engine.CreateObject("targets").Add(new BricksManager_2 { EnemigosRestantes = targets });
            });
        }

        public PlayfieldWorld World { get; }
        public barraSeguro Bar { get; private set; } = null!;
        public BoxCollider Collider { get; private set; } = null!;
        public Animator Animator { get; private set; } = null!;
        public AudioSource Audio { get; private set; } = null!;
        public BricksManager_2 Targets { get; private set; } = null!;

        /// <summary>Launches the waiting ball and opens the bar as the launch does; returns the launch time.</summary>
        public double Launch()
        {
            World.LaunchByItself();
            Bar.AbrirBarra();
            // The clock is read after the opening call, so offsets added to this value count from
            // the moment the bar's own wait began.
            return World.Engine.Time.Time;
        }

        /// <summary>Drops the ball beside the paddle, above the bar: true when it bounced back, false when it was lost.</summary>
        public bool BallSurvivesAFall()
        {
            // The ball is held in a variable because FirstBall may no longer mean the same ball
            // once this one is lost.
            var ball = World.FirstBall;
            // x = 1.8 misses the paddle but lies over the bar, which reaches 2.6 to each side of
            // its centre.
            var body = World.Drop(ball, new Vector2(1.8f, BarY + 0.4f), new Vector2(0f, -6f));
            // Stops at whichever comes first, the ball moving up or leaving the list. The answer
            // then rests on whether the ball is still in play.
            World.Runner.RunUntil(() => body.Velocity.Y > 0f || !World.Balls.Contains(ball), 1);
            return World.Balls.Contains(ball);
        }

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// The collider goes off at 3 + 0.5 = 3.5 s. The cases at 3.4 and 3.6 sit on either side of
    /// that, and the one at 3.4 falls within the animation, when the bar still holds.
    /// </summary>
    [Theory]
    [InlineData(0.1, true)]
    [InlineData(2.0, true)]
    [InlineData(3.4, true)]
    [InlineData(3.6, false)]
    [InlineData(4.0, false)]
    public void The_bar_holds_balls_for_its_time_and_the_opening_animation_after_a_launch(double fallAfter, bool survives)
    {
        using var level = new BarLevel();
        var launchedAt = level.Launch();
        level.World.RunUntilTime(launchedAt + fallAfter);
        Assert.Equal(survives, level.BallSurvivesAFall());
    }

    [Fact]
    public void Opening_sounds_and_animates_when_the_time_is_up_and_lets_balls_through_half_a_second_later()
    {
        using var level = new BarLevel();
        var launchedAt = level.Launch();
        // Samples just before and just after each change: silent at 2.95 s, sounding but still
        // solid at 3.05 s, and open at 3.55 s.
        level.World.RunUntilTime(launchedAt + SolidSeconds - 0.05);
        Assert.False(level.Audio.IsPlaying);
        Assert.False(level.Animator.GetTrigger("abrirBarraSeguro"));

        level.World.RunUntilTime(launchedAt + SolidSeconds + 0.05);
        Assert.True(level.Audio.IsPlaying);
        Assert.True(level.Animator.GetTrigger("abrirBarraSeguro"));
        Assert.True(level.Collider.Enabled);

        level.World.RunUntilTime(launchedAt + SolidSeconds + 0.55);
        Assert.False(level.Collider.Enabled);
    }

    [Fact]
    public void A_lost_life_closes_the_bar_half_a_second_later_and_the_next_launch_opens_it_again()
    {
        using var level = new BarLevel();
        var launchedAt = level.Launch();
        level.World.RunUntilTime(launchedAt + 4);
        Assert.False(level.Collider.Enabled);

        // Closing starts its own half second, so the collider is checked 0.05 s before and after
        // that mark. The trigger, by contrast, is set at once.
        var closedAt = level.World.Engine.Time.Time;
        level.Bar.CerrarBarra();
        Assert.True(level.Animator.GetTrigger("cerrarBarraSeguro"));
        level.World.RunUntilTime(closedAt + 0.45);
        Assert.False(level.Collider.Enabled);
        level.World.RunUntilTime(closedAt + 0.55);
        Assert.True(level.Collider.Enabled);
        Assert.True(level.BallSurvivesAFall());

        // The ball's fall has used up some time, so the clock is read afresh for the second
        // opening.
        var relaunchedAt = level.World.Engine.Time.Time;
        level.Bar.AbrirBarra();
        level.World.RunUntilTime(relaunchedAt + SolidSeconds + 0.45);
        Assert.True(level.Collider.Enabled);
        level.World.RunUntilTime(relaunchedAt + SolidSeconds + 0.55);
        Assert.False(level.Collider.Enabled);
    }

    [Fact]
    public void A_close_while_an_opening_is_pending_is_overtaken_when_the_opening_ends()
    {
        using var level = new BarLevel();
        var launchedAt = level.Launch();
        level.World.RunUntilTime(launchedAt + 1);
        // The close comes 1 s into the opening's wait and does not cancel it. The bar is solid at
        // 2 s, yet the earlier opening still runs to its end and switches the collider off at 3.5
        // s.
        level.Bar.CerrarBarra();
        level.World.RunUntilTime(launchedAt + 2);
        Assert.True(level.Collider.Enabled);
        level.World.RunUntilTime(launchedAt + SolidSeconds + 0.6);
        Assert.False(level.Collider.Enabled);
    }

    [Fact]
    public void The_bar_goes_away_once_no_targets_are_left_and_comes_back_for_a_close()
    {
        using var level = new BarLevel();
        level.World.Frames(2);
        Assert.True(level.Bar.SceneObject.ActiveSelf);
        level.Targets.EnemigosRestantes = 0;
        level.World.Frames(2);
        Assert.False(level.Bar.SceneObject.ActiveSelf);

        // The count goes up before the close; left at zero, it would send the bar away again on a
        // following frame.
        level.Targets.EnemigosRestantes = 1;
        level.Bar.CerrarBarra();
        // The bar is active as soon as the call returns, while its collider gets the usual half
        // second, covered by the 0.6 s wait.
        Assert.True(level.Bar.SceneObject.ActiveSelf);
        level.World.Seconds(0.6);
        Assert.True(level.Collider.Enabled);
    }
}
