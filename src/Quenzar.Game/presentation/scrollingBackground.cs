/*
 * Adds speed times frame time to both texture offset axes every frame, so the drift covers the
 * same distance per second at any frame rate.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.presentation;

/// <summary>A background whose picture drifts diagonally inside its sprite.</summary>
public sealed class scrollingBackground : SceneScript
{
    public float bgSpeed;
    public SpriteRenderer? bfRend;

    protected override void Update()
    {
        if (bfRend.Alive() is not { } renderer) return;
        var step = bgSpeed * Time.DeltaTime;
        renderer.TextureOffset += new Vector2(step, step);
    }
}
