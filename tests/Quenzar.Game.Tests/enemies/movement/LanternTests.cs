/*
 * Checks movimientoVerticalEspecial, which walks four markers and, at each one, switches a set of
 * objects and moves a lantern. The theory lets the mover travel the route from marker 1 up to the
 * one under test, then compares the visible objects and the lantern's place with a table. The fact
 * covers a mover with no start marker, which must log a message and stay where it stands.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class LanternTests
{
    [Theory]
    // Marker reached, which of Obj1 … Obj4 show, and which one the lantern sits on.
    [InlineData(1, new[] { false, false, true, true }, 4)]
    [InlineData(2, new[] { true, false, false, true }, 1)]
    [InlineData(3, new[] { true, true, false, false }, 2)]
    [InlineData(4, new[] { false, true, true, false }, 3)]
    public void Each_marker_shows_two_of_the_four_objects_and_lights_one(int marker, bool[] shown, int lit)
    {
        SceneObject body = null!;
        SceneObject[] markers = null!;
        var objects = new SceneObject[4];
        SceneObject lantern = null!;
        using var stage = new BehaviourStage(s =>
        {
            var canvas = s.Object("canvasBackground");
            var elementos = s.Object("elementosJuego", canvas);
            for (var i = 0; i < 4; i++)
            {
                objects[i] = s.Object("Obj" + (i + 1), elementos);
                // Each object has its own X, 0 to 3, so the lantern's position at the end can
                // match only one of them.
                objects[i].Transform.Position = new Vector3(i, 3f, 0);
            }
            lantern = s.Object("linterna", elementos);
            markers = Markers(s, (0f, 0f), (0f, -1f), (0.5f, -1f), (0.5f, 0f));
            body = s.Object("vagoneta");
            body.Transform.Position = markers[0].Transform.Position;
            // Only markers and speeds are handed over here; the objects and the lantern are not
            // among the values set.
            body.Add(new movimientoVerticalEspecial
            {
                pos1 = markers[0], pos2 = markers[1], pos3 = markers[2], pos4 = markers[3], startPos = markers[0],
                rangoVelocidadA = 2f, rangoVelocidadB = 4f,
            });
        }, FrameTime);
        // The route runs 1, 2, 3, 4; the table applies on the frame after the mover lands.
        for (var m = 1; m <= marker; m++)
        {
            var target = markers[m - 1];
            Assert.True(m == 1 || stage.FrameWhen(() => body.Transform.Position == target.Transform.Position, 64 * 3) > 0);
        }
        stage.Frames(1);
        Assert.Equal(shown, objects.Select(o => o.ActiveSelf).ToArray());
        Assert.Equal(objects[lit - 1].Transform.Position, lantern.Transform.Position);
    }

    [Fact]
    public void Without_a_start_marker_it_says_so_and_starts_where_it_stands()
    {
        movimientoVerticalEspecial mover = null!;
        using var stage = new BehaviourStage(s =>
        {
            var body = s.Object("vagoneta");
            body.Transform.Position = new Vector3(1f, 2f, 0);
            // With a speed of 1, five frames would carry it 5/64 of a unit if it had anywhere to
            // go, so an unchanged position shows that its target is its own place.
            mover = body.Add(new movimientoVerticalEspecial { noTieneObjetos = true, velocidad = 1f });
        }, FrameTime);
        stage.Frames(5);
        Assert.True(stage.Engine.Log.Contains(
            "Falta asignar startPos en el objeto: vagoneta. Usando posición actual por defecto."));
        Assert.Equal(new Vector3(1f, 2f, 0), mover.nextPos);
        Assert.Equal(new Vector3(1f, 2f, 0), mover.Transform.Position);
    }
}
