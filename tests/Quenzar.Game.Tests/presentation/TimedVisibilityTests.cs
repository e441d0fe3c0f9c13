/*
 * Pins down the exact frame at which the scripts that show or hide objects after a delay take
 * effect. Each test builds its scene in the BehaviourStage callback, then steps with Frames or
 * searches with FrameWhen, which gives the number of the frame where a condition first holds.
 * Delays counted from the first frame come out as 1 plus seconds times 60. The tests go from the
 * timed revealer, through the self-hiders and their behaviour when shown again, to the scripts
 * that clear or restore the start of a level.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.presentation;

public class TimedVisibilityTests
{
    // 60 frames a second: half a second is 30 frames.
    const float Period = 0.5f;
    /// <summary>
    /// Must stay equal to Period times 60; expected frame numbers are computed from it.
    /// </summary>
    const int PeriodFrames = 30;

    /// <summary>
    /// FiveAndTen sets both flags at once, to show that ten wins over five.
    /// </summary>
    public enum RevealMode { Plain, Five, Ten, FiveAndTen }

    [Theory]
    [InlineData(RevealMode.Plain, 1)]
    [InlineData(RevealMode.Five, 5)]
    [InlineData(RevealMode.Ten, 10)]
    [InlineData(RevealMode.FiveAndTen, 10)]
    public void Hidden_objects_come_back_one_at_a_time_a_period_apart_from_the_first_frame(RevealMode mode, int revealed)
    {
        SceneObject objeto = null!;
        // numbered[i] is the object called obj plus i + 1, and goes into the script's field with
        // that same number.
        var numbered = new SceneObject[10];
        using var stage = new BehaviourStage(s =>
        {
            objeto = s.Object("objeto");
            for (var i = 0; i < 10; i++) numbered[i] = s.Object("obj" + (i + 1));
            s.Object("reveal").Add(new activarObjeto
            {
                objeto = objeto, tiempo = Period,
                CincoObjetos = mode is RevealMode.Five or RevealMode.FiveAndTen,
                DiezObjetos = mode is RevealMode.Ten or RevealMode.FiveAndTen,
                obj1 = numbered[0], obj2 = numbered[1], obj3 = numbered[2], obj4 = numbered[3], obj5 = numbered[4],
                obj6 = numbered[5], obj7 = numbered[6], obj8 = numbered[7], obj9 = numbered[8], obj10 = numbered[9],
            });
        });
        // The objects this mode hides and brings back, in the order they should return; the plain
        // mode uses objeto alone.
        var shown = mode == RevealMode.Plain ? [objeto] : numbered[..revealed];
        // Objects the script must leave alone. In Five these are obj6 to obj10, with objeto added
        // on the next line.
        var untouched = new List<SceneObject>(numbered[shown.Length..]);
        if (mode != RevealMode.Plain) untouched.Add(objeto);

        stage.Frames(1);
        Assert.All(shown, o => Assert.False(o.ActiveSelf));

        // Holds the frame on which each object was first seen again. 0 means not yet, which is
        // free to use because watching begins at frame 2.
        var shownOn = new long[shown.Length];
        // Runs one period past the last expected return. For five objects the last comes at frame
        // 151 and watching goes on to 181.
        for (var frame = 2; frame <= 1 + (revealed + 1) * PeriodFrames; frame++)
        {
            stage.Frames(1);
            for (var i = 0; i < shown.Length; i++)
                if (shownOn[i] == 0 && shown[i].ActiveSelf) shownOn[i] = stage.Frame;
            Assert.All(untouched, o => Assert.True(o.ActiveSelf));
        }
        // The first returns on frame 31, the second on 61 and the tenth on 301.
        for (var i = 0; i < shown.Length; i++) Assert.Equal(1 + (i + 1) * PeriodFrames, shownOn[i]);
    }

    [Fact]
    public void A_plain_self_hider_goes_two_seconds_after_each_time_it_is_shown()
    {
        SceneObject notice = null!;
        using var stage = new BehaviourStage(s => notice = s.Object("aviso"));
        // Added once the stage is built but before it has run a frame, so the two seconds count
        // from time 0 and end on frame 120, without the extra first frame seen in the other timed
        // tests.
        notice.Add(new desactivarObjeto());
        // It was shown with the scene, before the first frame: the clock read 0.
        Assert.Equal(120, stage.FrameWhen(() => !notice.ActiveSelf, 200));

        stage.Frames(30);
        notice.SetActive(true);
        // The countdown must start afresh at each showing, so the second one is measured from this
        // frame and the 30 hidden frames before it do not count.
        var shownAt = stage.Frame;
        Assert.Equal(shownAt + 120, stage.FrameWhen(() => !notice.ActiveSelf, 200));
    }

    public enum OnceKind { Custom, Bien }

    /// <summary>
    /// Both scripts count from the first frame: 1 s gives frame 61 and 0.75 s gives frame 46.
    /// </summary>
    [Theory]
    [InlineData(OnceKind.Custom, 1f)]
    [InlineData(OnceKind.Bien, 0.75f)]
    public void A_timed_self_hider_goes_once_its_time_after_the_first_frame_and_stays_when_shown_again(OnceKind kind, float seconds)
    {
        SceneObject notice = null!;
        using var stage = new BehaviourStage(s =>
        {
            notice = s.Object("aviso");
            if (kind == OnceKind.Custom) notice.Add(new desactivarObjeto { objetoPersonalizado = true, tiempoDesactivar = seconds });
            else notice.Add(new desactivarObjetoBien { tiempoDesactivar = seconds });
        });
        Assert.Equal(1 + (long)(seconds * 60), stage.FrameWhen(() => !notice.ActiveSelf, 200));

        notice.SetActive(true);
        // 300 frames are five seconds, well past either delay, so a countdown that started again
        // on being shown would have hidden the object.
        stage.Frames(300);
        Assert.True(notice.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_share_layout_hides_itself_one_frame_after_it_starts_unless_kept_in_the_frame_it_is_shown(bool keep, bool staysShown)
    {
        SceneObject layout = null!;
        SceneObject notice = null!;
        using var stage = new BehaviourStage(s =>
        {
            layout = s.Object("CanvasMenuShare");
            notice = s.Object("aviso", layout);
            notice.Add(new desactivarObjetoPersonalizado());
            // Hidden after the script is added, so the script does not begin its countdown during
            // the three idle frames; that starts when the layout is shown.
            layout.SetActive(false);
        });
        stage.Frames(3);

        layout.SetActive(true);
        // The call has to come between showing the layout and the next frame. Instance is already
        // set at this point, before a frame has run.
        if (keep) desactivarObjetoPersonalizado.Instance!.noDesactivar();
        stage.Frames(1);
        // Shown for this one frame whether kept or not; the two cases part on the next.
        Assert.True(notice.ActiveSelf);
        stage.Frames(30);
        Assert.Equal(staysShown, notice.ActiveSelf);
        // primeraVez ends true only where noDesactivar was called, and stays false when the object
        // hid itself.
        Assert.Equal(keep, notice.GetComponent<desactivarObjetoPersonalizado>()!.primeraVez);
    }

    [Fact]
    public void A_self_hider_shown_from_the_start_goes_on_the_second_frame_and_a_second_one_removes_itself()
    {
        SceneObject first = null!;
        SceneObject second = null!;
        using var stage = new BehaviourStage(s =>
        {
            first = s.Object("aviso");
            first.Add(new desactivarObjetoPersonalizado());
            second = s.Object("aviso2");
            second.Add(new desactivarObjetoPersonalizado());
        });
        // Active from the start, the first frame starts it and the second hides it. The later
        // script destroys its whole object, so Instance still refers to the first one.
        Assert.Equal(2, stage.FrameWhen(() => !first.ActiveSelf, 10));
        Assert.True(second.IsDestroyed);
        Assert.Same(first.GetComponent<desactivarObjetoPersonalizado>(), desactivarObjetoPersonalizado.Instance);
    }

    public enum Clearer { StartRails, BallsManager }

    /// <summary>
    /// The middle row leaves inicioSinCartel out of the scene: the script must cope with its
    /// absence and still hide the three rails.
    /// </summary>
    [Theory]
    [InlineData(Clearer.StartRails, true, new[] { "selectorProbabilidad/railesMarcoInicio", "selectorProbabilidad/railesMarcoInicio2", "selectorProbabilidad/railesMarcoInicio3", "selectorProbabilidad/inicioSinCartel" })]
    [InlineData(Clearer.StartRails, false, new[] { "selectorProbabilidad/railesMarcoInicio", "selectorProbabilidad/railesMarcoInicio2", "selectorProbabilidad/railesMarcoInicio3" })]
    [InlineData(Clearer.BallsManager, true, new[] { "Managers/BallsManager" })]
    public void The_start_is_cleared_away_on_the_frame_after_the_first_frame(Clearer clearer, bool withPanelEntry, string[] cleared)
    {
        // Keyed by scene path, so the entries can be compared with the paths in cleared.
        var all = new Dictionary<string, SceneObject>();
        using var stage = new BehaviourStage(s =>
        {
            var selector = s.Object("selectorProbabilidad");
            foreach (var name in new[] { "railesMarcoInicio", "railesMarcoInicio2", "railesMarcoInicio3", "inicioSinCartel" })
                if (withPanelEntry || name != "inicioSinCartel") all["selectorProbabilidad/" + name] = s.Object(name, selector);
            all["Managers/BallsManager"] = s.Object("BallsManager", s.Object("Managers"));
            var holder = s.Object("clearer");
            if (clearer == Clearer.StartRails) holder.Add(new desactivarObjetos());
            else holder.Add(new desactivarBallsmanager());
        });
        stage.Frames(1);
        Assert.All(all.Values, o => Assert.True(o.ActiveSelf));

        stage.Frames(1);
        // A path not found in cleared gives -1, so that object must still be active. This also
        // checks that each clearer leaves the other's objects alone.
        foreach (var (path, o) in all) Assert.Equal(Array.IndexOf(cleared, path) < 0, o.ActiveSelf);
        // Only its children are switched off; hiding selectorProbabilidad itself would take down
        // whatever else it holds.
        Assert.True(stage.Engine.Find("selectorProbabilidad")!.ActiveSelf);
    }

    [Fact]
    public void A_level_without_a_start_panel_shows_the_paddle_bar_and_balls_and_puts_the_holder_away_before_the_first_frame()
    {
        using var stage = new BehaviourStage(s =>
        {
            s.Object("Paddle");
            s.Object("CanvasScrollbar");
            s.Object("BallsManager", s.Object("Managers"));
            s.Object("sostenedorBola", s.Object("railesMarcoInicio"));
            s.Object("start").Add(new desactivarPadre());
        });
        // Found when the scene woke; hidden since, as a start panel would have them.
        var script = stage.Engine.FindComponent<desactivarPadre>()!;
        // The script already holds these references before any frame has run. Hiding the objects
        // only now matters, as the test needs them found while active and then shown again by the
        // script.
        SceneObject[] play = [script.Paddle!, script.CanvasScrollbar!, script.BallsManager!];
        foreach (var o in play) o.SetActive(false);

        stage.Frames(1);
        Assert.All(play, o => Assert.True(o.ActiveSelf));
        // The ball holder goes the other way: it was active from the start, and the script puts it
        // away while it shows the other three.
        Assert.False(script.sostenedorBola!.ActiveSelf);
    }
}
