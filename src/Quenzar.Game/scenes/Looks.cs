using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>The pictures of placed things: a still sprite, or a sprite stepping through its animation's frames.</summary>
internal static class Looks
{
    public static SceneObject Child(Engine e, SceneObject parent, string name, bool active = true)
    {
        var obj = e.CreateObject(name, parent);
        obj.SetActive(active);
        return obj;
    }

    public static SpriteRenderer Still(Engine e, SceneObject obj, string sprite, Vector2 size, int order) =>
        obj.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>(sprite), DrawMode = SpriteDrawMode.Sliced, Size = size, SortingOrder = order });

    /// <summary>A sprite playing <paramref name="frames"/> from its first frame, in a controller of one state.</summary>
    public static Animator Animated(Engine e, SceneObject obj, AnimationFrames frames, Vector2 size, int order)
    {
        Still(e, obj, frames.Frame(0), size, order);
        var controller = new AnimatorController(frames.Name);
        controller.AddState("play", frames.Count / frames.FramesPerSecond, frames.Loop).Add(Track(e, "", frames));
        controller.DefaultState = "play";
        return obj.Add(new Animator { Controller = controller });
    }

    /// <summary>The frames as sprite keys, each held for one frame's time: all in order, or those of <paramref name="order"/>.</summary>
    public static AnimationTrack Track(Engine e, string path, AnimationFrames frames, params int[] order)
    {
        if (order.Length == 0) order = [.. Enumerable.Range(0, frames.Count)];
        var keys = new Keyframe<Sprite?>[order.Length];
        for (var i = 0; i < order.Length; i++) keys[i] = new(i / frames.FramesPerSecond, e.Resources.Load<Sprite>(frames.Frame(order[i])));
        return AnimationTrack.Sprites(path, keys);
    }
}
