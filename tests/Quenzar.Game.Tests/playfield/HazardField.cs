using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

/// <summary>Enemy guns, their bombs and the laser cannons added to a running <see cref="PlayfieldWorld"/>.</summary>
public static class HazardField
{
    public const float BombRadius = 0.12f;
    public const string ShotClip = "disparo";
    public const string BlastClip = "explosion";
    public const string BounceClip = "rebote";
    public const string CannonClip = "sonidoCanonLaser";
    public const string LeftEnd = "canonIzq/canonDch/DeathEffectIzq";
    public const string RightEnd = "canonIzq/canonDch/DeathEffectDch";
    public const string Beam = "canonIzq/laser";
    /// <summary>Where the parked ball waits, clear of everything the tests put in the field.</summary>
    public static readonly Vector2 ParkedBall = new(-2.2f, 4.2f);

    /// <summary>
    /// Holds the waiting ball still in a top corner, as if launched and frozen there, so it meets nothing the
    /// test puts in the field, and records every sound started from now on.
    /// </summary>
    public static PhysicsBody ParkBall(this PlayfieldWorld world)
    {
        world.Frames(1);
        world.Game.IsGameStarted = true;
        var body = world.FirstBall.GetComponent<PhysicsBody>()!;
        body.IsKinematic = true;
        body.Velocity = Vector2.Zero;
        world.FirstBall.Transform.Position = new Vector3(ParkedBall, 0);
        world.Engine.Audio.QueueCommands = true;
        return body;
    }

    /// <summary>A bomb template as the level scenes build one: a falling trigger with its hidden explosion and its sounds.</summary>
    public static SceneObject BombTemplate(this PlayfieldWorld world, float gravityScale = 0f)
    {
        var template = world.Engine.CreateTemplate("Bomba");
        AddBombParts(world.Engine, template, gravityScale);
        return template;
    }

    /// <summary>A bomb already in play at a point, moving at a speed.</summary>
    public static bala DropBomb(this PlayfieldWorld world, Vector2 at, Vector2 velocity = default, float gravityScale = 0f)
    {
        var obj = world.Engine.CreateObject("Bomba");
        obj.Position = new Vector3(at, 0);
        var bomb = AddBombParts(world.Engine, obj, gravityScale);
        obj.GetComponent<PhysicsBody>()!.Velocity = velocity;
        return bomb;
    }

    /// <summary>The bombs in play: a bomb the gun's pool keeps hidden is not one.</summary>
    public static List<bala> Bombs(this PlayfieldWorld world)
    {
        var bombs = new List<bala>();
        foreach (var root in world.Engine.Scenes.ActiveScene.Roots)
            if (!root.IsDestroyed && root.ActiveSelf && root.GetComponent<bala>() is { } bomb) bombs.Add(bomb);
        return bombs;
    }

    public static instanciarBala AddGun(this PlayfieldWorld world, Vector2 at, float angle, int threshold, float pause)
    {
        var obj = world.Engine.CreateObject("Canon");
        obj.Position = new Vector3(at, 0);
        obj.Transform.Angle = angle;
        return obj.Add(new instanciarBala
        {
            prefabDisparo = world.BombTemplate(),
            enemigosRestantes = threshold,
            tiempoPausaCoroutina = pause,
        });
    }

    /// <summary>
    /// The cannon manager. Add it before the cannons, as the level scenes order them, so it hides them before
    /// their cycles would start.
    /// </summary>
    public static gestorLaser AddCannonManager(this PlayfieldWorld world, bool two) =>
        world.Engine.CreateObject("gestorLaser").Add(new gestorLaser { hayUnGestorLaser = !two, hayDosGestoresLaser = two });

    /// <summary>A cannon at its scene path, its two end flashes and its beam all showing, with its sound.</summary>
    public static SceneObject AddCannon(this PlayfieldWorld world, bool second = false)
    {
        var engine = world.Engine;
        var elements = engine.Find("canvasBackground/elementosJuego")
                       ?? engine.CreateObject("elementosJuego", engine.CreateObject("canvasBackground"));
        var cannon = engine.CreateObject(second ? "canonLaserDos" : "canonLaser", elements);
        var left = engine.CreateObject("canonIzq", cannon);
        var right = engine.CreateObject("canonDch", left);
        engine.CreateObject("DeathEffectIzq", right);
        engine.CreateObject("DeathEffectDch", right);
        engine.CreateObject("laser", left);
        cannon.Add(new AudioSource { PlayOnAwake = false });
        cannon.Add(new canonLaser { esLaserDos = second, sonidoCanonLaser = Clip(CannonClip) });
        return cannon;
    }

    public static SceneObject Part(this SceneObject cannon, string path) => cannon.Transform.Find(path)!.SceneObject;

    /// <summary>How often a clip of that name has started since the ball was parked.</summary>
    public static int Sounded(this PlayfieldWorld world, string clip)
    {
        var count = 0;
        foreach (var command in world.Engine.Audio.Commands)
            if (command.Kind == AudioCommandKind.Start && command.Voice.Clip.Name == clip) count++;
        return count;
    }

    static bala AddBombParts(Engine engine, SceneObject obj, float gravityScale)
    {
        obj.Add(new PhysicsBody { GravityScale = gravityScale });
        obj.Add(new CircleCollider { Radius = BombRadius, IsTrigger = true });
        obj.Add(new AudioSource { PlayOnAwake = false });
        var blast = obj.IsTemplate ? engine.CreateTemplate("exploBala", obj) : engine.CreateObject("exploBala", obj);
        blast.SetActive(false);
        return obj.Add(new bala
        {
            exploBala = blast,
            disparo = Clip(ShotClip),
            explosion = Clip(BlastClip),
            rebote = Clip(BounceClip),
        });
    }

    static AudioClip Clip(string name) => new(name, new float[4410]);
}
