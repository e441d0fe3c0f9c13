namespace Quenzar.Game.content;

/// <summary>A shape as a signed distance in pixels (negative inside) with the box it can reach.</summary>
internal interface IDistanceField
{
    float Distance(float px, float py);

    /// <summary>Left, top, right, bottom in pixels, before any glow or stroke spread.</summary>
    (float Left, float Top, float Right, float Bottom) Bounds { get; }
}
