/*
 * Checks the order in which route movers visit their markers, and what movimientoObjeto does on
 * arrival and with its speed. Walk places a mover on the first marker of a ring and has Visits
 * list the marker numbers it stands on, which the route theories compare with the expected order.
 * The other tests build a two-marker track of their own and look at whether the object is
 * destroyed, whether the script is disabled, or which speed it holds on each leg.
 */
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class RouteTests
{
    // Ten markers round a ring, none on another's path, so every stop on the way is a marker of the route.
    static readonly (float, float)[] Ring =
        Enumerable.Range(0, 10).Select(i => (MathF.Round(2f * MathF.Cos(i * MathF.PI / 5), 2), MathF.Round(2f * MathF.Sin(i * MathF.PI / 5), 2))).ToArray();

    /// <summary>
    /// The script is built by a callback because the markers exist only once the stage is being set
    /// up. The body starts on marker 1, so every list of visits begins with 1. The limit of 7680
    /// frames ends the walk if the mover gets stuck, and the shorter list then fails the
    /// comparison.
    /// </summary>
    static List<int> Walk(Func<SceneObject[], SceneScript> make, int markerCount, int visits)
    {
        SceneObject body = null!;
        SceneObject[] markers = null!;
        using var stage = new BehaviourStage(s =>
        {
            markers = Markers(s, Ring[..markerCount]);
            body = s.Object("enemigo");
            body.Transform.Position = markers[0].Transform.Position;
            body.Add(make(markers));
        }, FrameTime);
        return Visits(stage, body, markers, visits, 64 * 120);
    }

    /// <summary>
    /// Out and back uses five markers, and its nine stops are 1 2 3 4 5 4 3 2 1. The ends are not
    /// repeated, so the final 1 also opens the next lap. Markers 6 to 10 are set in both cases but
    /// visited only when diezPosiciones is on.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 3, 4, 5, 4, 3, 2, 1, 2, 3, 4, 5, 4 })]
    [InlineData(true, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1, 2, 3, 4 })]
    public void Nine_stops_go_out_and_back_and_ten_go_round(bool diezPosiciones, int[] route)
    {
        var visits = Walk(m => new movNuevePosiciones
        {
            pos1 = m[0], pos2 = m[1], pos3 = m[2], pos4 = m[3], pos5 = m[4],
            pos6 = m[5], pos7 = m[6], pos8 = m[7], pos9 = m[8], pos10 = m[9],
            startPos = m[0], velocidad = 4f, diezPosiciones = diezPosiciones,
        }, 10, route.Length);
        Assert.Equal(route, visits);
    }

    /// <summary>
    /// All five markers are assigned in both cases, so the flag alone decides whether the route
    /// closes after the fourth or the fifth.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 3, 4, 1, 2, 3, 4, 1 })]
    [InlineData(true, new[] { 1, 2, 3, 4, 5, 1, 2, 3, 4, 5, 1 })]
    public void Four_stops_go_round_and_five_take_in_the_fifth_after_the_fourth(bool cincoPosiciones, int[] route)
    {
        var visits = Walk(m => new movCuatroPosiciones
        {
            pos1 = m[0], pos2 = m[1], pos3 = m[2], pos4 = m[3], pos5 = m[4],
            startPos = m[0], velocidad = 4f, cincoPosiciones = cincoPosiciones,
        }, 5, route.Length);
        Assert.Equal(route, visits);
    }

    [Fact]
    public void A_mover_that_goes_away_at_the_second_marker_is_gone_the_first_time_it_gets_there()
    {
        SceneObject body = null!;
        SceneObject[] markers = null!;
        using var stage = new BehaviourStage(s =>
        {
            markers = Markers(s, (0f, 0f), (1.3f, 0f));
            body = s.Object("nube");
            body.Add(new movimientoObjeto { pos1 = markers[0], pos2 = markers[1], startPos = markers[1], velocidad = 1f, velocidadFija = true, desplazarYapagar = true });
        }, FrameTime);
        // At a fixed speed of 1, the 1.3 units take 83.2 frames, so the mover lands on the 84th,
        // well inside the limit of 192.
        var arrived = stage.FrameWhen(() => body.Transform.Position == markers[1].Transform.Position, 64 * 3);
        Assert.True(arrived > 0);
        // Landing and removal need not fall in the same frame, so the script gets two more to act
        // on its arrival.
        stage.Frames(2);
        Assert.True(body.IsDestroyed);
    }

    [Fact]
    public void A_mover_that_switches_itself_off_stays_on_the_second_marker()
    {
        SceneObject body = null!;
        SceneObject[] markers = null!;
        movimientoObjeto mover = null!;
        using var stage = new BehaviourStage(s =>
        {
            markers = Markers(s, (0f, 0f), (1.3f, 0f));
            body = s.Object("puerta");
            mover = body.Add(new movimientoObjeto { pos1 = markers[0], pos2 = markers[1], startPos = markers[1], velocidad = 1f, velocidadFija = true, desactivarScript = true });
        }, FrameTime);
        // 256 frames are about three times what the trip needs, so a mover that went on running
        // would have left the marker again.
        stage.Frames(64 * 4);
        Assert.False(mover.Enabled);
        Assert.False(body.IsDestroyed);
        Assert.Equal(markers[1].Transform.Position, body.Transform.Position);
    }

    /// <summary>
    /// The rows are the random speed, the lift speed and the fixed speed. The first has a range for
    /// each way, 0.3 to 1 out and 0.5 to 1.5 back; the other two hold one value both ways, so their
    /// limits coincide.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.3f, 1f, 0.5f, 1.5f)]
    [InlineData(true, false, 2.5f, 2.5f, 2.5f, 2.5f)]
    [InlineData(false, true, 0.75f, 0.75f, 0.75f, 0.75f)]
    public void Each_way_is_walked_at_a_lift_speed_a_fixed_speed_or_a_new_random_one(
        bool ascensor, bool velocidadFija, float outMin, float outMax, float backMin, float backMax)
    {
        SceneObject[] markers = null!;
        movimientoObjeto mover = null!;
        using var stage = new BehaviourStage(s =>
        {
            markers = Markers(s, (0f, 0f), (0.5f, 0f));
            var body = s.Object("plataforma");
            mover = body.Add(new movimientoObjeto
            {
                pos1 = markers[0], pos2 = markers[1], startPos = markers[0], velocidad = 0.75f,
                ascensor = ascensor, velocidadAscensor = 2.5f, velocidadFija = velocidadFija,
            });
        }, FrameTime);
        var outward = new List<float>();
        var back = new List<float>();
        // Even at the slowest draws a round trip of twice 0.5 units takes about 2.7 seconds, so 20
        // seconds give at least seven speeds each way. Each sample is filed by the marker the
        // mover is heading for after the frame.
        for (var f = 0; f < 64 * 20; f++)
        {
            stage.Frames(1);
            (mover.nextPos == markers[1].Transform.Position ? outward : back).Add(mover.velocidad);
        }
        Assert.All(outward, v => Assert.InRange(v, outMin, outMax));
        Assert.All(back, v => Assert.InRange(v, backMin, backMax));
        // The comparison with 1 is evaluated before the equality, so this asks that speeds vary
        // exactly when the row gives a range.
        Assert.True(outward.Distinct().Count() > 1 == (outMin != outMax), "only the drifting mover changes speed");
    }
}
