using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Eases its object toward <see cref="target"/> on the screen's plane. It runs on the real clock, so it keeps
/// following while the game is paused.
/// </summary>
public sealed class seguirTarget : SceneScript
{
    public SceneObject? target;
    public float speed;

    protected override void Update()
    {
        if (target.Alive() is not { } followed) return;
        var t = Math.Clamp(speed * Time.UnscaledDeltaTime, 0f, 1f);
        var here = Transform.Position;
        var there = followed.Transform.Position;
        Transform.Position = new Vector3(here.X + (there.X - here.X) * t, here.Y + (there.Y - here.Y) * t, 0);
    }
}
