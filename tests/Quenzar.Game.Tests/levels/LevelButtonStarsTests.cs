/*
 * Checks the row of stars on a level's button against the rating saved for that level. Row builds
 * a small scene with three star images and an asignadorEstrellas script set to level 7, and seeds
 * the store for it. Tests run a frame and read which images are enabled.
 */
using Quenzar.Game.levels;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

public class LevelButtonStarsTests
{
    sealed class Row : IDisposable
    {
        public Row(int? stored, bool[]? sceneState = null)
        {
            Scene = new MenuScene(m =>
            {
                for (var k = 1; k <= 3; k++)
                {
                    // Array index 0 holds star1, so the images and the Shown array run in the same
                    // order.
                    var image = m.Image("canvas/GameOverPanel/level_7/stars/star" + k);
                    // Stars start enabled unless a test says otherwise, so a rating of 0 passes
                    // only if the script really turns them off.
                    image.Enabled = sceneState?[k - 1] ?? true;
                    Stars[k - 1] = image;
                }
                Script = m.Path("canvas/GameOverPanel/level_7").Add(new asignadorEstrellas { nivel7 = true });
            }, s =>
            {
                // A null rating writes no entry, which is how a level never played looks.
                if (stored is { } stars) s.SetInt("Snivel7_", stars);
            });
        }

        public MenuScene Scene { get; }
        /// <summary>
        /// Created by its initializer before the constructor body runs, so the scene callback can
        /// already fill it.
        /// </summary>
        public Image[] Stars { get; } = new Image[3];
        public asignadorEstrellas Script { get; private set; } = null!;
        public bool[] Shown => Stars.Select(s => s.Enabled).ToArray();

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    [InlineData(null, false, false, false)]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(3, true, true, true)]
    public void A_button_shows_as_many_stars_as_its_level_earned(int? stored, bool first, bool second, bool third)
    {
        using var row = new Row(stored);
        row.Scene.Frames(1);

        Assert.Equal(new[] { first, second, third }, row.Shown);
        Assert.Equal(stored ?? 0, row.Script.star);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void A_rating_outside_zero_to_three_leaves_the_row_as_the_scene_has_it(int stored)
    {
        // The gap in the middle matches no rating from 0 to 3, so any redraw by the script would
        // show up as a difference.
        var scene = new[] { true, false, true };
        using var row = new Row(stored, scene);
        row.Scene.Frames(1);

        Assert.Equal(scene, row.Shown);
    }

    [Fact]
    public void A_rating_given_while_the_list_is_open_shows_in_the_next_frame()
    {
        using var row = new Row(1);
        row.Scene.Frames(1);
        row.Scene.Profile!.EstrellasSnivel7(3);
        // The script has to read the rating again in a later frame; reading it only at its start
        // would leave one star.
        row.Scene.Frames(1);

        Assert.Equal(new[] { true, true, true }, row.Shown);
    }
}
