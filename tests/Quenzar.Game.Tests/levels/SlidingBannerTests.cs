/*
 * Checks the banner that glides between two markers and the switch that turns it on. Rail builds
 * the markers, the banner and the switch on a PanelStage, with the start position and first target
 * chosen by each test. The banner moves by a share of the remaining distance each frame, so it
 * slows as it nears its target and arrival is judged by a distance threshold. Touching pos2 starts
 * the countdown that hides it.
 */
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.levels;

public class SlidingBannerTests
{
    static readonly Vector3 End1 = new(-3f, 2f, 0f);
    static readonly Vector3 End2 = new(0f, 2f, 0f);

    sealed class Rail : IDisposable
    {
        public Rail(Vector3 start, Vector3 firstTarget, bool switchedOn = true)
        {
            Stage = new PanelStage(e =>
            {
                // startPos only supplies the first target; the banner's own starting point is set
                // separately, so a test can begin it anywhere.
                var ends = new[] { Marker(e, "pos1", End1), Marker(e, "pos2", End2), Marker(e, "startPos", firstTarget) };
                Object = e.CreateObject("banner");
                Object.Position = start;
                Banner = Object.Add(new stageClear { pos1 = ends[0], pos2 = ends[1], startPos = ends[2], Enabled = switchedOn });
                Switch = Object.Add(new activarStageClear());
            });
        }

        static Transform Marker(Engine e, string name, Vector3 at)
        {
            var marker = e.CreateObject(name);
            marker.Position = at;
            return marker.Transform;
        }

        public PanelStage Stage { get; }
        public SceneObject Object { get; private set; } = null!;
        public stageClear Banner { get; private set; } = null!;
        public activarStageClear Switch { get; private set; } = null!;

        public double Time => Stage.Engine.Time.Time;

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void Each_frame_the_banner_covers_velocidad_times_the_frame_time_of_what_is_left()
    {
        var target = new Vector3(1f, 0f, 0f);
        using var rail = new Rail(new Vector3(-1f, 0f, 0f), target);
        rail.Stage.Frames(1);
        // With a speed of 2, each frame covers 2/60 of what is left. From -1 to 1 the distance is
        // 2, so the first frame moves it 0.0667, to about -0.9333.
        var step = 2f / 60f;
        Assert.Equal(-1f + 2f * step, rail.Object.Position.X, 5);
        Assert.Equal(target, rail.Banner.nextPos);

        rail.Stage.Frames(1);
        // Each frame leaves 29/30 of the distance, so two frames leave 2 × (29/30)² ≈ 1.869 and
        // the banner stands near -0.869.
        var left = 2f * (1 - step) * (1 - step);
        Assert.Equal(1f - left, rail.Object.Position.X, 5);
    }

    [Fact]
    public void From_pos1_it_glides_to_pos2_and_leaves_two_and_a_half_seconds_after_touching_it()
    {
        // Starting on pos1 with pos1 as its target counts as having arrived, so the banner heads
        // for pos2 straight away.
        using var rail = new Rail(End1, End1);
        var touched = rail.Stage.Runner.RunUntil(
            () => Vector3.DistanceSquared(rail.Object.Position, End2) < stageClear.DistanciaLlegada, 30);
        Assert.True(touched, "the banner never reached pos2");
        // The next frame sees it there and turns it back.
        rail.Stage.Frames(1);
        var seen = rail.Time;
        Assert.Equal(End1, rail.Banner.nextPos);

        // Checked 0.05 s before and 0.01 s after the deadline, counted from the frame that saw the
        // arrival, which pins the delay without relying on an exact frame.
        rail.Stage.RunUntilTime(seen + stageClear.TiempoDesactivar - 0.05);
        Assert.True(rail.Object.ActiveSelf);
        rail.Stage.RunUntilTime(seen + stageClear.TiempoDesactivar + 0.01);
        Assert.False(rail.Object.ActiveSelf);
    }

    [Fact]
    public void A_banner_that_never_reaches_pos2_stays()
    {
        // This path lies at y = -2 while both ends are at y = 2, so the banner is never closer
        // than 4 to either and never turns.
        using var rail = new Rail(new Vector3(0f, -2f, 0f), new Vector3(3f, -2f, 0f));
        rail.Stage.RunUntilTime(40);
        Assert.True(rail.Object.ActiveSelf);
        // No running sequence means that the countdown to hide the banner was never started.
        Assert.Equal(0, rail.Banner.RunningSequenceCount);
        Assert.True(Vector3.DistanceSquared(rail.Object.Position, new Vector3(3f, -2f, 0f)) < 1e-8f);
    }

    [Fact]
    public void The_banner_waits_switched_off_until_its_switch_is_called_under_either_name()
    {
        using var rail = new Rail(End1, End1, switchedOn: false);
        rail.Stage.Frames(30);
        // Thirty frames without any movement show that a disabled banner does not update.
        Assert.Equal(End1, rail.Object.Position);
        Assert.Same(rail.Switch, activarStageClear.Instance);

        rail.Switch.ActivarStageClear_();
        rail.Stage.Frames(1);
        Assert.True(rail.Banner.Enabled);
        Assert.Equal(End2, rail.Banner.nextPos);
        Assert.NotEqual(End1, rail.Object.Position);

        // Switched off again, so the second method name has to enable it by itself.
        rail.Banner.Enabled = false;
        rail.Switch.ActivarStageClear();
        Assert.True(rail.Banner.Enabled);
    }

    [Fact]
    public void A_second_switch_stays_unregistered_and_outlives_the_scene()
    {
        activarStageClear first = null!, second = null!;
        using var stage = new PanelStage(e =>
        {
            first = e.CreateObject("a").Add(new activarStageClear());
            second = e.CreateObject("b").Add(new activarStageClear());
        });
        stage.Frames(1);
        Assert.Same(first, activarStageClear.Instance);
        // The registered switch stays in its own scene, while the unregistered one is moved to the
        // kept scene, where scene changes do not destroy it.
        Assert.Same(stage.Engine.Scenes.KeptScene, second.SceneObject.Scene);
        Assert.NotSame(stage.Engine.Scenes.KeptScene, first.SceneObject.Scene);
    }
}
