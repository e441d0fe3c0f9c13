using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// A boss put together from its rig in a real engine, as a level builds it: every part an object at its place
/// with its sprite, the root's animator and the mouth's, run frame by frame at 60 frames a second.
/// </summary>
internal sealed class BossOnStage : IDisposable
{
    public BossOnStage(int boss, ResourceStore art)
    {
        Rig = BossRigs.For(boss);
        Stage = new BehaviourStage(s =>
        {
            foreach (var path in art.Paths) s.Engine.Resources.Add(path, art.Load<object>(path)!);
            Root = s.Object($"boss{boss}");
            foreach (var part in Rig.Parts)
            {
                var parent = part.Parent.Length == 0 ? Root : Root.FindChild(part.Parent) ?? throw new InvalidOperationException($"{part.Path} comes before its parent");
                var obj = s.Object(part.Name, parent);
                obj.Transform.LocalPosition = new Vector3(part.At, 0f);
                obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, part.Rotation);
                obj.Transform.LocalScale = new Vector3(part.Scale, part.Scale, 1f);
                if (part.Sprite is { } sprite) obj.Add(new SpriteRenderer { Sprite = s.Engine.Resources.Load<Sprite>(sprite), SortingOrder = part.Order });
            }
            Animator = Root.Add(new Animator { Controller = BossRigs.RootController(boss, s.Engine.Resources) });
            if (BossRigs.MouthController(boss, s.Engine.Resources) is { } mouth)
                Mouth = MouthPart(s).Add(new Animator { Controller = mouth });
        });
    }

    /// <summary>The part whose animator is the mouth's: the one the mouth's tracks are written for.</summary>
    SceneObject MouthPart(BehaviourStage s) =>
        Rig.Parts.Where(p => p.Name is "bocaOruga" or "dentaduraCangrejo").Select(p => Root.FindChild(p.Path)).Single()!;

    public BossRig Rig { get; }
    public BehaviourStage Stage { get; }
    public SceneObject Root { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;
    public Animator? Mouth { get; private set; }

    /// <summary>Puts the boss at a place of the field over the level's backdrop, for pictures of it in play.</summary>
    public void InField(Vector2 at)
    {
        Root.Position = new Vector3(at, 0f);
        if (Stage.Engine.Resources.Load<Sprite>("background_level") is { } backdrop)
            Stage.Object("fondo").Add(new SpriteRenderer { Sprite = backdrop, SortingOrder = -100 });
    }

    public SceneObject Part(string path) => Root.FindChild(path) ?? throw new KeyNotFoundException(path);

    /// <summary>Runs frames with the trigger set before each, as the walking script sets its pose every frame.</summary>
    public void Hold(string trigger, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Animator.SetTrigger(trigger);
            Stage.Frames(1);
        }
    }

    /// <summary>A hit as the boss's body reacts to it: the trigger on the root's animator and on the mouth's.</summary>
    public void Strike()
    {
        Animator.SetTrigger(BossController.Hit);
        Mouth?.SetTrigger(BossController.Hit);
    }

    /// <summary>Death as the body's death sequence starts it: the mouth's trigger once; the root's is asked for every frame after.</summary>
    public void Kill()
    {
        Mouth?.SetTrigger(BossController.Death);
        Hold(BossController.Death, 1);
    }

    /// <summary>Every part's place, turn, size, tint and picture (leaving out the mouth's own, when asked): what the animation shows.</summary>
    public string Pose(bool withMouth = true) => string.Join('\n', Rig.Parts.Where(p => withMouth || Mouth is null || !ReferenceEquals(Part(p.Path), Mouth.SceneObject)).Select(p =>
    {
        var t = Part(p.Path).Transform;
        var r = Part(p.Path).GetComponent<SpriteRenderer>();
        return FormattableString.Invariant($"{p.Path} {t.LocalPosition:F4} {t.LocalEulerAngles.Z:F3} {t.LocalScale:F4} {r?.Color} {r?.Sprite?.Name}");
    }));

    public void Dispose() => Stage.Dispose();
}
