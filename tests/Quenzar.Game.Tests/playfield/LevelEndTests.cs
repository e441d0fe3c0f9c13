/*
 * Runs a level to its end by setting the target counter directly, then checks what is switched
 * off, what is shown and that the ball stands still. A second drop of the counter then proves that
 * the end sequence is not repeated.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class LevelEndTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void The_level_end_runs_once_when_the_targets_reach_zero_or_go_below(int left)
    {
        using var world = new PlayfieldWorld();
        var rails = world.Engine.CreateObject("railesStageClear");
        var fireworks = world.Engine.CreateObject("Fireworks");
        var targets = world.AddTargets(2, 5, nivelNormal: true);
        world.LaunchByItself();
        // Both objects were created active, so finding them inactive here shows that they were
        // hidden at the start of play.
        Assert.False(rails.ActiveSelf);
        Assert.False(fireworks.ActiveSelf);
        Assert.Equal("Target: \n2 / 5", world.Engine.Find("TargetText")!.GetComponent<Platform.UI.TextLabel>()!.Text);

        targets.EnemigosRestantes = left;
        world.Frames(1);
        Assert.False(targets.finNivel);
        // A count of -2 is brought back to 0 as part of the end.
        Assert.Equal(0, targets.EnemigosRestantes);
        Assert.False(world.Paddle.SceneObject.ActiveSelf);
        Assert.False(targets.CanvasScrollbar!.ActiveSelf);
        Assert.True(rails.ActiveSelf);
        Assert.True(fireworks.ActiveSelf);
        var body = world.FirstBall.GetComponent<PhysicsBody>()!;
        Assert.True(body.IsKinematic);
        Assert.Equal(System.Numerics.Vector2.Zero, body.Velocity);

        // Put the paddle back: a second drop of the counter must not run the end again.
        world.Paddle.SceneObject.SetActive(true);
        targets.EnemigosRestantes = -1;
        world.Frames(3);
        Assert.True(world.Paddle.SceneObject.ActiveSelf);
        // Had the end run again, it would have reset the counter to 0 and hidden the paddle; the
        // untouched -1 shows it did not.
        Assert.Equal(-1, targets.EnemigosRestantes);
    }
}
