using System.Numerics;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.profile;

/// <summary>
/// The player record's screen: the record script, the screen script with its name field and two labels, over a
/// data folder of its own on disk that a test may fill first and that is deleted afterwards. Scene 1 is empty.
/// Script faults fail the test.
/// </summary>
public sealed class PlayerRecordWorld : IDisposable
{
    bool _disposed;

    public PlayerRecordWorld()
    {
        DataRoot = Directory.CreateTempSubdirectory("quenzar-player-").FullName;
        Engine = new Engine(new EngineOptions { DataRoot = DataRoot, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        Runner = new HeadlessRunner(Engine);
        Engine.Scenes.Add(new SceneDefinition("player", _ => Build()));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
    }

    public string DataRoot { get; }
    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public json Records { get; private set; } = null!;
    public UI Screen { get; private set; } = null!;
    public InputField NameField { get; private set; } = null!;
    public TextLabel NameLabel { get; private set; } = null!;
    public TextLabel CoinsLabel { get; private set; } = null!;

    /// <summary>Where the record belongs, built independently of the script.</summary>
    public string PlayerFile => Path.Combine(Engine.Folders.PersistentDataPath, "player.txt");

    /// <summary>Opens the screen (again, for a later visit) and runs its first frame.</summary>
    public PlayerRecordWorld Open()
    {
        Engine.Scenes.LoadSceneNow(0);
        Runner.Step();
        return this;
    }

    void Build()
    {
        var canvas = Engine.CreateObject("canvas");
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace });
        NameLabel = Label("nombreJugador", canvas);
        CoinsLabel = Label("coins", canvas);
        var field = Engine.CreateObject("playerName", canvas);
        field.Add(new UiRect { Size = new Vector2(400, 80) });
        NameField = field.Add(new InputField { TextComponent = Label("Text", field) });

        Records = Engine.CreateObject("PlayerData").Add(new json());
        Screen = Engine.CreateObject("UI").Add(new UI
        {
            playerName = NameField, coins = CoinsLabel, nombreJugador = NameLabel, dataManager = Records,
        });
    }

    TextLabel Label(string name, SceneObject parent)
    {
        var label = Engine.CreateObject(name, parent);
        label.Add(new UiRect { Size = new Vector2(300, 80) });
        return label.Add(new TextLabel { RaycastTarget = false });
    }

    /// <summary>Once only: a test holds the world both before and after <see cref="Open"/>.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Engine.Scenes.LoadSceneNow(1);
        Engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        Runner.Dispose();
        Directory.Delete(DataRoot, recursive: true);
    }
}
