/*
 * Drives the curtain script through an animator with one state for down and one for raised, and
 * checks the two bools it sets and the state they lead to. AddCurtain builds the object; its
 * transitions depend on those bools alone, so the state follows from what the script does. The
 * first two tests call the script directly on a PanelStage, while the last two place it in a
 * PlayfieldWorld, where the paddle raises it after a delay.
 */
using Quenzar.Game.presentation;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.presentation;

public class CurtainTests
{
    const string Down = "telonBajado";
    const string Raised = "telonSubido";

    /// <summary>A curtain that starts down, rises on "subirTelon" and falls again on "bajarTelon".</summary>
    static controladorCortina AddCurtain(Engine engine, bool startRaising = false)
    {
        // With startRaising the rise bool is true from the outset, so a script that failed to
        // clear it would let the curtain go up at load.
        var controller = new AnimatorController("cortina")
            .AddBool(controladorCortina.SubirTelon, startRaising)
            .AddBool(controladorCortina.BajarTelon);
        controller.AddState(Down);
        controller.AddState(Raised);
        controller.AddTransition(Down, Raised).WhenBool(controladorCortina.SubirTelon, true);
        controller.AddTransition(Raised, Down).WhenBool(controladorCortina.BajarTelon, true);
        var curtain = engine.CreateObject("cortina");
        // The script's miAnimador isn't assigned here, so tests read it only after a frame has
        // run.
        curtain.Add(new Animator { Controller = controller });
        return curtain.Add(new controladorCortina());
    }

    [Fact]
    public void The_curtain_stays_down_at_load_then_rises_and_falls_with_opposite_bools()
    {
        controladorCortina curtain = null!;
        using var stage = new PanelStage(e => curtain = AddCurtain(e, startRaising: true));
        stage.Frames(2);
        var animator = curtain.miAnimador!;
        Assert.False(animator.GetBool(controladorCortina.SubirTelon));
        Assert.True(animator.IsInState(Down));

        // The call must also clear BajarTelon: left true, it would meet the condition for leaving
        // Raised again.
        curtain.SubirCortina();
        stage.Frames(1);
        Assert.True(animator.GetBool(controladorCortina.SubirTelon));
        Assert.False(animator.GetBool(controladorCortina.BajarTelon));
        Assert.True(animator.IsInState(Raised));

        curtain.BajarCortina();
        stage.Frames(1);
        Assert.False(animator.GetBool(controladorCortina.SubirTelon));
        Assert.True(animator.GetBool(controladorCortina.BajarTelon));
        Assert.True(animator.IsInState(Down));
    }

    [Fact]
    public void A_second_curtain_removes_its_own_object()
    {
        controladorCortina first = null!, second = null!;
        using var stage = new PanelStage(e =>
        {
            // Order matters: the curtain added first becomes Instance, and the later one loses its
            // whole object.
            first = AddCurtain(e);
            second = AddCurtain(e);
        });
        stage.Frames(1);
        Assert.Same(first, controladorCortina.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.False(first.SceneObject.IsDestroyed);
    }

    [Fact]
    public void The_paddle_raises_the_curtain_two_seconds_after_its_first_frame()
    {
        controladorCortina curtain = null!;
        using var world = new PlayfieldWorld(configure: w => curtain = AddCurtain(w.Engine));
        world.Frames(1);
        // The delay counts from the end of the first frame, not from the load, so the time is
        // taken here.
        var firstFrame = world.Engine.Time.Time;
        Assert.False(world.Paddle.noBucle);

        // Checking at 1.95 and again at 2.0 seconds pins the delay to within 0.05 seconds.
        world.RunUntilTime(firstFrame + 1.95);
        Assert.False(curtain.miAnimador!.GetBool(controladorCortina.SubirTelon));
        world.RunUntilTime(firstFrame + 2.0);
        Assert.True(curtain.miAnimador.GetBool(controladorCortina.SubirTelon));
        Assert.False(curtain.miAnimador.GetBool(controladorCortina.BajarTelon));
    }

    [Fact]
    public void A_paddle_held_back_before_its_first_frame_leaves_the_curtain_down()
    {
        controladorCortina curtain = null!;
        using var world = new PlayfieldWorld(configure: w =>
        {
            curtain = AddCurtain(w.Engine);
            // False is the value noBucle has once the paddle's first frame is over, so set
            // beforehand it keeps the rise from being started.
            w.Paddle.noBucle = false;
        });
        // Three seconds outlast the two-second delay, so a rise that had been started would show.
        world.Seconds(3);
        Assert.False(curtain.miAnimador!.GetBool(controladorCortina.SubirTelon));
    }
}
