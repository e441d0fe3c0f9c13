/*
 * Adds speed times frame time to the vertical texture offset every frame and leaves the horizontal
 * one alone, so a negative speed reverses the drift.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.presentation;

/// <summary>A background whose picture drifts upwards inside its sprite.</summary>
public sealed class scrollingBg2 : SceneScript
{
    public float bgSpeed;
    public SpriteRenderer? bfRend;

    protected override void Update()
    {
        if (bfRend.Alive() is not { } renderer) return;
        renderer.TextureOffset += new Vector2(0, bgSpeed * Time.DeltaTime);
    }
}
