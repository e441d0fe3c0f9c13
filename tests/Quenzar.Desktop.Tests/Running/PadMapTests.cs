/*
 * Drives the real game headlessly from made-up gamepad states, with no window or device. Each
 * state goes through PadMap into the engine's input, and the runner then advances one frame, so
 * the game sees the pad as it would see other input. The one test starts level 1, dismisses the
 * start panel, steers the paddle and lets go. Its steps depend on that order, since the paddle is
 * measured only after the panel is gone.
 */
using Microsoft.Xna.Framework.Input;
using Quenzar.Game;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quenzar.Desktop.Tests.Running;

/// <summary>A gamepad plays a level through the game's own input: A answers the start panel, the stick and the d-pad steer.</summary>
public sealed class PadMapTests : IDisposable
{
    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;
    readonly PadMap _pad = new();

    public PadMapTests() => _runner = new HeadlessRunner(_engine);

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// With no arguments this is an untouched pad, which the test uses to let go of whatever was
    /// held.
    /// </summary>
    static GamePadState Pad(float stickX = 0, Buttons buttons = 0, bool dpadLeft = false, bool dpadRight = false) => new(
        new GamePadThumbSticks(new XnaVector2(stickX, 0), XnaVector2.Zero), new GamePadTriggers(),
        new GamePadButtons(buttons),
        new GamePadDPad(ButtonState.Released, ButtonState.Released, dpadLeft ? ButtonState.Pressed : ButtonState.Released,
            dpadRight ? ButtonState.Pressed : ButtonState.Released));

    /// <summary>
    /// The state is applied again before each frame, so a hold is a run of frames with the same
    /// state, and at least one frame runs for a positive time.
    /// </summary>
    void Hold(GamePadState state, double seconds)
    {
        for (var t = 0.0; t < seconds; t += HeadlessRunner.DefaultFrameTime)
        {
            _pad.Apply(state, _engine.Input);
            _runner.RunFrames(1);
        }
    }

    [Theory]
    [InlineData("stick", -1)]
    [InlineData("stick", 1)]
    [InlineData("d-pad", -1)]
    [InlineData("d-pad", 1)]
    public void A_pad_answers_the_start_panel_with_A_and_steers_the_paddle(string control, int direction)
    {
        QuenzarSetup.Start(_engine, level: 1);
        _runner.RunSeconds(1.5);
        var panel = _engine.FindWithTag("cartelInicio");
        Assert.NotNull(panel);
        Hold(Pad(buttons: Buttons.A), 0.1);
        // The release follows the press so that the game sees the button both go down and come up.
        Hold(Pad(), 0.1);
        // With no advert to be had, the prize comes after the wait for one, and then the panel goes.
        Assert.True(_runner.RunUntil(() => _engine.FindWithTag("cartelInicio") is null, 3 + Quenzar.Game.services.AdsManager.EsperaMaxima), "A did not answer the start panel");

        var start = Paddle.Instance!.Transform.Position.X;
        var held = control == "stick" ? Pad(stickX: direction) : Pad(dpadLeft: direction < 0, dpadRight: direction > 0);
        Hold(held, 0.4);
        var moved = Paddle.Instance!.Transform.Position.X - start;
        // Multiplying by the direction lets one check serve both ways: a move of -0.8 with
        // direction -1 gives 0.8, while a move the wrong way comes out negative and fails.
        Assert.True(moved * direction > 0.5f, $"the paddle moved {moved}");
        // Let go, and the paddle stays where it was steered.
        Hold(Pad(), 0.1);
        // Measured 0.1 s after letting go, so the comparison below leaves out movement from the
        // frames just after the release.
        var settled = Paddle.Instance!.Transform.Position.X;
        Hold(Pad(), 0.3);
        Assert.Equal(settled, Paddle.Instance!.Transform.Position.X, 3);
    }
}
