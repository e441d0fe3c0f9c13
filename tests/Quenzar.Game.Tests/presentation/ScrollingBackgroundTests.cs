/*
 * Drives the background scripts frame by frame on a BehaviourStage and compares the resulting
 * texture rectangle or offset with exact numbers. Background builds one scrollFondos with its
 * image, and each test passes it to the stage's setup callback, which has run by the time the
 * constructor returns, so the captured variables can be used straight after. The first frame lets
 * the scripts start; only then do the tests call activarMovimiento or change the managers. The
 * last test covers the two simpler material scrollers, which move a SpriteRenderer's TextureOffset
 * instead of an image's UvRect.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

public class ScrollingBackgroundTests
{
    // 64 frames a second keeps every step a whole binary fraction, so positions compare exactly.
    const double FrameTime = 1.0 / 64;

    /// <summary>
    /// Defaults describe a play background moving horizontally at half a picture a second, which is
    /// 1/128 of a picture in a frame of 1/64 s. The stage must not have run a frame yet, since
    /// scrollFondos records the rectangle given here as rectInicial when it starts.
    /// </summary>
    static scrollFondos Background(BehaviourStage s, string name, RectF rect, float velocidad = 0.5f, bool horizontal = true,
        bool vertical = false, bool story = false)
    {
        var o = s.Object(name);
        var image = o.Add(new Image { UvRect = rect });
        o.Add(new UiRect());
        return o.Add(new scrollFondos
        {
            texture = image, velocidad = velocidad, movHorizontal = horizontal, movVertical = vertical, fondoDeHistoria = story,
            // A scene may leave it set: a play background only scrolls once the ball is launched.
            movimiento = true,
        });
    }

    [Fact]
    public void A_play_background_waits_for_the_launch_and_snaps_back_to_its_whole_picture_when_the_level_is_won()
    {
        // These are filled in by the setup callback; null! only quiets the compiler until then.
        GameManager game = null!;
        BricksManager_2 targets = null!;
        scrollFondos fondo = null!;
        using var stage = new BehaviourStage(s =>
        {
            game = s.Object("GameManager").Add(new GameManager());
            // Any count above zero means the level is not won; the test later sets it to 0 to win.
            targets = s.Object("BricksManager").Add(new BricksManager_2 { EnemigosRestantes = 5 });
            fondo = Background(s, "fondo", new RectF(0.25f, 0.5f, 1, 1));
        }, FrameTime);
        var image = fondo.texture!;
        stage.Frames(1);
        // The scene's offset rectangle is remembered in rectInicial, yet the picture shown is the
        // whole one and the movimiento set by Background has been cleared.
        Assert.Equal(new RectF(0.25f, 0.5f, 1, 1), fondo.rectInicial);
        Assert.False(fondo.movimiento);
        Assert.Equal(RectF.Unit, image.UvRect);

        // Told to move before the ball is in play, it stays put.
        fondo.activarMovimiento();
        stage.Frames(3);
        Assert.Equal(RectF.Unit, image.UvRect);
        Assert.False(fondo.movimiento);

        // Starting the game alone is not what sets the picture moving here: activarMovimiento is
        // called again, because the earlier call was refused.
        game.IsGameStarted = true;
        fondo.activarMovimiento();
        stage.Frames(4);
        // Four steps of 0.5/64 give X = 0.03125, counted from the whole picture and not from the
        // 0.25 the scene had.
        Assert.Equal(new RectF(4 * 0.5f / 64, 0, 1, 1), image.UvRect);

        // One frame with no targets left is enough to stop the scroll and drop the 0.03125 already
        // travelled. A later activarMovimiento is refused although IsGameStarted is still true.
        targets.EnemigosRestantes = 0;
        stage.Frames(1);
        Assert.Equal(RectF.Unit, image.UvRect);
        Assert.False(fondo.movimiento);
        fondo.activarMovimiento();
        stage.Frames(3);
        Assert.Equal(RectF.Unit, image.UvRect);
    }

    [Theory]
    [InlineData(4f, true, false)]
    [InlineData(-4f, false, true)]
    [InlineData(4f, true, true)]
    public void Scrolling_moves_the_picture_along_its_axes_and_starts_over_after_a_whole_picture(float velocidad, bool horizontal, bool vertical)
    {
        scrollFondos fondo = null!;
        // There is no GameManager or BricksManager_2 in this scene, so the test also shows that
        // scrolling works without them and keeps the 0.5 by 0.75 size.
        using var stage = new BehaviourStage(s => fondo = Background(s, "fondo", new RectF(0, 0, 0.5f, 0.75f), velocidad, horizontal, vertical),
            FrameTime);
        stage.Frames(1);
        fondo.activarMovimiento();
        var step = velocidad / 64;
        // A sixteenth of the picture a frame: the sixteenth step reaches a whole picture and goes back to 0.
        for (var k = 1; k <= 18; k++)
        {
            stage.Frames(1);
            // With velocidad 4 the step is 0.0625: k = 15 gives 0.9375, k = 16 gives 0 and k = 18
            // gives 0.125. With -4 the same positions are negative, so the wrap has to work in
            // both directions.
            var expected = k < 16 ? k * step : (k - 16) * step;
            Assert.Equal(new RectF(horizontal ? expected : 0, vertical ? expected : 0, 0.5f, 0.75f), fondo.texture!.UvRect);
        }
    }

    [Fact]
    public void A_story_background_always_scrolls()
    {
        scrollFondos fondo = null!;
        using var stage = new BehaviourStage(s =>
        {
            s.Object("GameManager").Add(new GameManager());
            // A game not started and no targets left are the two conditions that hold a play
            // background still; a story background must ignore both.
            s.Object("BricksManager").Add(new BricksManager_2 { EnemigosRestantes = 0 });
            fondo = Background(s, "fondo", new RectF(0.5f, 0, 1, 1), story: true);
        }, FrameTime);
        stage.Frames(4);
        // No activarMovimiento is needed, the first frame already counts as a step, and the
        // scene's own offset is kept: 0.5 + 0.03125 = 0.53125.
        Assert.Equal(new RectF(0.5f + 4 * 0.5f / 64, 0, 1, 1), fondo.texture!.UvRect);
    }

    [Fact]
    public void A_second_play_background_removes_itself_while_a_second_story_background_stays_and_scrolls()
    {
        scrollFondos first = null!, secondPlay = null!, secondStory = null!;
        using var stage = new BehaviourStage(s =>
        {
            first = Background(s, "fondo", RectF.Unit);
            secondPlay = Background(s, "fondo2", RectF.Unit);
            // The story background is added last, when first already exists, so its survival shows
            // that the single-instance rule does not reach it.
            secondStory = Background(s, "nubes", RectF.Unit, story: true);
        }, FrameTime);
        stage.Frames(2);
        Assert.Same(first, scrollFondos.Instance);
        Assert.True(secondPlay.SceneObject.IsDestroyed);
        Assert.False(secondStory.SceneObject.IsDestroyed);
        Assert.Equal(2 * 0.5f / 64, secondStory.texture!.UvRect.X);
    }

    [Fact]
    public void A_background_without_its_image_says_so_and_does_nothing()
    {
        // With texture left null and movimiento set, each of the three frames would touch the
        // missing image if the script did not stop itself; the log line must name the object.
        using var stage = new BehaviourStage(s => s.Object("fondoCielo").Add(new scrollFondos { movimiento = true }), FrameTime);
        stage.Frames(3);
        Assert.True(stage.Engine.Log.Contains("Falta asignar la RawImage en: fondoCielo"));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.0625f)]
    public void A_scrolling_material_drifts_up_and_the_diagonal_one_sideways_as_well(bool diagonal, float expectedX)
    {
        SpriteRenderer renderer = null!;
        using var stage = new BehaviourStage(s =>
        {
            var o = s.Object("fondo");
            renderer = o.Add(new SpriteRenderer());
            if (diagonal) o.Add(new scrollingBackground { bgSpeed = 0.5f, bfRend = renderer });
            else o.Add(new scrollingBg2 { bgSpeed = 0.5f, bfRend = renderer });
        }, FrameTime);
        // Eight frames are 0.125 s, and at bgSpeed 0.5 that is an offset of 0.0625.
        stage.Frames(8);
        Assert.Equal(new Vector2(expectedX, 0.0625f), renderer.TextureOffset);
    }
}
