using Quenzar.Platform.Core;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>Makes the game's pictures and sounds and registers them under their resource names.</summary>
public static class GameContent
{
    public static void Register(Engine engine)
    {
        // The groups share nothing and draw their noise from their own fixed seeds, so they can be made side
        // by side without changing a byte; each fills its own store, merged here on the calling thread.
        var paddles = new ResourceStore();
        var balls = new ResourceStore();
        var field = new ResourceStore();
        var panels = new ResourceStore();
        var sounds = new ResourceStore();
        Parallel.Invoke(
            () => PaddleArt.AddTo(paddles),
            () => BallArt.AddTo(balls),
            () => FieldArt.AddTo(field),
            () => PanelArt.AddTo(panels),
            () => EffectSounds.AddTo(sounds));
        foreach (var group in new[] { paddles, balls, field, panels, sounds })
            foreach (var path in group.Paths)
                engine.Resources.Add(path, group.Load<object>(path)!);
    }
}
