/*
 * Tests what a level does in its first moments. iniciarEscena hides the paddle, canvas and balls
 * and shows a holder until a short time has passed, then swaps them and switches its own object
 * off. sceneReady gathers banners by tag, leaves one drawn at random visible and records it in its
 * fields. The staging tests use a fixed frame time to count frames against the limit, and the
 * banner tests fix the seed so that draws repeat.
 */
using Quenzar.Game.levels;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.levels;

public class LevelStartTests
{
    /// <summary>
    /// Keeps direct references, so a test can go on checking objects after the script has made them
    /// inactive.
    /// </summary>
    sealed record Staging(SceneObject Paddle, SceneObject Canvas, SceneObject Balls, SceneObject Holder, iniciarEscena Script);

    /// <summary>
    /// The script is handed no references, so the object names and parents set here are all it has
    /// to find its targets by. Renaming one would make the script treat it as absent.
    /// </summary>
    static Staging BuildStaging(Engine e)
    {
        var balls = e.CreateObject("BallsManager", e.CreateObject("Managers"));
        var paddle = e.CreateObject("Paddle");
        var canvas = e.CreateObject("CanvasScrollbar");
        var holder = e.CreateObject("sostenedorBola", e.CreateObject("railesMarcoInicio"));
        var script = e.CreateObject("iniciarEscena").Add(new iniciarEscena());
        return new Staging(paddle, canvas, balls, holder, script);
    }

    [Fact]
    public void The_paddle_comes_back_on_the_first_frame_past_four_hundredths_of_a_second_not_at_them()
    {
        // At 0.02 s a frame the limit is tested from both sides: two frames only reach 0.04 s, and
        // the third, at 0.06 s, is the first past it.
        using var list = new SceneList(frameTime: 0.02);
        Staging? s = null;
        list.Scene("nivel1", e => s = BuildStaging(e));
        list.Open("nivel1");
        // Checked before a frame is run: the script has already found its objects by the time Open
        // returns.
        Assert.Same(s!.Paddle, s.Script.Paddle);
        Assert.Same(s.Holder, s.Script.sostenedorBola);

        // Two frames make exactly 0.04 s: still staged.
        for (var frame = 1; frame <= 2; frame++)
        {
            list.Frames(1);
            Assert.False(s.Paddle.ActiveSelf);
            Assert.False(s.Canvas.ActiveSelf);
            Assert.False(s.Balls.ActiveSelf);
            Assert.True(s.Holder.ActiveSelf);
        }
        // The staged objects flip together on this frame, and the script's own object goes
        // inactive with the holder.
        list.Frames(1);
        Assert.True(s.Paddle.ActiveSelf);
        Assert.True(s.Canvas.ActiveSelf);
        Assert.True(s.Balls.ActiveSelf);
        Assert.False(s.Holder.ActiveSelf);
        Assert.False(s.Script.SceneObject.ActiveSelf);

        // It happens once: a paddle hidden later by the level stays hidden.
        s.Paddle.SetActive(false);
        list.Frames(3);
        Assert.False(s.Paddle.ActiveSelf);
    }

    [Fact]
    public void The_staging_skips_what_the_scene_lacks()
    {
        // Canvas, balls and holder are left out. The paddle must still follow the same timing,
        // hidden after one frame and back after three, so a missing object can't cut the sequence
        // short.
        using var list = new SceneList(frameTime: 0.02);
        SceneObject? paddle = null;
        iniciarEscena? script = null;
        list.Scene("nivel1", e =>
        {
            paddle = e.CreateObject("Paddle");
            script = e.CreateObject("iniciarEscena").Add(new iniciarEscena());
        });
        list.Open("nivel1");
        list.Frames(1);
        Assert.False(paddle!.ActiveSelf);
        list.Frames(2);
        Assert.True(paddle.ActiveSelf);
        Assert.False(script!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Builds active objects that share a tag, with the index added to the name to keep them apart.
    /// They start visible, so a hidden one was hidden by the script.
    /// </summary>
    static List<SceneObject> Banners(Engine e, string tag, int count)
    {
        var banners = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            var banner = e.CreateObject(tag + i);
            banner.Tag = tag;
            banners.Add(banner);
        }
        return banners;
    }

    static List<SceneObject> Shown(List<SceneObject> banners) => banners.FindAll(b => b.ActiveSelf);

    [Fact]
    public void Each_seed_shows_one_of_the_two_start_banners_and_both_come_up()
    {
        var drawn = new HashSet<int>();
        // One run can show only one banner, so proving that both can come up takes several seeds.
        // Each seed gets a new SceneList, and fixed seeds make the outcome the same on each run.
        for (var seed = 1; seed <= 16; seed++)
        {
            using var list = new SceneList(seed: seed);
            List<SceneObject>? banners = null;
            sceneReady? ready = null;
            list.Scene("nivel1", e =>
            {
                banners = Banners(e, sceneReady.TagSceneReady, 2);
                ready = e.CreateObject("sceneReady").Add(new sceneReady { miSceneReady = true });
            });
            list.Open("nivel1");
            list.Frames(1);
            var shown = Assert.Single(Shown(banners!));
            // The index, the banner array and cartelInicioActual have to agree on the one banner
            // left visible.
            Assert.Same(ready!.cartelInicio[ready.index], shown);
            Assert.Same(shown, ready.cartelInicioActual);
            drawn.Add(ready.index);
        }
        // Set equality also fails on an index outside 0 and 1, not just when one of the banners is
        // never drawn.
        Assert.Equal(new HashSet<int> { 0, 1 }, drawn);
    }

    [Fact]
    public void The_bonus_family_hides_its_first_54_and_each_flag_set_draws_its_own_banner()
    {
        using var list = new SceneList(seed: 3);
        List<SceneObject>? ready = null;
        List<SceneObject>? dos = null;
        List<SceneObject>? boni = null;
        sceneReady? script = null;
        list.Scene("nivel1", e =>
        {
            ready = Banners(e, sceneReady.TagSceneReady, 2);
            dos = Banners(e, sceneReady.TagSceneReadyDos, 2);
            boni = Banners(e, sceneReady.TagBoniCartel, 54);
            // Two families have their flag set and the Dos family doesn't, so the Dos banners
            // should be left alone and both stay visible.
            script = e.CreateObject("sceneReady").Add(new sceneReady { miSceneReady = true, boniCartel = true });
        });
        list.Open("nivel1");
        list.Frames(1);

        Assert.Single(Shown(ready!));
        Assert.Equal(2, Shown(dos!).Count);
        // Both draws report through the same fields, which end up describing the bonus family: its
        // visible banner is the current one and the array holds its 54.
        Assert.Same(Assert.Single(Shown(boni!)), script!.cartelInicioActual);
        Assert.Equal(54, script.cartelInicio.Length);
    }
}
