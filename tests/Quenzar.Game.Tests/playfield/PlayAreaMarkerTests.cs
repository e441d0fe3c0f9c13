/*
 * Tests the blinking play-area marker by recording which of its three frames is visible in the
 * middle of each interval. Marker builds the areaJuego script on an inactive object; a test
 * activates it and compares Timeline with an expected string. The tests cover full runs, switching
 * off halfway through and a marker that lacks its middle frame.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.playfield;

public class PlayAreaMarkerTests
{
    /// <summary>
    /// Sets up one areaJuego with its frames and turns what they show into text that can be
    /// compared.
    /// </summary>
    sealed class Marker
    {
        public Marker(PlayfieldWorld world, int passes, float interval, bool withMiddleFrame = true)
        {
            World = world;
            Interval = interval;
            // The frames stand apart from the marker, so what the marker does to them shows in ActiveSelf.
            Frames = [world.Engine.CreateObject("frame0"), world.Engine.CreateObject("frame1"), world.Engine.CreateObject("frame2")];
            // The script gets null for this frame and so cannot hide it; it is hidden here to keep
            // it out of Shown.
            if (!withMiddleFrame) Frames[1].SetActive(false);
            Holder = world.Engine.CreateObject("areaJuego");
            // Inactive before the script is added, so the blink begins only when a test activates
            // the holder and the timeline can start at that same moment.
            Holder.SetActive(false);
            Script = Holder.Add(new areaJuego
            {
                areajuego = [Frames[0], withMiddleFrame ? Frames[1] : null, Frames[2]],
                repeticiones = passes,
                intervalo = interval,
            });
        }

        public PlayfieldWorld World { get; }
        public float Interval { get; }
        public SceneObject[] Frames { get; }
        public SceneObject Holder { get; }
        public areaJuego Script { get; }

        /// <summary>The frames on show, as "0", "02", or "-" for none.</summary>
        public string Shown()
        {
            var shown = "";
            for (var i = 0; i < Frames.Length; i++)
                if (Frames[i].ActiveSelf) shown += i;
            return shown.Length == 0 ? "-" : shown;
        }

        /// <summary>What is on show in the middle of each interval from now on, for that many intervals.</summary>
        public string Timeline(int intervals)
        {
            // Time is counted from the call, so call this right after switching the marker on. At
            // an interval of 0.1 the samples fall 0.05, 0.15 and 0.25 s later, away from the
            // moments when the frames change.
            var start = World.Engine.Time.Time;
            var seen = new List<string>();
            for (var k = 0; k < intervals; k++)
            {
                World.RunUntilTime(start + (k + 0.5) * Interval);
                seen.Add(Shown());
            }
            return string.Join(' ', seen);
        }
    }

    /// <summary>
    /// One pass is four steps, 0 1 2 1, so two passes give eight entries. The two extra samples
    /// show that the frames stay hidden afterwards.
    /// </summary>
    [Theory]
    [InlineData(2, 0.1f, "0 1 2 1 0 1 2 1 - -")]
    [InlineData(3, 0.25f, "0 1 2 1 0 1 2 1 0 1 2 1 - -")]
    [InlineData(1, 0.5f, "0 1 2 1 - -")]
    public void Enabling_blinks_the_frames_there_and_back_for_each_pass_then_hides_them(int passes, float interval, string expected)
    {
        using var world = new PlayfieldWorld();
        world.Frames(1);
        var marker = new Marker(world, passes, interval);
        marker.Holder.SetActive(true);
        Assert.Equal(expected, marker.Timeline(4 * passes + 2));
    }

    public enum SwitchOff { Script, Object }

    [Theory]
    [InlineData(SwitchOff.Script)]
    [InlineData(SwitchOff.Object)]
    public void Switching_off_mid_blink_hides_every_frame_for_good_and_switching_on_starts_over(SwitchOff how)
    {
        using var world = new PlayfieldWorld();
        world.Frames(1);
        var marker = new Marker(world, 2, 0.1f);
        marker.Holder.SetActive(true);
        // The last sample is at 0.25 s, in the middle of the third of eight steps, so there is
        // plenty of blink left to cancel.
        Assert.Equal("0 1 2", marker.Timeline(3));

        Enable(marker, how, false);
        Assert.Equal("-", marker.Shown());
        // A blink left running would show a frame again within the remaining passes.
        Assert.Equal("- - - - - - -", marker.Timeline(7));

        Enable(marker, how, true);
        // The first frame shows as soon as the marker is switched on, before any time has passed.
        Assert.Equal("0", marker.Shown());
        Assert.Equal("0 1 2 1 0 1 2 1 -", marker.Timeline(9));
    }

    /// <summary>
    /// Switches either the script or its whole object, as both ways must stop and restart the
    /// blink.
    /// </summary>
    static void Enable(Marker marker, SwitchOff how, bool on)
    {
        if (how == SwitchOff.Script) marker.Script.Enabled = on;
        else marker.Holder.SetActive(on);
    }

    [Fact]
    public void A_marker_missing_a_frame_blinks_the_others_and_switches_off_cleanly()
    {
        using var world = new PlayfieldWorld();
        world.Frames(1);
        var marker = new Marker(world, 1, 0.1f, withMiddleFrame: false);
        marker.Holder.SetActive(true);
        // The missing frame keeps its place in the sequence: its interval passes with nothing on
        // show.
        Assert.Equal("0 - 2", marker.Timeline(3));
        marker.Holder.SetActive(false);
        Assert.Equal("-", marker.Shown());
        marker.Holder.SetActive(true);
        // Four steps with both middle ones empty, then the end: the restart begins again at frame
        // 0, not where it was cut off.
        Assert.Equal("0 - 2 - -", marker.Timeline(5));
    }
}
