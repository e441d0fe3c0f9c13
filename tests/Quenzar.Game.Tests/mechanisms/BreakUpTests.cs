/*
 * Checks a structure of seven bricks that breaks up once the target counter is down to twelve: the
 * pieces come loose in waves from the middle, fly upward, count as defeated targets and are
 * destroyed. The nested Structure builds the pieces, the counter and the script, and offers two
 * probes, one for loose pieces and one for bangs played. The first test follows the course frame
 * by frame, and the second varies which pieces were broken beforehand.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.mechanisms;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using static Quenzar.Game.Tests.mechanisms.MechanismStage;

namespace Quenzar.Game.Tests.mechanisms;

public class BreakUpTests
{
    /// <summary>Seven brick pieces in a row with their spinners off, the structure that holds them and the target counter.</summary>
    sealed class Structure : IDisposable
    {
        /// <summary>
        /// The numbers in broken count from 1, like the piece names, so 4 is the middle piece and
        /// lies at index 3 of Pieces.
        /// </summary>
        public Structure(int targetsLeft, params int[] broken)
        {
            Stage = new BehaviourStage(s =>
            {
                Targets = s.Object("BricksManager_2").Add(new BricksManager_2 { EnemigosRestantes = targetsLeft });
                for (var i = 0; i < Pieces.Length; i++)
                {
                    var piece = s.Object("pieza" + (i + 1));
                    piece.Tag = "Brick";
                    piece.Position = new Vector3(-1.5f + 0.5f * i, 2f, 0);
                    piece.Add(new BoxCollider { Size = new Vector2(0.45f, 0.2f) });
                    // A broken elevator piece stays in place with no hit points left.
                    piece.Add(new Brick { Hitpoints = broken.Contains(i + 1) ? 0 : 2, ascensor = true });
                    // Starts disabled, so that a spinner found running later must have been
                    // switched on by the break-up.
                    piece.Add(new rotarObjeto { speed = 180f, Enabled = false });
                    Pieces[i] = piece;
                }
                var holder = s.Object("estructura");
                Audio = holder.Add(new AudioSource { PlayOnAwake = false });
                // A wave follows the last after one Step, and the pieces are destroyed two Steps
                // after the final wave. The frame counts in the tests depend on both values.
                Script = holder.Add(new gestorPiezas { velocidadSecuenciaPiezas = Step, destruirObjetos = 2 * Step, exploPiezas = Clip("exploPiezas") });
                Wire(Script, Pieces);
            }, FrameTime);
        }

        public BehaviourStage Stage { get; }
        public SceneObject[] Pieces { get; } = new SceneObject[7];
        public BricksManager_2 Targets { get; private set; } = null!;
        public AudioSource Audio { get; private set; } = null!;
        public gestorPiezas Script { get; private set; } = null!;

        public int Bangs => OneShots(Stage.Engine, Audio, "exploPiezas");

        /// <summary>
        /// The pieces are built without a physics body, so having one means that the script has
        /// released the piece.
        /// </summary>
        public static bool Loose(SceneObject piece) => piece.GetComponent<PhysicsBody>() is not null;

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void At_twelve_targets_left_the_pieces_come_loose_from_the_middle_outward_fly_off_and_are_gone()
    {
        // Starts one above the limit, and ten frames without a loose piece show that thirteen is
        // not enough.
        using var structure = new Structure(targetsLeft: 13);
        var pieces = structure.Pieces;
        structure.Stage.Frames(10);
        Assert.DoesNotContain(pieces, Structure.Loose);
        Assert.True(structure.Script.boolControl);

        structure.Targets.EnemigosRestantes = 12;
        // Zero means not loose yet. That is unambiguous, because ten frames have already run and a
        // real entry is at least 11.
        var loose = new long[7];
        var bangs = new List<(long Frame, int Count)>();
        var lastBangs = 0;
        var heights = pieces.Select(p => p.Position.Y).ToArray();
        for (var f = 0; f < 4 * StepFrames; f++)
        {
            structure.Stage.Frames(1);
            for (var i = 0; i < 7; i++)
                if (loose[i] == 0 && Structure.Loose(pieces[i])) loose[i] = structure.Stage.Frame;
            // The count is stored while the entry is made, so an entry appears only in frames
            // where a new bang has started.
            if (structure.Bangs != lastBangs) bangs.Add((structure.Stage.Frame, lastBangs = structure.Bangs));
        }

        // The frame after the counter reached 12, then a wave every quarter second, each with one bang.
        var first = loose[3];
        // The counter was set after frame 10, so the middle piece goes in frame 11. Its neighbours
        // follow in pairs: 3 and 5 after 16 frames, 2 and 6 after 32, 1 and 7 after 48.
        Assert.Equal(11, first);
        Assert.Equal([3 * 16, 2 * 16, 16, 0, 16, 2 * 16, 3 * 16], loose.Select(frame => (int)(frame - first)));
        Assert.Equal([(first, 1), (first + 16, 2), (first + 32, 3), (first + 48, 4)], bangs);

        foreach (var piece in pieces)
        {
            var body = piece.GetComponent<PhysicsBody>()!;
            // The negative gravity scale makes the pieces rise instead of fall, which the height
            // check below confirms. The collider is off and the tag is cleared, so a loose piece
            // no longer counts as a brick in the way.
            Assert.Equal((-10f, 80f), (body.GravityScale, body.Mass));
            Assert.False(piece.GetComponent<BoxCollider>()!.Enabled);
            Assert.True(piece.GetComponent<rotarObjeto>()!.Enabled);
            Assert.Equal("Untagged", piece.Tag);
        }
        Assert.All(pieces.Zip(heights), p => Assert.True(p.First.Position.Y > p.Second + 0.5f, $"{p.First.Name} did not fly up"));
        Assert.NotEqual(0f, pieces[0].Transform.Angle);
        // Every piece that still had hit points counts as one target defeated.
        Assert.Equal(12 - 7, structure.Targets.EnemigosRestantes);

        // Half a second after the last wave the pieces are gone; the break-up never starts again.
        structure.Stage.Frames(2 * StepFrames - 1 - (int)(structure.Stage.Frame - (first + 48)));
        // The steps above end one frame short of two Steps after the last wave. With that wave in
        // frame 59 and 16 frames to a Step, this is frame 90, and the pieces must vanish in frame
        // 91.
        Assert.DoesNotContain(pieces, p => p.IsDestroyed);
        structure.Stage.Frames(1);
        Assert.All(pieces, p => Assert.True(p.IsDestroyed));
        // Three is well under the limit, so a script that still watched the counter would start
        // again. The unchanged counter and the four bangs show that it does not.
        structure.Targets.EnemigosRestantes = 3;
        structure.Stage.Frames(3 * StepFrames);
        Assert.Equal(3, structure.Targets.EnemigosRestantes);
        Assert.Equal(4, structure.Bangs);
    }

    /// <summary>
    /// The counter drops by one for each piece that still had hit points. With piece 4 broken, six
    /// of the seven count and 12 becomes 6; with all seven broken it stays at 12.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 12 - 7)]
    [InlineData(new[] { 4 }, 12 - 6)]
    [InlineData(new[] { 1, 7 }, 12 - 5)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, 12)]
    public void A_piece_already_broken_comes_loose_without_counting_down_again(int[] broken, int left)
    {
        using var structure = new Structure(targetsLeft: 12, broken);
        // Long enough for all four waves but short of the pieces' destruction, so their physics
        // bodies can still be inspected.
        structure.Stage.Frames(4 * StepFrames);
        Assert.All(structure.Pieces, p => Assert.True(Structure.Loose(p)));
        Assert.Equal(left, structure.Targets.EnemigosRestantes);
    }
}
