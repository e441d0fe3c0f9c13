/*
 * Checks which inputs free a ball held by the magnet when DesktopControls is in the scene. The
 * ball is launched, caught on the magnetic paddle, and then one input is sent; Space and a press
 * over the field release it, a press on the steering bar does not.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Input;

namespace Quenzar.Game.Tests.playfield;

public class MagnetReleaseTests
{
    [Theory]
    [InlineData("space")]
    [InlineData("press over the field")]
    [InlineData("press on the steering bar")]
    public void Space_or_a_press_over_the_play_area_shoots_off_the_ball_the_magnet_holds(string input)
    {
        using var world = new PlayfieldWorld();
        world.Engine.CreateObject("controls").Add(new DesktopControls());
        world.LaunchByItself();
        world.Frames(3);
        // The magnet needs both flags: noCapsula off and capsula_iman on.
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_iman = true;
        var body = world.BounceOnPaddleHeld(world.FirstBall, 0.4f);
        world.Frames(5);
        // A held ball is kinematic, which the final check relies on to tell held from released.
        Assert.True(body.IsKinematic);

        switch (input)
        {
            case "space": world.Runner.PressKey(Key.Space); break;
            case "press over the field": world.Runner.Tap(540, 1200); break;
            default: world.Runner.Tap(world.SteeringCentre.X, world.SteeringCentre.Y); break;
        }
        world.Frames(3);

        var released = input != "press on the steering bar";
        Assert.Equal(!released, body.IsKinematic);
        if (released) Assert.True(body.Velocity.Y > 0f, "the released ball did not go up");
    }
}
