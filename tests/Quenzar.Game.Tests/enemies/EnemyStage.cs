using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.enemies;

/// <summary>The managers the enemies talk to, and bodies that strike them, for the enemy tests.</summary>
static class EnemyStage
{
    // 64 frames a second: the scripts' waits of 0.25 s, 2 s and so on are whole numbers of frames.
    public const double FrameTime = 1.0 / 64;
    public const string Effects = "audio/efectos/sonidosJuego/";
    /// <summary>Where a striking body waits, far from everything.</summary>
    public static readonly Vector3 Aside = new(0, -50f, 0);

    public static BricksManager_2 Targets(BehaviourStage stage, int left) =>
        stage.Object("BricksManager_2").Add(new BricksManager_2 { EnemigosRestantes = left, EnemigosTotales = left });

    /// <summary>The profile and the skill label script that shows its points.</summary>
    public static DataManager Profile(BehaviourStage stage)
    {
        var obj = stage.Object("DataManager");
        obj.Add(new habilidad());
        return obj.Add(new DataManager());
    }

    /// <summary>The effects player with the clips the enemies use, each named after its file.</summary>
    public static soundFXManager Sounds(BehaviourStage stage)
    {
        foreach (var name in new[] { "bloqueFijo", "encenderLinterna", "apagarLinterna" })
            stage.Engine.Resources.Add(Effects + name, Clip(name));
        var obj = stage.Object("soundFXManager");
        obj.Add(new AudioSource { PlayOnAwake = false });
        return obj.Add(new soundFXManager());
    }

    /// <summary>A clip of a minute, so its voice still sounds when a test counts what played; its samples are never made.</summary>
    public static AudioClip Clip(string name) => new(name, 60 * 44100, () => new float[60 * 44100]);

    /// <summary>A small kinematic body with that tag, waiting aside, that a test moves into what it strikes.</summary>
    public static SceneObject Striker(BehaviourStage stage, string tag, string name = "striker", bool box = false)
    {
        var obj = stage.Object(name);
        obj.Tag = tag;
        obj.Position = Aside;
        obj.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
        if (box) obj.Add(new BoxCollider { Size = new Vector2(0.1f, 0.3f), IsTrigger = true });
        else obj.Add(new CircleCollider { Radius = 0.1f });
        return obj;
    }

    /// <summary>Moves the striker onto the target long enough for the overlap to begin, then aside again.</summary>
    public static void Strike(BehaviourStage stage, SceneObject striker, SceneObject target)
    {
        striker.Position = target.Position;
        stage.Frames(2);
        striker.Position = Aside;
        stage.Frames(2);
    }

    /// <summary>How many one-shots of the clip sound on the source.</summary>
    public static int OneShots(BehaviourStage stage, AudioSource? source, string clip)
    {
        var count = 0;
        foreach (var voice in stage.Engine.Audio.Voices)
            if (voice.Source == source && voice.IsOneShot && voice.Clip.Name == clip) count++;
        return count;
    }

    /// <summary>Runs frames for that many seconds of the stage's clock.</summary>
    public static void Seconds(BehaviourStage stage, double seconds) => stage.Frames((int)Math.Round(seconds / FrameTime));
}
