using System.Numerics;

namespace Quenzar.Platform.Rendering;

/// <summary>One live particle of a <see cref="ParticleEffect"/>, in world units, as the host draws it.</summary>
public struct Particle
{
    public Vector2 Position { get; internal set; }
    public Vector2 Velocity { get; internal set; }
    /// <summary>Seconds since it was emitted.</summary>
    public float Age { get; internal set; }
    public float Lifetime { get; internal set; }
    /// <summary>Edge length of its square, in world units.</summary>
    public float Size { get; internal set; }
    /// <summary>The effect's colour over life at this particle's age.</summary>
    public Color Color { get; internal set; }

    /// <summary>How far through its life it is, 0 to 1.</summary>
    public readonly float NormalizedAge => Lifetime > 0 ? Age / Lifetime : 1f;
}
