using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Storage;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

/// <summary>
/// A scene of text labels on a canvas, built by the test, over a fresh in-memory store that a test may fill
/// first. The scene is live but has run no frame yet, so a test sees what the scripts write before their first
/// frame and at each frame after. Scene 1 is empty, to leave the scene and its registered managers behind.
/// Script faults fail the test.
/// </summary>
public sealed class LabelStage : IDisposable
{
    /// <summary>What every label of the stage reads before a script writes it.</summary>
    public const string SceneText = "scene text";

    SceneObject? _canvas;

    public LabelStage(Action<LabelStage> build, DeviceLanguage language = DeviceLanguage.English,
        Action<PrefsStore>? stored = null)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false, Language = language });
        Runner = new HeadlessRunner(Engine);
        stored?.Invoke(Engine.Store);
        Engine.Scenes.Add(new SceneDefinition("labels", _ => build(this)));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
        Engine.Scenes.LoadSceneNow(0);
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public PrefsStore Store => Engine.Store;

    public DeviceLanguage Language
    {
        get => Engine.Language;
        set => Engine.Language = value;
    }

    SceneObject Canvas => _canvas ??= CreateCanvas();

    /// <summary>An object on the canvas (or under <paramref name="parent"/>) with a label reading <see cref="SceneText"/>.</summary>
    public TextLabel Label(string name = "label", SceneObject? parent = null)
    {
        var obj = Engine.CreateObject(name, parent ?? Canvas);
        obj.Add(new UiRect { Size = new Vector2(400, 120) });
        return obj.Add(new TextLabel { Text = SceneText, RaycastTarget = false });
    }

    /// <summary>A labelled object carrying <paramref name="script"/>.</summary>
    public T OnLabel<T>(T script, string name = "label") where T : SceneScript => Label(name).SceneObject.Add(script);

    public void Frames(int count = 1) => Runner.RunFrames(count);

    SceneObject CreateCanvas()
    {
        var canvas = Engine.CreateObject("canvas");
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace });
        return canvas;
    }

    public void Dispose()
    {
        Engine.Scenes.LoadSceneNow(1);
        Engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        Runner.Dispose();
    }
}
