using System.Numerics;
using System.Runtime.CompilerServices;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// Objects spawned again and again, such as laser shots, their impact on every brick they cross and enemy bombs, come from a
/// pool per template: one that has played is hidden, not destroyed, and shown again where the next is wanted,
/// so a volley of hits makes no new objects once the pool has grown to the busiest moment. A scene load
/// destroys the pooled copies with the rest of the scene; the pool then makes new ones.
/// </summary>
public static class SpawnPool
{
    static readonly ConditionalWeakTable<SceneObject, List<SceneObject>> Pools = new();

    /// <summary>Shows the template's object at <paramref name="position"/>, turned by <paramref name="angle"/> degrees: a finished copy shown again, or a new one.</summary>
    public static SceneObject Spawn(Engine engine, SceneObject template, Vector3 position, float angle = 0f)
    {
        var copies = Pools.GetOrCreateValue(template);
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            if (copy.IsDestroyed)
            {
                copies.RemoveAt(i);
                continue;
            }
            if (copy.ActiveSelf) continue;
            copy.Position = position;
            copy.Transform.Angle = angle;
            copy.SetActive(true);
            return copy;
        }
        var made = engine.Instantiate(template, position, angle);
        if (made.GetComponent<EffectLifetime>() is { } lifetime) lifetime.reutilizable = true;
        if (made.GetComponent<Projectile>() is { } shot) shot.reutilizable = true;
        if (made.GetComponent<bala>() is { } bomb) bomb.reutilizable = true;
        copies.Add(made);
        return made;
    }
}
