/*
 * Checks and builds the lanterns a level file declares. Check goes through the lanterns first and
 * then the lamplighter's rules, and returns the first problem it meets. Build makes one object per
 * entry, with a collider, an animated picture as its child, the interaccionLinterna script and the
 * entry's moves, and adds one target for each. The animators share a single controller, whose
 * state follows a bool parameter.
 */
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.scenes;

/// <summary>Lanterns the ball lights and puts out by turns: each dark one is a target left.</summary>
internal sealed class LanternsBuilder : ILevelPart
{
    static readonly Vector2 Size = new(0.35f, 0.5f);
    static readonly string FirstName = ScenePath.Leaf(LamplighterPaths.Lantern);
    const int Order = 10;

    public string? Check(LevelData d)
    {
        for (var i = 0; i < d.Lanterns.Count; i++)
        {
            var l = d.Lanterns[i];
            var what = $"lantern {i + 1}";
            // The finite tests come first, so InField is not asked about NaN or infinity. Messages
            // count lanterns from 1.
            if (!float.IsFinite(l.X) || !float.IsFinite(l.Y) || !LevelFile.InField(l.X, l.Y)) return $"{what} stands outside the field";
            if (MoveBuilder.Check(l.Moves ?? [], what) is { } problem) return problem;
        }
        // Caged enemies count as well: one free and one caged lamplighter make two, which is
        // refused.
        var lamplighters = d.Enemies.Concat(d.Cages.Select(c => c.Enemy)).Count(x => Lights(x.Moves));
        if (lamplighters > 1) return "a level has one lamplighter at most";
        if (lamplighters == 1 && d.Lanterns.Count == 0) return "the lamplighter needs a lantern to carry";
        if (d.Lanterns.Any(x => Lights(x.Moves)) || d.Decorations.Any(x => Lights(x.Moves)) || d.Movers.Any(x => Lights(x.Moves)))
            return "only an enemy can be a lamplighter";
        return null;
    }

    /// <summary>
    /// A missing list or a null entry counts as no lamplighter, since a null result compared with
    /// true gives false.
    /// </summary>
    static bool Lights(IReadOnlyList<MoveSpec>? moves) => moves?.Any(m => m?.Kind == MoveKind.Lamplighter) == true;

    public void Build(LevelStage stage)
    {
        var e = stage.Engine;
        var lanterns = stage.Data.Lanterns;
        if (lanterns.Count == 0) return;
        var controller = Controller(e);
        for (var i = 0; i < lanterns.Count; i++)
        {
            var entry = lanterns[i];
            // The first is the one a lamplighter carries from perch to perch, and looks up by this name.
            var obj = e.CreateObject(i == 0 ? FirstName : $"linterna_{i + 1}", stage.Field);
            obj.Tag = interaccionLinterna.LanternTag;
            obj.Position = new Vector3(entry.X, entry.Y, 0);
            obj.Add(new BoxCollider { Size = Size, Material = PhysicsMaterial.Elastic });
            var look = Looks.Child(e, obj, interaccionLinterna.LookName);
            Looks.Still(e, look, "lantern_off", Size, Order);
            look.Add(new Animator { Controller = controller });
            obj.Add(new interaccionLinterna());
            MoveBuilder.Attach(stage, obj, entry.Moves ?? []);
            stage.AddTargets(1);
        }
    }

    /// <summary>Dark, or lit and flickering, as the "encender" bool says.</summary>
    static AnimatorController Controller(Engine e)
    {
        var lit = ArtAnimations.Named("lantern_on");
        var c = new AnimatorController("linterna");
        c.AddBool(interaccionLinterna.LitParameter);
        c.AddState("apagada").Add(AnimationTrack.Sprites("", new Keyframe<Platform.Rendering.Sprite?>(0, e.Resources.Load<Platform.Rendering.Sprite>("lantern_off"))));
        // The state lasts as long as its frames take at their own rate, so the loop restarts after
        // the last one.
        c.AddState("encendida", lit.Count / lit.FramesPerSecond, loop: true).Add(Looks.Track(e, "", lit));
        c.DefaultState = "apagada";
        // The two transitions test opposite values of the same bool, so a lantern can change back
        // and forth any number of times.
        c.AddTransition("apagada", "encendida").WhenBool(interaccionLinterna.LitParameter, true);
        c.AddTransition("encendida", "apagada").WhenBool(interaccionLinterna.LitParameter, false);
        return c;
    }
}
