/*
 * Checks that MoveBuilder turns a MoveSpec into a working script on a scene object. Both tests
 * build a small level inside a BehaviourStage, attach the movement there, then run frames and read
 * the transforms. The theory takes its rows from Kinds and compares the thing before and after the
 * run. The other test attaches a bob to a leader and a follower and compares their heights as they
 * travel.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.scenes;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.scenes;

/// <summary>Each movement a level file names puts its one script on the thing, and the thing then moves that way.</summary>
public class MoveBuilderTests
{
    static readonly float[] Right = [1.5f, 1f];

    /// <summary>
    /// Each row holds a label for messages, the spec, the exact script type expected and the word
    /// for what must change: "moves", "turns" or "grows". Spin, look and swing share rotarObjeto,
    /// so for them the type alone does not tell one movement from another.
    /// </summary>
    public static TheoryData<string, MoveSpec, Type, string> Kinds() => new()
    {
        { "patrol", new() { Kind = MoveKind.Patrol, Points = [Right], Speed = 1f }, typeof(movimientoObjeto), "moves" },
        { "glide", new() { Kind = MoveKind.Glide, Points = [Right] }, typeof(movEneFlip), "moves" },
        { "bob", new() { Kind = MoveKind.Bob, Points = [Right] }, typeof(movEneVertical), "moves" },
        { "dash", new() { Kind = MoveKind.Dash, Points = [Right] }, typeof(movimientoEnemigo_noBrick), "moves" },
        { "square", new() { Kind = MoveKind.Square, Points = [[0, 1], [1, 1], [1, 0], [0, 0]] }, typeof(movCuatroPosiciones), "moves" },
        { "sweep", new() { Kind = MoveKind.Sweep, Points = [[0, 1], [0.5f, 1], [1, 1], [1.5f, 1], [2, 1]] }, typeof(movNuevePosiciones), "moves" },
        { "bounce", new() { Kind = MoveKind.Bounce, Points = [[0, 1], [1, 0], [0, -1], [-1, 0]] }, typeof(movimientoVertical), "moves" },
        { "trail", new() { Kind = MoveKind.Trail, Points = [Right], Speed = 0.8f }, typeof(movimientoObjetoBasico), "moves" },
        { "circle", new() { Kind = MoveKind.Circle, Centre = [0, 0], Radius = 1f }, typeof(movimientoCircular), "moves" },
        { "descend", new() { Kind = MoveKind.Descend, Seconds = 0.2f }, typeof(movimientoVector), "moves" },
        { "drift", new() { Kind = MoveKind.Drift, Speed = 1f }, typeof(movimientoSencillo), "moves" },
        { "follow", new() { Kind = MoveKind.Follow, Speed = 2f }, typeof(seguirTarget), "moves" },
        { "spin", new() { Kind = MoveKind.Spin, Speed = -90f }, typeof(rotarObjeto), "turns" },
        { "look", new() { Kind = MoveKind.Look, Seconds = 0.5f }, typeof(rotarObjeto), "turns" },
        { "swing", new() { Kind = MoveKind.Swing, Speed = 40f, Seconds = 0.5f }, typeof(rotarObjeto), "turns" },
        { "whirl", new() { Kind = MoveKind.Whirl, Seconds = 0.5f }, typeof(rotarObjetoExpert), "turns" },
        { "pulse", new() { Kind = MoveKind.Pulse, Speed = 1.3f, Seconds = 0.2f }, typeof(escalarObjeto), "grows" },
        { "lamplighter", new() { Kind = MoveKind.Lamplighter, Points = [[0, 1], [1, 1], [1, 0], [0, 0]] }, typeof(movimientoVerticalEspecial), "moves" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_movement_puts_its_script_on_the_thing_and_the_thing_moves(string kind, MoveSpec move, Type script, string change)
    {
        // Check answers null for a spec it accepts. Asking first makes a badly written row fail
        // here, with the checker's own answer, and not later as a thing that stands still.
        Assert.Null(MoveBuilder.Check([move], kind));
        // Filled in by the callback below, which has to have run by the time the stage is
        // constructed, since the thing is read straight after.
        SceneObject thing = null!;
        using var stage = new BehaviourStage(s =>
        {
            var e = s.Engine;
            var field = e.CreateObject("elementosJuego", e.CreateObject("canvasBackground"));
            var paddle = e.CreateObject("Paddle", field);
            paddle.Position = new Vector3(-1f, -3f, 0);
            var level = new LevelStage(e, field, PlayfieldLayout.Standard, new LevelData())
            {
                Backdrop = e.CreateObject("fondo").Add(new SpriteRenderer()),
                Music = e.CreateObject("musicManager").Add(new musicManager()),
            };
            thing = e.CreateObject("cosa", field);
            thing.Position = new Vector3(0, 1, 0);
            thing.Add(new SpriteRenderer());
            MoveBuilder.Attach(level, thing, [move]);
        });
        var scripts = new List<SceneScript>();
        thing.GetComponents(scripts);
        // The exact type is compared, so a subclass would not count. Other scripts may sit on the
        // thing, but two of the expected type fail as surely as none.
        Assert.Single(scripts, c => c.GetType() == script);
        // Taken once the script is attached and before the frames below, so the comparison covers
        // only what the run itself changes.
        var (position, angles, scale) = (thing.Transform.Position, thing.Transform.EulerAngles, thing.Transform.LocalScale);
        // Only the state after the last frame is compared, not the way there. A looping movement
        // that happened to be back at its start on frame 90 would count as not having moved.
        stage.Frames(90);
        // A move must cover more than 0.05 units, while a turn or a change of scale counts however
        // small. The last arm takes every other word, so a misspelt one in Kinds would be judged
        // by scale.
        var moved = change switch
        {
            "moves" => Vector3.Distance(position, thing.Transform.Position) > 0.05f,
            "turns" => angles != thing.Transform.EulerAngles,
            _ => scale != thing.Transform.LocalScale,
        };
        Assert.True(moved, $"the {kind} left the thing as it was");
    }

    /// <summary>The twins copy the leader's pace at each end of their way, a frame apart at most, so they stay side by side.</summary>
    [Fact]
    public void Bricks_that_bob_together_keep_the_first_one_s_pace()
    {
        SceneObject first = null!, second = null!;
        using var stage = new BehaviourStage(s =>
        {
            var e = s.Engine;
            var field = e.CreateObject("elementosJuego");
            var level = new LevelStage(e, field, PlayfieldLayout.Standard, new LevelData())
            {
                Backdrop = e.CreateObject("fondo").Add(new SpriteRenderer()),
                Music = e.CreateObject("musicManager").Add(new musicManager()),
            };
            first = e.CreateObject("a", field);
            second = e.CreateObject("b", field);
            second.Position = new Vector3(0.51f, 0, 0);
            var bob = new MoveSpec { Kind = MoveKind.Bob, Points = [[0, 1]] };
            // The first brick is passed as its own leader, and the second names the same one; that
            // shared leader is what ties the two together.
            MoveBuilder.Attach(level, first, [bob], leader: first, isBrick: true);
            // The copy changes only the point, moved right by the same 0.51 as the brick. Both
            // ways are therefore equally long and vertical, and the heights can be compared
            // directly.
            MoveBuilder.Attach(level, second, [bob with { Points = [[0.51f, 1]] }], leader: first, isBrick: true);
        });
        Assert.NotNull(second.GetComponent<movimientoDuplicado>());
        // This makes 340 frames, looked at every 17th, so the bricks are caught at many points of
        // their way and a gap that grows with time would show.
        for (var i = 0; i < 20; i++)
        {
            stage.Frames(17);
            Assert.InRange(second.Transform.Position.Y - first.Transform.Position.Y, -0.1f, 0.1f);
        }
    }
}
