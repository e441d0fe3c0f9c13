/*
 * Checks how often a destroyed brick drops a good or bad capsule, how one is picked from its pool,
 * and that a dropped capsule can be caught for points. The shares are measured by repeating the
 * drop thousands of times on a single brick and comparing the result with a tolerance. Each test
 * adds its pools, if it has any, and its brick, then runs one frame before using the brick.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.playfield;

/// <summary>What a destroyed brick drops: a good capsule by its chance first, then a bad one from what is left.</summary>
public class CapsuleDropTests
{
    /// <summary>
    /// Enough drops for the tolerance of 0.025: at a share of one half the standard deviation is
    /// about 0.008, so the margin is roughly three times that. Lowering the number would make the
    /// test fail by chance.
    /// </summary>
    const int Bricks = 4000;

    /// <summary>
    /// The bad share is the debuff chance applied to what the good one leaves: with 30 and 50 it is
    /// 0.70 × 0.50 = 0.35, and with 50 and 20 it is 0.50 × 0.20 = 0.10.
    /// </summary>
    [Theory]
    [InlineData(30f, 50f, 0.30, 0.35)]
    [InlineData(100f, 100f, 1.0, 0.0)]
    [InlineData(0f, 100f, 0.0, 1.0)]
    [InlineData(0f, 0f, 0.0, 0.0)]
    [InlineData(50f, 20f, 0.50, 0.10)]
    public void A_good_capsule_is_decided_first_and_a_bad_one_only_from_what_is_left(
        float buffChance, float debuffChance, double goodShare, double badShare)
    {
        using var world = new PlayfieldWorld();
        world.AddCapsulePools(buffChance, debuffChance,
            new[] { world.CapsuleTemplate(new capsula_mas_50()) },
            new[] { world.CapsuleTemplate(new capsula_menos_1000()) });
        var brick = world.AddBrick(new Vector2(0f, 2f), 1);
        world.Frames(1);
        // Counted before the drops so that capsules the search already finds are not taken for
        // dropped ones.
        var goodBefore = world.Engine.FindAllComponents<capsula_mas_50>().Count;
        var badBefore = world.Engine.FindAllComponents<capsula_menos_1000>().Count;

        for (var i = 0; i < Bricks; i++) brick.OnBrickDestroy();

        var good = world.Engine.FindAllComponents<capsula_mas_50>().Count - goodBefore;
        var bad = world.Engine.FindAllComponents<capsula_menos_1000>().Count - badBefore;
        // One destruction may drop at most one capsule, so both kinds together cannot exceed the
        // number of calls.
        Assert.InRange(good + bad, 0, Bricks);
        Assert.InRange(good / (double)Bricks, goodShare - 0.025, goodShare + 0.025);
        Assert.InRange(bad / (double)Bricks, badShare - 0.025, badShare + 0.025);
    }

    [Fact]
    public void The_capsule_is_picked_evenly_from_its_pool_and_falls_from_the_brick()
    {
        using var world = new PlayfieldWorld();
        world.AddCapsulePools(100f, 0f,
            new[] { world.CapsuleTemplate(new capsula_mas_50()), world.CapsuleTemplate(new moneda()) },
            Array.Empty<SceneObject>());
        var brick = world.AddBrick(new Vector2(1f, 2f), 1);
        world.Frames(1);

        var coins = 0;
        const int Drops = 2000;
        for (var i = 0; i < Drops; i++)
        {
            // True draws from the good pool and false from the bad one, without rolling the drop
            // chance.
            var capsule = brick.SpawnCollectable(true)!;
            Assert.Equal(new Vector3(1f, 2f, 0f), capsule.Transform.Position);
            if (capsule.GetComponent<moneda>() is not null) coins++;
        }
        Assert.InRange(coins / (double)Drops, 0.45, 0.55);

        // An empty pool drops nothing rather than failing the brick.
        Assert.Null(brick.SpawnCollectable(false));
    }

    [Fact]
    public void Breaking_a_brick_drops_a_capsule_that_the_paddle_catches()
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(4, 4);
        var profile = world.AddProfile();
        world.AddCapsulePools(100f, 0f, new[] { world.CapsuleTemplate(new capsula_mas_500()) },
            Array.Empty<SceneObject>());
        var brick = world.AddBrick(new Vector2(0f, -3f), 1);
        world.Frames(1);

        brick.TakeDamage(false);
        // The "(Clone)" ending picks out the capsule made from the template, and Single also
        // proves that the brick dropped exactly one.
        var capsule = Assert.Single(world.Engine.FindAllComponents<capsula_mas_500>(), c => !c.SceneObject.IsDestroyed && c.SceneObject.Name.EndsWith("(Clone)"));
        world.RunUntilGone(capsule);
        // 10 for the hit, 25 for breaking the brick and 500 for the capsule.
        Assert.Equal(535, profile.puntuacionJugador);
    }

    [Fact]
    public void A_level_without_capsule_pools_drops_nothing()
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(4, 4);
        var brick = world.AddBrick(new Vector2(0f, 2f), 1);
        world.Frames(1);
        // No CollectablesManager is added here, so breaking the brick must neither throw nor
        // change this count.
        var before = world.Engine.FindAllComponents<Collectable>().Count;
        brick.TakeDamage(false);
        Assert.Equal(before, world.Engine.FindAllComponents<Collectable>().Count);
    }
}
