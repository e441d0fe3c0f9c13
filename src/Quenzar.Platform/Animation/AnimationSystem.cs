using Quenzar.Platform.Core;

namespace Quenzar.Platform.Animation;

/// <summary>Advances animation controllers once a frame.</summary>
public sealed class AnimationSystem
{
    internal AnimationSystem(Engine engine) { _ = engine; }

    internal void Advance() { }
}
