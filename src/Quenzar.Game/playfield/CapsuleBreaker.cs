using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>What the capsule-breaking zones do to a capsule of their kind.</summary>
static class CapsuleBreaker
{
    /// <summary>Its collider goes at once, so the paddle cannot catch it; the capsule itself is seen to go 3 s later.</summary>
    public static void Break(Collider other, string tag)
    {
        var obj = other.SceneObject;
        if (!obj.CompareTag(tag)) return;
        var engine = obj.Engine;
        engine.Destroy(other);
        engine.Destroy(obj, 3f);
    }
}
