/*
 * Checks what a lost ball does to the lives, the paddle and the state of the game, and which words
 * the play screen shows in a given language. The tests launch the ball, let a few frames run, lose
 * it and read the results from the world. A life goes only with the last ball in play; the game
 * then waits for a launch with a new ball on the paddle, or shows game over when no life is left.
 * Because a lost life ends play, the tests launch again before losing the next ball.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Device;

namespace Quenzar.Game.Tests.playfield;

public class GameStateTests
{
    [Fact]
    public void A_lost_ball_costs_a_life_and_lays_a_new_ball_on_the_paddle_until_the_last_life_shows_game_over()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        // Width, place and steering bar are all moved off their resting values first, so the
        // checks after the loss show that each one was set back.
        world.Paddle.StartWidthAnimation(3f);
        world.Paddle.Transform.Position = new Vector3(1f, PlayfieldWorld.PaddleY, 0);
        world.Steering.Value = 0.9f;

        world.LoseBall(world.FirstBall);
        Assert.Equal(2, world.Game.Lives);
        Assert.Equal("Lives: 2", world.LivesLabel.Text);
        Assert.False(world.Game.IsGameStarted);
        Assert.False(world.Paddle.juegoEmpezado);
        Assert.Equal(0f, world.Paddle.Transform.Position.X);
        // The bar is set back to its middle, and its knob then follows the paddle standing at the centre.
        Assert.InRange(world.Steering.Value, 0.45f, 0.55f);
        Assert.Single(world.Balls);
        // A kinematic body marks the new ball as waiting on the paddle, not yet in flight.
        Assert.True(world.FirstBall.GetComponent<Platform.Physics.PhysicsBody>()!.IsKinematic);
        // The width goes back by animation, so it is read only after a second, with a small margin
        // around 2.
        world.Seconds(1);
        Assert.InRange(world.Paddle.sr!.Size.X, 1.95f, 2.05f);

        world.LaunchByItself();
        world.Frames(3);
        world.LoseBall(world.FirstBall);
        world.LaunchByItself();
        world.Frames(3);
        var last = world.FirstBall;
        world.LoseBall(last);

        Assert.Equal(0, world.Game.Lives);
        Assert.True(world.GameOverPanel.ActiveSelf);
        // The label follows the last life too: none is left.
        Assert.Equal("Lives: 0", world.LivesLabel.Text);
        // The last loss differs from the earlier ones: no new ball is laid, and IsGameStarted
        // stays true instead of falling to false.
        Assert.Empty(world.Balls);
        Assert.True(world.Game.IsGameStarted);
    }

    [Fact]
    public void With_two_balls_only_the_second_death_costs_a_life()
    {
        using var world = new PlayfieldWorld();
        var deaths = 0;
        void Count(Ball _) => deaths++;
        // The event is static and outlives this world, so the handler is taken off in the finally
        // block even when a check fails. Left on, it would go on counting balls lost in other
        // tests.
        Ball.OnBallDeath += Count;
        try
        {
            world.LaunchByItself();
            world.Frames(3);
            world.BallsManager.SpawnBalls(new Vector3(0, 0, 0), 1, false);
            world.Frames(3);
            var first = world.Balls[0];
            var second = world.Balls[1];

            world.LoseBall(first);
            Assert.Equal(1, deaths);
            // The death is announced at once, but with the second ball still in play neither the
            // lives nor the started state may change.
            Assert.Equal(3, world.Game.Lives);
            Assert.True(world.Game.IsGameStarted);
            // A lost ball lingers before it is destroyed: it is still there after 30 frames and
            // gone after 62, about half a second and one second at 60 frames a second.
            world.Frames(30);
            Assert.False(first.IsDestroyed);
            world.Frames(32);
            Assert.True(first.IsDestroyed);

            world.LoseBall(second);
            Assert.Equal(2, deaths);
            Assert.Equal(2, world.Game.Lives);
            Assert.False(world.Game.IsGameStarted);
        }
        finally
        {
            Ball.OnBallDeath -= Count;
        }
    }

    /// <summary>
    /// Japanese and Unknown have no texts of their own here and must give the English ones.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Dutch, "Leeft: ", "Doelwit: ", "N: ")]
    [InlineData(DeviceLanguage.French, "Vies: ", "Cible: ", "N: ")]
    [InlineData(DeviceLanguage.German, "Lebt: ", "Ziel: ", "E: ")]
    [InlineData(DeviceLanguage.Italian, "Vive: ", "Obiettivo: ", "L: ")]
    [InlineData(DeviceLanguage.Polish, "Zyje: ", "Cel: ", "P: ")]
    [InlineData(DeviceLanguage.Portuguese, "Vive: ", "Alvo: ", "N: ")]
    [InlineData(DeviceLanguage.Spanish, "Vidas: ", "Objetivo: ", "N: ")]
    [InlineData(DeviceLanguage.English, "Lives: ", "Target: ", "L: ")]
    [InlineData(DeviceLanguage.Japanese, "Lives: ", "Target: ", "L: ")]
    [InlineData(DeviceLanguage.Unknown, "Lives: ", "Target: ", "L: ")]
    public void The_play_screen_labels_speak_the_device_language(DeviceLanguage language, string lives, string target, string level)
    {
        using var world = new PlayfieldWorld(language);
        world.Frames(1);
        Assert.Equal(lives + "3", world.LivesLabel.Text);
        Assert.Equal(target + "\n7 / 30", PlayScreenTexts.Target(language, 7, 30));
        Assert.Equal(level + "12", PlayScreenTexts.Level(language, 12));
    }

    [Fact]
    public void The_lives_label_follows_a_change_of_language_at_its_next_refresh()
    {
        using var world = new PlayfieldWorld(DeviceLanguage.Spanish);
        world.Frames(1);
        // Changing the language alone is not expected to rewrite the label. Losing a life does, so
        // the new word arrives together with the new count.
        world.Engine.Language = DeviceLanguage.German;
        world.LaunchByItself();
        world.Frames(3);
        world.LoseBall(world.FirstBall);
        Assert.Equal("Lebt: 2", world.LivesLabel.Text);
    }
}
