/*
 * Drives the saved-records scene through a headless engine and checks what ends up in its labels
 * and on disk. The constructor starts the engine in that scene, and the tests then act through
 * Click and Type and read the result back through Shown, so they cover the path from input to
 * label. xUnit builds a new instance for each test case, so no case sees the records another one
 * saved.
 */
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

/// <summary>The screen of the saved records, driven by clicks and typing over a data folder of its own on disk.</summary>
public sealed class SaveLoadSceneTests : IDisposable
{
    readonly string _dataRoot = Directory.CreateTempSubdirectory("quenzar-records-").FullName;
    readonly Engine _engine;
    readonly HeadlessRunner _runner;

    public SaveLoadSceneTests()
    {
        // The data root is the temporary folder made above, so the record files are real ones,
        // while the store stays in memory.
        _engine = QuenzarSetup.CreateEngine(new EngineOptions { DataRoot = _dataRoot, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        _runner = new HeadlessRunner(_engine);
        QuenzarSetup.Start(_engine, sceneName: SaveLoadScene.Name);
        _runner.RunFrames(2);
    }

    public void Dispose()
    {
        // The engine goes first, so that it is finished with the folder before the folder is
        // deleted.
        _engine.Dispose();
        Directory.Delete(_dataRoot, recursive: true);
    }

    void Click(string path)
    {
        Assert.True(_engine.Ui.Click(_engine.Find("Canvas/" + path)!), $"{path} did not take the click");
        _runner.RunFrames(1);
    }

    void Type(string field, string text)
    {
        // The click puts the field in focus, without which the queued characters would have no
        // field to go to. They are added to the text already there, and one frame takes them all.
        Click(field);
        foreach (var c in text) _engine.Input.QueueText(c);
        _runner.RunFrames(1);
    }

    string Shown(string path) => _engine.Find("Canvas/" + path)!.GetComponent<TextLabel>()!.Text;

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, serializadorDatos.BinaryFileName)]
    [InlineData(2, serializadorDatos.XmlFileName)]
    [InlineData(3, serializadorDatos.JsonFileName)]
    public void The_record_typed_and_stepped_is_saved_by_the_chosen_method_and_read_back_over_later_edits(int method, string? file)
    {
        // Method 0 names no file, so for it only the round trip is checked.
        Click("registro/metodo" + method);
        Type("registro/nombre", "o");
        Click("registro/sumar");
        Click("registro/sumar");
        Assert.Equal("Corvino", Shown("registro/nombre/texto"));
        Assert.Equal("14", Shown("registro/edad/texto"));
        Click("registro/guardar");
        if (file is not null) Assert.True(File.Exists(Path.Join(_engine.Folders.DataPath, file)), $"{file} was not written");

        // These edits move the record away from what was saved; without them the load below could
        // do nothing and still pass.
        Type("registro/nombre", "s");
        Click("registro/restar");
        Assert.Equal("Corvinos", Shown("registro/nombre/texto"));
        Click("registro/cargar");
        Assert.Equal("Corvino", Shown("registro/nombre/texto"));
        Assert.Equal("14", Shown("registro/edad/texto"));
        // Typing goes on from the name read back.
        Type("registro/nombre", "!");
        Assert.Equal("Corvino!", Shown("registro/nombre/texto"));
    }

    [Fact]
    public void The_player_record_keeps_its_name_and_coins_in_its_file_and_the_number_display_counts_as_text_and_int()
    {
        Assert.Equal("ejemplo", Shown("jugador/nombreJugador/texto"));
        Type("jugador/nombreJugador", "s");
        Click("jugador/masMonedas");
        Click("jugador/masMonedas");
        // Two clicks make 100 here and one makes 50 in the test below, so each click adds 50 to a
        // start of 0.
        Assert.Equal("100", Shown("jugador/monedas/texto"));
        Click("jugador/guardarJugador");
        var saved = File.ReadAllText(Path.Join(_engine.Folders.PersistentDataPath, json.DefaultFile));
        // The whole text is compared, so a change in the order of the fields or in the spacing
        // fails too.
        Assert.Equal("{\"name\":\"ejemplos\",\"coins\":100}", saved);

        Click("numero/mas10");
        Click("numero/mas1");
        Assert.Equal(numeroTexto.StringPrefix + "11", Shown("numero/textoString/texto"));
        Assert.Equal(numeroTexto.IntPrefix + "11", Shown("numero/textoInt/texto"));
        Click("numero/reiniciar");
        Assert.Equal(numeroTexto.IntPrefix + "0", Shown("numero/textoInt/texto"));
    }

    [Fact]
    public void Reopening_the_screen_shows_the_player_record_saved_before()
    {
        Type("jugador/nombreJugador", "!");
        Click("jugador/masMonedas");
        Click("jugador/guardarJugador");
        // Loading the scene again in the same engine rebuilds its labels, which must then show the
        // saved name and coins, not the starting "ejemplo" and 0.
        _engine.Scenes.LoadSceneNow(SaveLoadScene.Name);
        _runner.RunFrames(2);
        Assert.Equal("ejemplo!", Shown("jugador/nombreJugador/texto"));
        Assert.Equal("50", Shown("jugador/monedas/texto"));
    }
}
