using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// A turning post: whatever tagged "SpriteFlip" walks into it is turned to face left (<see cref="triggerIzquierdo"/>)
/// or right.
/// </summary>
public sealed class cambiarFlip : SceneScript
{
    const string FlipTag = "SpriteFlip";

    public bool triggerIzquierdo;

    protected override void OnTriggerEnter(Collider other)
    {
        var body = other.AttachedBody?.SceneObject ?? other.SceneObject;
        if (!body.CompareTag(FlipTag)) return;
        if (body.GetComponent<SpriteRenderer>() is { } sprite) sprite.FlipX = triggerIzquierdo;
    }
}
