using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>The one-off particle bursts the field shows: brick shards, sparks, explosions.</summary>
internal static class EffectBuilder
{
    /// <summary>A burst played each time its object is shown, thrown out in every direction and falling.</summary>
    public static ParticleEffect Burst(Engine e, SceneObject obj, string sprite, int count, float speed, float size,
        Color start, Color end, float lifetime = 0.6f, float gravity = -6f, float radius = 0.08f)
    {
        return obj.Add(new ParticleEffect
        {
            Sprite = e.Resources.Load<Sprite>(sprite),
            BurstCount = count,
            EmissionRate = 0f,
            Loop = false,
            Duration = lifetime,
            Lifetime = lifetime,
            StartSpeed = speed,
            StartSize = size,
            StartColor = start,
            EndColor = end,
            Gravity = new Vector2(0, gravity),
            ShapeRadius = radius,
            MaxParticles = Math.Max(count, 1),
            SortingOrder = 40,
        });
    }

    /// <summary>A steady stream of particles from the object, fading from its colour as they go: a trail or a glow.</summary>
    public static ParticleEffect Stream(Engine e, SceneObject obj, string sprite, Color colour, float emission, float lifetime,
        float speed, float size, float radius, int order) =>
        obj.Add(new ParticleEffect
        {
            Sprite = e.Resources.Load<Sprite>(sprite),
            EmissionRate = emission,
            Loop = true,
            Lifetime = lifetime,
            StartSpeed = speed,
            StartSize = size,
            StartColor = colour,
            EndColor = colour.WithAlpha(0f),
            ShapeRadius = radius,
            SortingOrder = order,
        });

    /// <summary>A template of a spark burst that removes itself once played, for shots striking something.</summary>
    public static SceneObject ImpactTemplate(Engine e, string name, Color colour)
    {
        var impact = e.CreateTemplate(name);
        Burst(e, impact, "impact_spark", 10, 2.2f, 0.07f, colour, colour.WithAlpha(0f), lifetime: 0.35f, gravity: -3f, radius: 0.03f);
        impact.Add(new EffectLifetime { seconds = 0.5f });
        return impact;
    }
}
