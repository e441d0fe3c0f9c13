using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// Walking bricks (gnomes along their floors, jugs between their posts), the posts that turn them, the portals
/// that send balls and bricks elsewhere and the orbs that light when a walker reaches them.
/// </summary>
internal sealed class CreaturesBuilder : ILevelPart
{
    public const int GnomeLayer = 10;
    public const string GnomeLayerName = "gnomo";
    public const int JugLayer = 9;
    const int Order = 11;
    const int MaxHits = 5;
    static readonly Vector2 WalkerSize = new(0.45f, 0.55f);
    static readonly Vector2 PostSize = new(0.2f, 0.4f);
    static readonly Vector2 PortalSize = new(0.6f, 0.6f);
    static readonly Vector2 OrbSize = new(0.45f, 0.45f);
    /// <summary>What a gnome's probes see: the field's bricks, blocks and walls, on the default layer.</summary>
    const int Ground = 1 << 0;

    public string? Check(LevelData d)
    {
        for (var i = 0; i < d.Walkers.Count; i++)
        {
            var w = d.Walkers[i];
            var what = $"walker {i + 1}";
            if (!InField(w.X, w.Y)) return $"{what} stands outside the field";
            if (!float.IsFinite(w.Speed) || !(w.Speed > 0) || w.Speed > 3) return $"{what} needs a speed above 0 and at most 3";
            if (w.Hits is < 1 or > MaxHits) return $"{what} needs 1 to {MaxHits} hits";
            if (w.Kind == WalkerKind.Jug && w.FacingLeft) return $"{what}: a jug always sets off to the right; its posts turn it";
            // Only posts turn a jug, and a guard's post goes once its guard has stood: without a lasting post on
            // each side a jug walks out through the wall and the level can never be cleared.
            if (w.Kind == WalkerKind.Jug && !(LastingJugPost(d, w, -1) && LastingJugPost(d, w, 1)))
                return $"{what}: a jug needs a jug's post without a guard on each side of it, on its shelf";
        }
        for (var i = 0; i < d.Posts.Count; i++)
        {
            var p = d.Posts[i];
            if (!InField(p.X, p.Y)) return $"post {i + 1} stands outside the field";
            if (!float.IsFinite(p.GuardSeconds) || p.GuardSeconds < 0) return $"post {i + 1} needs guardSeconds of 0 or more";
            if (p.GuardSeconds > 0 && p.For != PostKind.Jug) return $"post {i + 1}: only a jug's post raises a guard";
        }
        for (var i = 0; i < d.Portals.Count; i++)
        {
            var p = d.Portals[i];
            if (!InField(p.X, p.Y)) return $"portal {i + 1} stands outside the field";
            if (p.To is null || p.To.Count is not (1 or 2)) return $"portal {i + 1} needs one place to send to, or two to choose between";
            foreach (var to in p.To)
                if (to is not { Length: 2 } || !InField(to[0], to[1])) return $"portal {i + 1} sends to a place that is not an [x, y] inside the field";
        }
        for (var i = 0; i < d.Orbs.Count; i++)
            if (!InField(d.Orbs[i].X, d.Orbs[i].Y)) return $"orb {i + 1} stands outside the field";
        return null;
    }

    /// <summary>Whether a jug's post without a guard stands on the jug's shelf on that side of it.</summary>
    static bool LastingJugPost(LevelData d, WalkerSpec jug, int side) =>
        d.Posts.Any(p => p.For == PostKind.Jug && p.GuardSeconds == 0 && Math.Sign(p.X - jug.X) == side && Math.Abs(p.Y - jug.Y) < 0.5f);

    static bool InField(float x, float y) => float.IsFinite(x) && float.IsFinite(y) && LevelFile.InField(x, y);

    public void Build(LevelStage stage)
    {
        var e = stage.Engine;
        var d = stage.Data;
        if (d.Walkers.Count + d.Posts.Count + d.Portals.Count + d.Orbs.Count == 0) return;
        e.Physics.LayerNames.Register(JugLayer, jocantaro.LayerName);
        e.Physics.LayerNames.Register(GnomeLayer, GnomeLayerName);
        var root = e.CreateObject("criaturas", stage.Field);
        for (var i = 0; i < d.Walkers.Count; i++) Walker(stage, root, i, d.Walkers[i]);
        for (var i = 0; i < d.Posts.Count; i++) Post(e, root, i, d.Posts[i]);
        for (var i = 0; i < d.Portals.Count; i++) Portal(e, root, i, d.Portals[i]);
        for (var i = 0; i < d.Orbs.Count; i++) Orb(e, root, i, d.Orbs[i]);
    }

    /// <summary>
    /// A brick that walks: it takes hits and counts as a brick. Its object bears the name the posts and orbs
    /// know it by, so each stands under a holder of its own.
    /// </summary>
    static void Walker(LevelStage stage, SceneObject root, int index, WalkerSpec w)
    {
        var e = stage.Engine;
        var holder = e.CreateObject($"caminante_{index + 1}", root);
        var gnome = w.Kind == WalkerKind.Gnome;
        var obj = e.CreateObject(gnome ? detectorGnomo.WalkerName : jocantaro.LayerName, holder);
        obj.Position = new Vector3(w.X, w.Y, 0);
        obj.Layer = gnome ? GnomeLayer : JugLayer;
        obj.Tag = "Brick";
        obj.Add(new BoxCollider { Size = WalkerSize, Material = PhysicsMaterial.Elastic });
        obj.Add(new AudioSource { PlayOnAwake = false });
        var look = Looks.Child(e, obj, "bloque_1");
        Looks.Animated(e, look, ArtAnimations.Named(gnome ? "enemy_gnome_walk" : "enemy_jug_walk"), WalkerSize, Order);
        var effect = BrickBuilder.Shards(e, obj, gnome ? new Color(0.9f, 0.3f, 0.25f) : new Color(0.8f, 0.5f, 0.3f), WalkerSize, template: false);
        obj.Add(new Brick
        {
            Hitpoints = w.Hits, bloque_1 = look, bloque_2 = look, bloque_3 = look, DeathEffect = effect,
            gnomo = true, jocantaro = !gnome, miGnomo = SceneSounds.Effect(e, "monstruoMuerte_2"), miGnomoDos = SceneSounds.Effect(e, "monstruoGolpe_2"),
            miGnomoTres = SceneSounds.Effect(e, "monstruoGolpe_3"),
        });
        stage.AddTargets(1);
        if (gnome)
        {
            // The probes start at the front foot, so the ground runs out under it before the walker steps off.
            var probe = e.CreateObject("puntoRayo", obj);
            probe.Transform.LocalPosition = new Vector3(WalkerSize.X / 2 + 0.02f, -WalkerSize.Y / 2 + 0.08f, 0);
            obj.Add(new gnomo { velocidadMovimiento = w.Speed, puntoRayo = probe, mascaraDeteccionRayoAbajo = Ground, mascaraDeteccionRayoAdelante = Ground });
            if (w.FacingLeft) Facing.Turn(obj.Transform);
        }
        else
        {
            obj.Add(new jocantaro { velocidadMovimiento = w.Speed });
        }
    }

    static void Post(Engine e, SceneObject root, int index, PostSpec p)
    {
        var obj = e.CreateObject($"poste_{index + 1}", root);
        obj.Position = new Vector3(p.X, p.Y, 0.1f);
        obj.Add(new BoxCollider { Size = PostSize, IsTrigger = true });
        obj.Add(Sensing());
        Looks.Still(e, obj, "turning_post", PostSize, 1);
        switch (p.For)
        {
            case PostKind.Gnome:
                obj.Add(new detectorGnomo());
                break;
            case PostKind.Jug when p.GuardSeconds > 0:
            {
                // The guard is a block under the post, raised once a jug turns there and gone after a while.
                var guard = e.CreateObject("guardia", obj);
                guard.Transform.LocalPosition = new Vector3(0, -0.4f, 0);
                guard.Add(new BoxCollider { Size = BrickBuilder.Size, Material = PhysicsMaterial.Elastic });
                Looks.Still(e, guard, "block_fixed", BrickBuilder.Size, 1);
                obj.Add(new detectaJocantaro { Ob1 = true, Ob2 = true, tiempoEsconder = p.GuardSeconds, _colider = guard });
                break;
            }
            case PostKind.Jug:
                obj.Add(new detectaJocantaro());
                break;
            default:
                obj.Add(new cambiarFlip { triggerIzquierdo = p.For == PostKind.FaceLeft });
                break;
        }
    }

    static void Portal(Engine e, SceneObject root, int index, PortalSpec p)
    {
        var obj = e.CreateObject($"portal_{index + 1}", root);
        obj.Position = new Vector3(p.X, p.Y, 0.1f);
        obj.Add(new CircleCollider { Radius = PortalSize.X * 0.3f, IsTrigger = true });
        obj.Add(Sensing());
        obj.Add(new AudioSource { PlayOnAwake = false });
        Looks.Animated(e, obj, ArtAnimations.Named("portal"), PortalSize, 2);
        var exits = new List<SceneObject>();
        foreach (var to in p.To)
        {
            var exit = e.CreateObject($"portal_{index + 1}_salida_{exits.Count + 1}", root);
            exit.Position = new Vector3(to[0], to[1], 0.1f);
            Looks.Still(e, exit, "portal_exit", PortalSize, 2);
            exits.Add(exit);
        }
        obj.Add(new portalGnomo
        {
            target = exits[0], targetAleatorio1 = exits[0], targetAleatorio2 = exits[^1], portalesAleatorios = exits.Count == 2,
            sonidoPortal = SceneSounds.Effect(e, "portal"),
        });
    }

    static void Orb(Engine e, SceneObject root, int index, OrbSpec o)
    {
        var obj = e.CreateObject($"orbe_{index + 1}", root);
        obj.Position = new Vector3(o.X, o.Y, 0.1f);
        obj.Add(new CircleCollider { Radius = OrbSize.X / 2, IsTrigger = true });
        obj.Add(Sensing());
        Looks.Still(e, obj, "orb_dim", OrbSize, 2);
        var glow = Looks.Child(e, obj, "brillo");
        var effect = EffectBuilder.Burst(e, glow, "orb_glow", 0, 0.2f, 0.6f, new Color(1f, 0.9f, 0.5f, 0.8f), new Color(1f, 0.7f, 0.2f, 0f), lifetime: 0.6f, radius: 0.1f);
        effect.EmissionRate = 10f;
        effect.Loop = true;
        effect.PlayOnAwake = false;
        obj.Add(new gestorOrbe { velocidad = 3f });
    }

    /// <summary>
    /// A still body for what must notice walkers: walking bricks move their colliders by hand, with no body of their
    /// own, and two bodiless colliders never meet. A body with only a trigger is never pushed, so it stays put.
    /// </summary>
    internal static PhysicsBody Sensing() => new() { GravityScale = 0f, FreezeRotation = true };

}
