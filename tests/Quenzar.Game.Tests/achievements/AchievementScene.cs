using Quenzar.Game.achievements;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.Tests.achievements;

/// <summary>
/// A scene holding the monster and the three level managers, and one holding the intro manager alone, over an
/// in-memory store that a test may fill first, as an earlier run would have left it. Scene 2 is empty.
/// Script faults fail the test.
/// </summary>
public sealed class AchievementScene : IDisposable
{
    public const int ManagersScene = 0;
    public const int IntroScene = 1;
    public const int EmptyScene = 2;

    public AchievementScene(Action<PrefsStore>? stored = null)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        Runner = new HeadlessRunner(Engine);
        stored?.Invoke(Engine.Store);
        Engine.Scenes.Add(new SceneDefinition("logros", BuildManagers));
        Engine.Scenes.Add(new SceneDefinition("intro", engine => Intro = engine.CreateObject("gestorLogroIntro").Add(new gestorLogroIntro())));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public PrefsStore Store => Engine.Store;
    public gestorLogroMonstruos Monsters { get; private set; } = null!;
    public gestorLogros Levels1 { get; private set; } = null!;
    public gestorLogrosDos Levels2 { get; private set; } = null!;
    public gestorLogrosTres Levels3 { get; private set; } = null!;
    public gestorLogroIntro Intro { get; private set; } = null!;

    /// <summary>Loads a scene afresh, as the next visit would, and runs its first frame.</summary>
    public AchievementScene Open(int scene)
    {
        Engine.Scenes.LoadSceneNow(scene);
        Runner.Step();
        return this;
    }

    void BuildManagers(Engine engine)
    {
        var managers = engine.CreateObject("gestorLogros");
        Monsters = managers.Add(new gestorLogroMonstruos());
        Levels1 = managers.Add(new gestorLogros());
        Levels2 = managers.Add(new gestorLogrosDos());
        Levels3 = managers.Add(new gestorLogrosTres());
    }

    public void Dispose()
    {
        Engine.Scenes.LoadSceneNow(EmptyScene);
        Engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        Runner.Dispose();
    }
}
