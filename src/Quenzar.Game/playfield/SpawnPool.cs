using System.Numerics;
using System.Runtime.CompilerServices;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// Objects spawned again and again, such as laser shots and their impact on every brick they cross, come from a
/// pool per template: one that has played is hidden, not destroyed, and shown again where the next is wanted,
/// so a volley of hits makes no new objects once the pool has grown to the busiest moment. A scene load
/// destroys the pooled copies with the rest of the scene; the pool then makes new ones.
/// </summary>
public static class SpawnPool
{
    static readonly ConditionalWeakTable<SceneObject, List<SceneObject>> Pools = new();

    /// <summary>Shows the template's effect at <paramref name="position"/>: a finished copy shown again, or a new one.</summary>
    public static SceneObject Spawn(Engine engine, SceneObject template, Vector3 position)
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
            copy.SetActive(true);
            return copy;
        }
        var made = engine.Instantiate(template, position);
        if (made.GetComponent<EffectLifetime>() is { } lifetime) lifetime.reutilizable = true;
        if (made.GetComponent<Projectile>() is { } shot) shot.reutilizable = true;
        copies.Add(made);
        return made;
    }
}
