/*
 * Checks the stepping rule that marker routes rest on, then the movers that follow such routes.
 * The first two theories call Waypoint.Toward and Waypoint.IsAt directly, with points chosen
 * around their limits. The others use Route to build a stage with one mover, made by Place,
 * standing on the first of five markers. They check that it leaves at once, lands exactly on the
 * second marker, and stops when disabled.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class WaypointStepTests
{
    /// <summary>
    /// In the first row the point is 5 units away, so a step of 1 goes along (0.6, 0.8). In the
    /// third the gap is (0.3, 0.4), a distance of 0.5 that equals the step.
    /// </summary>
    [Theory]
    // Far off: a full step straight toward the point.
    [InlineData(0f, 0f, 3f, 4f, 1f, 0.6f, 0.8f)]
    // Within the step, or exactly one step away: the point itself, never past it.
    [InlineData(0f, 0f, 0.3f, 0.4f, 1f, 0.3f, 0.4f)]
    [InlineData(0.1f, 0.2f, 0.4f, 0.6f, 0.5f, 0.4f, 0.6f)]
    // Already there, or standing still.
    [InlineData(2f, 2f, 2f, 2f, 1f, 2f, 2f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, 0f)]
    public void A_step_goes_at_most_its_length_and_lands_exactly_on_the_point(
        float fx, float fy, float tx, float ty, float step, float ex, float ey)
    {
        var reached = Waypoint.Toward(new Vector3(fx, fy, 0), new Vector3(tx, ty, 0), step);
        Assert.Equal(ex, reached.X, 1e-6f);
        Assert.Equal(ey, reached.Y, 1e-6f);
        // When the step should end on the point, the tolerance above is not enough: the result
        // must equal the point exactly, because the mover tests below compare positions with ==.
        if (ex == tx && ey == ty) Assert.Equal(new Vector3(tx, ty, 0), reached);
    }

    [Theory]
    [InlineData(1e-6f, true)]
    [InlineData(1e-4f, false)]
    public void Standing_on_a_marker_means_within_a_hundred_thousandth(float off, bool at)
    {
        using var stage = new BehaviourStage(s => Marker(s, "pos1", 1f, 1f), FrameTime);
        var marker = stage.Engine.Find("pos1");
        Assert.Equal(at, Waypoint.IsAt(new Vector3(1f + off, 1f, 0), marker));
        // A missing marker counts as not reached instead of raising an error.
        Assert.False(Waypoint.IsAt(Vector3.Zero, null));
    }

    /// <summary>Each route mover, set on a route whose first marker is where it starts, with a fixed speed.</summary>
    public static TheoryData<string> Movers() =>
        ["movimientoObjeto", "movEneFlip", "movimientoDuplicado", "movimientoEnemigo", "movimientoEnemigo_noBrick",
         "movCuatroPosiciones", "movNuevePosiciones", "movimientoVerticalEspecial"];

    /// <summary>
    /// Needs a case for each name in Movers. Every mover gets the same marker array and takes as
    /// many as its route uses, two, four or five, so the first leg is the same for all of them.
    /// </summary>
    static SceneScript Place(string kind, SceneObject body, SceneObject[] m)
    {
        // Speeds drawn on arrival fall in 0.3…6 units a second for every mover here.
        SceneScript script = kind switch
        {
            "movimientoObjeto" => new movimientoObjeto { pos1 = m[0], pos2 = m[1], startPos = m[0] },
            "movEneFlip" => new movEneFlip { pos1 = m[0], pos2 = m[1], startPos = m[0], range1 = 1f, range2 = 2f },
            "movimientoDuplicado" => new movimientoDuplicado { pos1 = m[0], pos2 = m[1], startPos = m[0], velocidadDuplicada = 1.5f },
            "movimientoEnemigo" => new movimientoEnemigo { pos1 = m[0], pos2 = m[1], startPos = m[0] },
            "movimientoEnemigo_noBrick" => new movimientoEnemigo_noBrick { pos1 = m[0], pos2 = m[1], startPos = m[0] },
            "movCuatroPosiciones" => new movCuatroPosiciones
                { pos1 = m[0], pos2 = m[1], pos3 = m[2], pos4 = m[3], startPos = m[0], velocidad = 1f },
            "movNuevePosiciones" => new movNuevePosiciones
                { pos1 = m[0], pos2 = m[1], pos3 = m[2], pos4 = m[3], pos5 = m[4], startPos = m[0], velocidad = 1f },
            "movimientoVerticalEspecial" => new movimientoVerticalEspecial
                { pos1 = m[0], pos2 = m[1], pos3 = m[2], pos4 = m[3], startPos = m[0], rangoVelocidadA = 1f, rangoVelocidadB = 2f, noTieneObjetos = true },
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        return body.Add(script);
    }

    /// <summary>
    /// Hands the running stage to the caller, who must dispose of it; both tests do so with a using
    /// declaration. The body is put on the first marker before its script is added, so the mover
    /// begins at its own starting marker.
    /// </summary>
    static (BehaviourStage Stage, SceneObject Body, SceneScript Script, SceneObject[] Markers) Route(string kind)
    {
        SceneObject body = null!;
        SceneScript script = null!;
        SceneObject[] markers = null!;
        var stage = new BehaviourStage(s =>
        {
            // Distances that are no whole number of steps, so only the landing rule puts the mover on a marker.
            markers = Markers(s, (0.1f, 0.2f), (1.37f, 0.2f), (1.37f, -0.71f), (0.1f, -0.71f), (-0.53f, 0.2f));
            body = s.Object("enemigo");
            body.Transform.Position = markers[0].Transform.Position;
            script = Place(kind, body, markers);
        }, FrameTime);
        return (stage, body, script, markers);
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void A_mover_starting_on_its_first_marker_leaves_it_on_the_first_frame_and_lands_exactly_on_the_second(string kind)
    {
        var (stage, body, _, markers) = Route(kind);
        using var _ = stage;
        var start = body.Transform.Position;
        stage.Frames(1);
        Assert.NotEqual(start, body.Transform.Position);
        // Markers 1 and 2 share Y = 0.2, so the first leg is level: Y must not change at all and X
        // must grow.
        Assert.Equal(start.Y, body.Transform.Position.Y);
        Assert.True(body.Transform.Position.X > start.X, "it heads for the second marker");

        // The leg is 1.27 units. At 0.3 units a second, the slowest speed noted in Place, it takes
        // about 271 frames, so the limit of 640 leaves room.
        var landed = stage.FrameWhen(() => body.Transform.Position == markers[1].Transform.Position, 64 * 10);
        Assert.True(landed > 0, "it stands exactly on the second marker");
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void A_switched_off_mover_stops_at_once(string kind)
    {
        var (stage, body, script, _) = Route(kind);
        using var _ = stage;
        // Ten frames at up to 6 units a second cover at most 0.94 of the 1.27 units, so the mover
        // is switched off between markers and not while standing on one.
        stage.Frames(10);
        script.Enabled = false;
        var stopped = body.Transform.Position;
        stage.Frames(64 * 3);
        Assert.Equal(stopped, body.Transform.Position);
    }
}
