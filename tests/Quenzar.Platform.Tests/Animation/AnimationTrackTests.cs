/*
 * Checks that tracks drive position, scale, rotation, tint, sprite and active flag on the animated
 * object and its child. Tween supplies a controller using all of these, and Build supplies an
 * object with the renderer and the "glow" child they aim at. Frames advance 1/60 s, so 60 of them
 * play the one-second state once. Expected values are the interpolated keys at that time.
 */
using System.Numerics;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Animation;

public class AnimationTrackTests
{
    /// <summary>
    /// Two separate instances, so Assert.Same can tell which key's sprite is showing.
    /// </summary>
    static readonly Sprite Frame1 = new("f1", 1, 1, new byte[4]);
    static readonly Sprite Frame2 = new("f2", 1, 1, new byte[4]);

    /// <summary>A one-second tween of everything a state can drive, on the object and on its child "glow".</summary>
    static AnimatorController Tween(bool loop = false)
    {
        var c = new AnimatorController("tween");
        // The first argument of a track picks its target: an empty path is the animated object
        // itself, "glow" the child of that name. The sprite changes at 0.5 s and the child comes
        // on at 0.75 s, so a check at half time sees one switched and the other not.
        c.AddState("go", 1f, loop)
            .Add(AnimationTrack.LocalPosition("", new Keyframe<Vector3>(0, Vector3.Zero), new Keyframe<Vector3>(1, new Vector3(2, -4, 0))))
            .Add(AnimationTrack.LocalScale("", new Keyframe<Vector3>(0, Vector3.One), new Keyframe<Vector3>(1, new Vector3(3, 3, 1))))
            .Add(AnimationTrack.RotationZ("", new Keyframe<float>(0, 0), new Keyframe<float>(1, 90)))
            .Add(AnimationTrack.Tint("", new Keyframe<Color>(0, Color.White), new Keyframe<Color>(1, Color.Clear)))
            .Add(AnimationTrack.Sprites("", new Keyframe<Sprite?>(0, Frame1), new Keyframe<Sprite?>(0.5f, Frame2)))
            .Add(AnimationTrack.Active("glow", new Keyframe<bool>(0, false), new Keyframe<bool>(0.75f, true)));
        return c;
    }

    static (Animator Animator, SpriteRenderer Renderer, SceneObject Glow) Build(TestWorld world, AnimatorController c)
    {
        var obj = world.Engine.CreateObject("obj");
        var renderer = obj.Add(new SpriteRenderer());
        var glow = world.Engine.CreateObject("glow", obj);
        var animator = obj.Add(new Animator { Controller = c });
        return (animator, renderer, glow);
    }

    [Fact]
    public void A_tween_passes_half_way_and_ends_exactly_on_its_last_keys()
    {
        using var world = new TestWorld();
        var (animator, renderer, glow) = Build(world, Tween());
        var t = animator.Transform;

        // Half a second in, X is 2 × 0.5 = 1, scale is 1 + 2 × 0.5 = 2, rotation is 45 and alpha
        // has fallen from 1 to 0.5.
        world.Frames(30);
        Assert.Equal(1f, t.LocalPosition.X, 3);
        Assert.Equal(2f, t.LocalScale.X, 3);
        Assert.Equal(45f, t.LocalEulerAngles.Z, 2);
        Assert.Equal(0.5f, renderer.Color.A, 3);
        Assert.Same(Frame2, renderer.Sprite);
        Assert.False(glow.ActiveSelf);

        // This brings the time to 1.5 s, beyond the last keys. The comparisons have no tolerance,
        // because a finished tween must rest on the key values themselves.
        world.Frames(60);
        Assert.Equal(new Vector3(2, -4, 0), t.LocalPosition);
        Assert.Equal(new Vector3(3, 3, 1), t.LocalScale);
        Assert.Equal(90f, t.LocalEulerAngles.Z);
        Assert.Equal(Color.Clear, renderer.Color);
        Assert.True(glow.ActiveSelf);
    }

    [Fact]
    public void A_looping_state_starts_its_keys_over_each_pass()
    {
        using var world = new TestWorld();
        var (animator, _, _) = Build(world, Tween(loop: true));

        world.Frames(75); // 1.25 s
        // The keys see only the fraction 0.25 of the second pass, giving 90 × 0.25 = 22.5, while
        // NormalizedTime goes on counting whole passes.
        Assert.Equal(22.5f, animator.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(1.25f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_track_whose_target_is_missing_is_skipped_and_the_rest_still_play()
    {
        var c = new AnimatorController();
        // Two tracks lack a target in different ways: there is no child "nobody", and the object
        // itself has no SpriteRenderer to tint. The rotation comes last, so it plays only if both
        // are passed over. Its single key acts as a constant.
        c.AddState("go", 1)
            .Add(AnimationTrack.Tint("nobody", new Keyframe<Color>(0, Color.Red)))
            .Add(AnimationTrack.Tint("", new Keyframe<Color>(0, Color.Red)))
            .Add(AnimationTrack.RotationZ("", new Keyframe<float>(0, 10)));
        using var world = new TestWorld();
        var obj = world.Engine.CreateObject("no renderer");
        obj.Add(new Animator { Controller = c });

        world.Frames(2);

        Assert.Equal(10f, obj.Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void A_copy_animates_its_own_child_not_the_templates()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        var template = e.CreateTemplate("t");
        template.Add(new SpriteRenderer());
        var glow = e.CreateTemplate("glow", template);
        template.Add(new Animator { Controller = Tween() });

        var copy = e.Instantiate(template, Vector3.Zero);
        // One full pass moves the copy to X = 2 while the template stays at the origin, which
        // shows that the tracks were bound to the copy's own objects.
        world.Frames(60);

        Assert.True(copy.FindChild("glow")!.ActiveSelf);
        Assert.True(glow.ActiveSelf); // the template's child keeps its own, untouched flag
        Assert.Equal(new Vector3(0, 0, 0), template.Transform.LocalPosition);
        Assert.Equal(2f, copy.Transform.LocalPosition.X, 3);
    }
}
