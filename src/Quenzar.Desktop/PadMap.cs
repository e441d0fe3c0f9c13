using Microsoft.Xna.Framework.Input;
using Quenzar.Platform.Input;

namespace Quenzar.Desktop;

/// <summary>
/// A gamepad played through the keys the game already reads: the left stick or the d-pad are the arrows (they
/// steer the paddle in play and move through the menus' buttons), A is Space (it launches, and confirms a
/// focused button), B is Escape (back) and Start is P (pause). Each change of a pad button becomes a key's press
/// or release in the engine's input.
/// </summary>
public sealed class PadMap
{
    /// <summary>How far the stick must lean before it counts as an arrow held.</summary>
    public const float StickThreshold = 0.5f;

    static readonly (Key Key, Func<GamePadState, bool> Held)[] Map =
    [
        (Key.Left, s => s.DPad.Left == ButtonState.Pressed || s.ThumbSticks.Left.X < -StickThreshold),
        (Key.Right, s => s.DPad.Right == ButtonState.Pressed || s.ThumbSticks.Left.X > StickThreshold),
        (Key.Up, s => s.DPad.Up == ButtonState.Pressed || s.ThumbSticks.Left.Y > StickThreshold),
        (Key.Down, s => s.DPad.Down == ButtonState.Pressed || s.ThumbSticks.Left.Y < -StickThreshold),
        (Key.Space, s => s.Buttons.A == ButtonState.Pressed),
        (Key.Escape, s => s.Buttons.B == ButtonState.Pressed),
        (Key.P, s => s.Buttons.Start == ButtonState.Pressed),
        (Key.I, s => s.Buttons.Y == ButtonState.Pressed),
    ];

    readonly bool[] _held = new bool[Map.Length];

    /// <summary>Queues the presses and releases since the last state; a pad that went away releases what it held.</summary>
    public void Apply(GamePadState state, InputState input)
    {
        for (var i = 0; i < Map.Length; i++)
        {
            var held = state.IsConnected && Map[i].Held(state);
            if (held == _held[i]) continue;
            _held[i] = held;
            if (held) input.QueueKeyDown(Map[i].Key);
            else input.QueueKeyUp(Map[i].Key);
        }
    }
}
