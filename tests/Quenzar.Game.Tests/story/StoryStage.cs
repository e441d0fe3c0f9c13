using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.story;

/// <summary>
/// Timing of the story tests and a record of what a story scene switched, frame by frame. At 64 frames a second
/// a quarter second is exactly 16 frames, so every wait of a sequence ends on a frame the tests can name.
/// </summary>
static class StoryStage
{
    public const double FrameTime = 1.0 / 64;
    public const int FramesPerSecond = 64;
    /// <summary>The scene a story's texts lead to: the stage's empty scene.</summary>
    public const string NextScene = "empty";

    /// <summary>
    /// Runs <paramref name="frames"/> frames and gives, for each frame in which anything watched changed, that
    /// frame and the changes in name order: "18: a+ b-", "+" for switched on or shown, "-" for off or hidden.
    /// </summary>
    public static List<string> Changes(BehaviourStage stage, int frames, params (string Name, Func<bool> On)[] watched)
    {
        var last = watched.Select(w => w.On()).ToArray();
        var changes = new List<string>();
        for (var f = 0; f < frames; f++)
        {
            stage.Frames(1);
            var now = new List<string>();
            for (var i = 0; i < watched.Length; i++)
            {
                var on = watched[i].On();
                if (on == last[i]) continue;
                last[i] = on;
                now.Add(watched[i].Name + (on ? "+" : "-"));
            }
            if (now.Count > 0) changes.Add(stage.Frame + ": " + string.Join(" ", now.Order(StringComparer.Ordinal)));
        }
        return changes;
    }

    /// <summary>Watches whether the object is shown (its own flag), under its own name.</summary>
    public static (string, Func<bool>) Shown(SceneObject obj) => (obj.Name, () => obj.ActiveSelf);

    /// <summary>Watches whether the script is switched on, under <paramref name="name"/>.</summary>
    public static (string, Func<bool>) On(string name, SceneScript script) => (name, () => script.Enabled);

    /// <summary>An object shown or hidden to begin with.</summary>
    public static SceneObject Panel(BehaviourStage stage, string name, bool shown = false)
    {
        var obj = stage.Object(name);
        obj.SetActive(shown);
        return obj;
    }
}
