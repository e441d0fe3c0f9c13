using System.Numerics;
using Quenzar.Game.bosses;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.paths;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.bosses;

/// <summary>
/// One boss as a boss level places it, built into a scene under construction: the walking root with its
/// animator, the hit body under it with its trigger, audio and bar, the parts of that boss alone at the paths
/// the body looks them up by (guns with their scripts, lasers, mouths with animators, saws and eyes with
/// turners), and the backdrops, rails and fireworks every boss level shares. Nothing else of a boss's art.
/// </summary>
sealed class BossRig
{
    public const float DamageStart = 100f;
    public static readonly Vector3 Place = new(1.5f, 2f, 0);
    /// <summary>The root's animator triggers, in the order <see cref="TriggersSet"/> lists them.</summary>
    public static readonly string[] Triggers =
        [boss1comportamientoB.Abrirse, boss1comportamientoB.Caminar, boss1cuerpo.DamageTrigger, boss1comportamientoB.Muerte];

    readonly Engine _e;
    readonly Dictionary<string, SceneObject> _made = new();

    /// <param name="paddleAndBar">Adds a bare "Paddle" and "CanvasScrollbar" where the scene has none of its own.</param>
    public BossRig(Engine e, int boss, bool paddleAndBar, Action<boss1cuerpo>? configure = null)
    {
        _e = e;
        Boss = boss;
        if (paddleAndBar)
        {
            e.CreateObject("Paddle");
            e.CreateObject("CanvasScrollbar");
        }
        Rails = Part(LevelPaths.StageClearBanner);
        Fireworks = Part(LevelPaths.Fireworks);
        Red = Part(BossPaths.RedBackdrop);
        Yellow = Part(BossPaths.GoldBackdrop);
        foreach (var path in PartsOf(boss)) AddPart(path);

        Root = Part($"canvasBackground/elementosJuego/railesBoss{boss}/boss{boss}");
        Root.Position = Place;
        Animator = Root.Add(new Animator { Controller = Controller("boss", Triggers) });
        Walker = Root.Add(new boss1comportamientoB());

        var body = e.CreateObject("cuerpo", Root);
        body.Add(new BoxCollider { Size = new Vector2(1f, 1f), IsTrigger = true });
        body.Add(new AudioSource { PlayOnAwake = false });
        Bar = e.CreateObject("barraDamage", body).Add(new Image { Type = ImageType.Filled });
        Body = new boss1cuerpo
        {
            boss1 = Root,
            damageStart = DamageStart,
            miDamage = 25f,
            miDamageLaserVerde = 10f,
            miDamageLaserRojo = 20f,
            barraDamage = Bar,
            tiempoFuegosArtificiales = 3f,
            sonidoDamage = new AudioClip("golpeJefe", 60 * 44100, () => new float[60 * 44100]),
            Boss1 = boss == 1,
            Boss2 = boss == 2,
            Boss3 = boss == 3,
            Boss4 = boss == 4,
            Boss5 = boss == 5,
        };
        configure?.Invoke(Body);
        body.Add(Body);
    }

    public int Boss { get; }
    public SceneObject Root { get; }
    public Animator Animator { get; }
    public boss1comportamientoB Walker { get; }
    public boss1cuerpo Body { get; }
    public Image Bar { get; }
    public SceneObject Rails { get; }
    public SceneObject Fireworks { get; }
    public SceneObject Red { get; }
    public SceneObject Yellow { get; }

    /// <summary>The object at that path, made with every missing parent along it.</summary>
    public SceneObject Part(string path)
    {
        if (_made.TryGetValue(path, out var known)) return known;
        var slash = path.LastIndexOf('/');
        var parent = slash < 0 ? null : Part(path[..slash]);
        var made = _e.CreateObject(path[(slash + 1)..], parent);
        _made.Add(path, made);
        return made;
    }

    /// <summary>The paths of the parts the body looks up for that boss.</summary>
    public static string[] PartsOf(int boss) => boss switch
    {
        1 => [BossPaths.EyeShooter, BossPaths.EyeLaser],
        2 => [BossPaths.CaterpillarShooter, BossPaths.CaterpillarLaser, BossPaths.CaterpillarMouth],
        3 => [BossPaths.CrabJaw],
        4 =>
        [
            BossPaths.MachineShooter1, BossPaths.MachineShooter2, BossPaths.MachineLaserLeft, BossPaths.MachineLaserRight,
            BossPaths.MachineSawRight, BossPaths.MachineSawLeft, BossPaths.MachineSawRight2, BossPaths.MachineSawLeft2,
        ],
        5 => [BossPaths.TrunkShooter, BossPaths.TrunkLaser, BossPaths.TrunkEye1, BossPaths.TrunkEye2],
        _ => throw new ArgumentOutOfRangeException(nameof(boss)),
    };

    void AddPart(string path)
    {
        var part = Part(path);
        var name = part.Name;
        if (path == BossPaths.MachineShooter2) part.Add(new disparador_jefe2());
        else if (name.StartsWith("disparador", StringComparison.Ordinal)) part.Add(new disparador_jefe1());
        else if (name.StartsWith("sierra", StringComparison.Ordinal) || name.StartsWith("ojo", StringComparison.Ordinal))
            part.Add(new rotarObjeto { speed = 90f });
        else if (name.StartsWith("boca", StringComparison.Ordinal) || name == "dentaduraCangrejo")
            part.Add(new Animator { Controller = Controller(name, [boss1cuerpo.DamageTrigger, boss1comportamientoB.Muerte]) });
    }

    static AnimatorController Controller(string name, string[] triggers)
    {
        var controller = new AnimatorController(name);
        foreach (var trigger in triggers) controller.AddTrigger(trigger);
        controller.AddState("quieto");
        return controller;
    }

    /// <summary>The triggers of those given that are set on the animator, joined with "+", after clearing them all first.</summary>
    public static string TriggersSet(Animator animator, Action oneFrame, params string[] triggers)
    {
        foreach (var trigger in triggers) animator.ResetTrigger(trigger);
        oneFrame();
        return string.Join("+", triggers.Where(animator.GetTrigger));
    }
}
