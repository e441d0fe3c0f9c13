using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.mechanisms;

/// <summary>Rows of scene objects, the record of what they showed frame by frame, and the sounds of a source.</summary>
static class MechanismStage
{
    // 64 frames a second and steps of a quarter second: every wait ends exactly 16 frames after it began.
    public const double FrameTime = 1.0 / 64;
    public const float Step = 0.25f;
    public const int StepFrames = 16;

    /// <summary>Objects named <paramref name="name"/>1, <paramref name="name"/>2 …, shown or hidden to begin with.</summary>
    public static SceneObject[] Row(BehaviourStage stage, string name, int count, Func<int, bool> shown)
    {
        var row = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            row[i] = stage.Object(name + (i + 1));
            row[i].SetActive(shown(i + 1));
        }
        return row;
    }

    /// <summary>Sets the script's fields Obj1, Obj2 … (or with a suffix, Obj1b …) to the row, in order.</summary>
    public static void Wire(SceneScript script, SceneObject?[] row, string suffix = "")
    {
        for (var i = 0; i < row.Length; i++)
        {
            var field = script.GetType().GetField("Obj" + (i + 1) + suffix)
                ?? throw new MissingFieldException(script.GetType().Name, "Obj" + (i + 1) + suffix);
            field.SetValue(script, row[i]);
        }
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames and gives every change of the objects' own active flags: the frame it
    /// showed after, the object's number from 1 and whether it was then shown. <paramref name="before"/> runs
    /// before each frame with that frame's number.
    /// </summary>
    public static List<(long Frame, int Obj, bool Shown)> Changes(BehaviourStage stage, SceneObject[] objs, int frames,
        Action<long>? before = null)
    {
        var changes = new List<(long, int, bool)>();
        var last = objs.Select(o => o.ActiveSelf).ToArray();
        for (var f = 0; f < frames; f++)
        {
            before?.Invoke(stage.Frame + 1);
            stage.Frames(1);
            for (var i = 0; i < objs.Length; i++)
            {
                if (objs[i].ActiveSelf == last[i]) continue;
                last[i] = objs[i].ActiveSelf;
                changes.Add((stage.Frame, i + 1, last[i]));
            }
        }
        return changes;
    }

    public static AudioClip Clip(string name) => new(name, new float[44100 * 10]);

    /// <summary>How many one-shots of that clip have sounded on that source and are still sounding.</summary>
    public static int OneShots(Engine engine, AudioSource source, string clip)
    {
        var count = 0;
        foreach (var voice in engine.Audio.Voices)
            if (voice.Source == source && voice.IsOneShot && voice.Clip.Name == clip) count++;
        return count;
    }
}
