using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.scenes;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

/// <summary>Bricks, blocks and the target counter added to a running <see cref="PlayfieldWorld"/>.</summary>
public static class BrickField
{
    public static readonly Vector2 BrickSize = new(0.36f, 0.18f);

    /// <summary>A coloured brick as the levels build it: its wear looks, the one for its hit points shown, and its shards.</summary>
    public static Brick AddBrick(this PlayfieldWorld world, Vector2 at, int hitpoints) =>
        BrickBuilder.Make(world.Engine, null, "Brick", new Vector3(at, 0), new BrickCell(BrickKind.Normal, hitpoints), template: false, BrickSize)
            .GetComponent<Brick>()!;

    public static BricksManager_2 AddTargets(this PlayfieldWorld world, int left, int total, bool nivelNormal = false) =>
        world.Engine.CreateObject("BricksManager_2").Add(new BricksManager_2
        {
            EnemigosRestantes = left,
            EnemigosTotales = total,
            nivelNormal = nivelNormal,
        });

    /// <summary>An indestructible block whose collider is a trigger, so a test can move a ball in and out of it.</summary>
    public static T AddBlock<T>(this PlayfieldWorld world, Vector2 at, T script) where T : SceneScript
    {
        var obj = world.Engine.CreateObject("Block");
        obj.Position = new Vector3(at, 0);
        obj.Add(new BoxCollider { Size = new Vector2(0.4f, 0.3f), IsTrigger = true });
        return obj.Add(script);
    }
}
