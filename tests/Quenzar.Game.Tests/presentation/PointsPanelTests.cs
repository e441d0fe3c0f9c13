/*
 * Checks the end of a level as the points panel sees it: the target counter reaches 0, the balls
 * lose their colliders, and after a delay the panel and then the stars appear. PointsLevel builds
 * the panel, stars, counter and script in a playfield world, and the tests set the counter by hand
 * and step the clock. Other counter values must start nothing.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.presentation;

public class PointsPanelTests
{
    /// <summary>
    /// Given to the script as its delay and used again for the time limits below, so the two stay
    /// in step.
    /// </summary>
    const float ShowDelay = 1f;

    sealed class PointsLevel : IDisposable
    {
        /// <param name="levelEndDone">
        /// The level end has already run, so nothing brings a counter below 0 back up to 0.
        /// </param>
        public PointsLevel(int targets, bool levelEndDone = false)
        {
            World = new PlayfieldWorld(configure: w =>
            {
                var rails = w.Engine.CreateObject("railesMarcoPuntos");
                Panel = w.Engine.CreateObject("cartelPuntos", rails);
                Stars = w.Engine.CreateObject("EstrellasManager", rails);
                Targets = w.Engine.CreateObject("targets").Add(new BricksManager_2 { EnemigosRestantes = targets, finNivel = !levelEndDone });
                Script = w.Engine.CreateObject("activarCartel").Add(new activarCartel { tiempoMostrarCartel = ShowDelay });
            });
        }

        public PlayfieldWorld World { get; }
        public SceneObject Panel { get; private set; } = null!;
        public SceneObject Stars { get; private set; } = null!;
        public BricksManager_2 Targets { get; private set; } = null!;
        public activarCartel Script { get; private set; } = null!;

        /// <summary>
        /// True as soon as one ball has its collider on, so a false result proves that no ball in
        /// the world's list can be hit.
        /// </summary>
        public bool BallCollidersOn()
        {
            foreach (var ball in World.Balls)
                if (ball.GetComponent<CircleCollider>()!.Enabled) return true;
            return false;
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void With_no_target_left_the_balls_go_untouchable_and_the_panel_then_the_stars_appear_once()
    {
        using var level = new PointsLevel(targets: 1);
        var world = level.World;
        world.Frames(1);
        // The setup never hides the panel or the stars and never gives the script its panel, so
        // these three checks show the script doing both for itself.
        Assert.False(level.Panel.ActiveSelf);
        Assert.False(level.Stars.ActiveSelf);
        Assert.Same(level.Panel, level.Script.cartelPuntos);

        level.Targets.EnemigosRestantes = 0;
        world.Frames(1);
        // The delay is measured from the frame that saw the counter at 0.
        var end = world.Engine.Time.Time;
        Assert.False(level.BallCollidersOn());

        // A ball that joins the play later loses its collider at the next physics step too.
        var extra = world.Engine.Instantiate(world.BallTemplate, new System.Numerics.Vector3(1, 0, 0)).GetComponent<Ball>()!;
        world.Balls.Add(extra);
        world.Frames(2);
        Assert.False(extra.GetComponent<CircleCollider>()!.Enabled);

        // Brackets the delay: with 1 second, the panel is still hidden at 0.9 and must appear
        // within the next 0.2. The stars must still be off in the frame that shows the panel and
        // on in the one after.
        world.RunUntilTime(end + ShowDelay - 0.1);
        Assert.False(level.Panel.ActiveSelf);
        Assert.True(world.Runner.RunUntil(() => level.Panel.ActiveSelf, 0.2));
        Assert.False(level.Stars.ActiveSelf);
        world.Frames(1);
        Assert.True(level.Stars.ActiveSelf);

        // Shown once: hiding them again keeps them hidden however long the counter stays at 0.
        level.Panel.SetActive(false);
        level.Stars.SetActive(false);
        // Three times the delay, long enough for a second showing to have come up if the script
        // started one.
        world.Seconds(3);
        Assert.False(level.Panel.ActiveSelf);
        Assert.False(level.Stars.ActiveSelf);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_counter_other_than_exactly_zero_shows_nothing_and_leaves_the_balls_alone(int targets)
    {
        // With the level end marked as done, -1 stays -1; otherwise it would be raised to 0 and
        // set off the very sequence this test rules out.
        using var level = new PointsLevel(targets, levelEndDone: true);
        level.World.Seconds(3);
        Assert.False(level.Panel.ActiveSelf);
        Assert.False(level.Stars.ActiveSelf);
        Assert.True(level.BallCollidersOn());
        // Hidden objects alone could mean a showing still to come; a count of 0 shows that none is
        // waiting.
        Assert.Equal(0, level.Script.RunningSequenceCount);
    }
}
