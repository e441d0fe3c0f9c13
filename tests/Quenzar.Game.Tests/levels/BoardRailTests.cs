/*
 * Follows a board carrying a railesEstrella script from its start to a first marker and on to a
 * second. The markers and the board are set up in the scene's callback, and the position is then
 * read at three moments of the run.
 */
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.levels;

public class BoardRailTests
{
    [Fact]
    public void The_board_eases_to_its_first_marker_then_on_to_the_second_and_rests_there()
    {
        SceneObject board = null!;
        using var scene = new MenuScene(m =>
        {
            var first = m.Path("pos1");
            first.Position = new Vector3(0, 2, 0);
            var second = m.Path("pos2");
            second.Position = new Vector3(1, 0, 0);
            board = m.Path("railesMarcoPuntos");
            board.Position = new Vector3(0, 5, 0);
            board.Add(new railesEstrella { pos1 = first, pos2 = second, startPos = first });
        }, profile: false);

        // The first frame covers velocidad × frame time of the way: 2/60 of the 3 units to the first marker.
        Assert.Equal(5f - 3f * 2f / 60f, board.Position.Y, 4);
        // After three seconds only a few thousandths of a unit are left, since each frame covers a
        // share of the remaining way; a constant speed would have arrived in half a second.
        scene.Seconds(3);
        Assert.True(board.Position.Y > 2f && board.Position.X == 0f, $"still on the way to the first marker: {board.Position}");

        scene.Seconds(30);
        Assert.True(Vector3.Distance(board.Position, new Vector3(1, 0, 0)) < 1e-4f, $"at rest on the second marker: {board.Position}");
    }
}
