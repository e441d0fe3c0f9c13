using System.Numerics;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.profile;

/// <summary>
/// The save-and-load menu: one object with the serialiser and the menu, its two labels, over an in-memory store
/// and a data folder of its own on disk, deleted afterwards. Scene 1 is empty. Script faults fail the test.
/// </summary>
public sealed class SaveMenuWorld : IDisposable
{
    public const string SceneName = "menu";
    public const string StartName = "Ana";
    public const int StartNumber = 30;

    readonly metodoGuardado _method;

    public SaveMenuWorld(metodoGuardado method)
    {
        _method = method;
        DataRoot = Directory.CreateTempSubdirectory("quenzar-saves-").FullName;
        Engine = new Engine(new EngineOptions { DataRoot = DataRoot, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        Runner = new HeadlessRunner(Engine);
        Engine.Scenes.Add(new SceneDefinition(SceneName, _ => Build()));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
        Load();
    }

    public string DataRoot { get; }
    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public menuGuardarCargar Menu { get; private set; } = null!;
    public serializadorDatos Serializer { get; private set; } = null!;
    public TextLabel NameLabel { get; private set; } = null!;
    public TextLabel NumberLabel { get; private set; } = null!;

    /// <summary>The application data folder, where the three save files belong.</summary>
    public string DataFolder => Engine.Folders.DataPath;

    /// <summary>Where the method's file belongs, built independently of the serialiser.</summary>
    public string FileOf(metodoGuardado method) => Path.Combine(DataFolder, method switch
    {
        metodoGuardado.binario => "saveGame.bi",
        metodoGuardado.xml => "saveGame.xml",
        metodoGuardado.json => "saveGame.jn",
        _ => throw new ArgumentOutOfRangeException(nameof(method)),
    });

    public string MethodFile => FileOf(_method);

    /// <summary>Loads the menu's scene afresh, as a later visit would, and runs its first frame.</summary>
    public void Load()
    {
        Engine.Scenes.LoadSceneNow(0);
        Runner.Step();
    }

    /// <summary>The name and number the menu holds and shows; they must agree.</summary>
    public (string Name, int Number) Shown()
    {
        Assert.Equal(Menu.datoNombre, NameLabel.Text);
        Assert.Equal(Menu.datoEdad.ToString(System.Globalization.CultureInfo.InvariantCulture), NumberLabel.Text);
        return (Menu.datoNombre, Menu.datoEdad);
    }

    public bool Warned(string fragment)
    {
        foreach (var entry in Engine.Log.Recent)
            if (entry.Level == LogLevel.Warning && entry.Message.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    public int Warnings()
    {
        var count = 0;
        foreach (var entry in Engine.Log.Recent)
            if (entry.Level == LogLevel.Warning) count++;
        return count;
    }

    void Build()
    {
        var canvas = Engine.CreateObject("canvas");
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace });
        NameLabel = Label("nombre", canvas);
        NumberLabel = Label("edad", canvas);

        var menu = Engine.CreateObject("menuGuardarCargar");
        Serializer = menu.Add(new serializadorDatos());
        Menu = menu.Add(new menuGuardarCargar
        {
            nombreUI = NameLabel, edadUI = NumberLabel, datoNombre = StartName, datoEdad = StartNumber, metodoGuardar = _method,
        });
    }

    TextLabel Label(string name, SceneObject parent)
    {
        var label = Engine.CreateObject(name, parent);
        label.Add(new UiRect { Size = new Vector2(300, 80) });
        return label.Add(new TextLabel { RaycastTarget = false });
    }

    public void Dispose()
    {
        Engine.Scenes.LoadSceneNow(1);
        Engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        Runner.Dispose();
        Directory.Delete(DataRoot, recursive: true);
    }
}
