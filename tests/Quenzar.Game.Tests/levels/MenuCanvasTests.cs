/*
 * Checks that the menu's canvas switcher leaves at most one of six canvases showing, and that its
 * tutorial flips between two panels. The nested Menu creates the objects in a MenuScene and wires
 * them into a gestionCanvas. MenuScene runs a first frame while it is constructed, so a test
 * receives a menu that has already started, calls the script and compares the active flags.
 */
using Quenzar.Game.levels;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.levels;

public class MenuCanvasTests
{
    static readonly string[] Canvases = ["CanvasNivelesEspeciales", "CanvasMenu", "CanvasNuevaPartida", "CanvasTienda", "CanvasReset", "CanvasTutorial"];

    sealed class Menu : IDisposable
    {
        public Menu()
        {
            // This callback runs inside the MenuScene constructor, before Scene is assigned, so it
            // has to work through m. Objects is ready by then, since property initializers run
            // before the constructor body.
            Scene = new MenuScene(m =>
            {
                foreach (var name in Canvases) Objects[name] = m.Path(name);
                Objects["PanelTutorialA"] = m.Path("CanvasTutorial/PanelTutorialA");
                Objects["PanelTutorialB"] = m.Path("CanvasTutorial/PanelTutorialB");
                Script = m.Path("gestionCanvas").Add(new gestionCanvas
                {
                    CanvasNivelesEspeciales = Objects["CanvasNivelesEspeciales"],
                    CanvasMenu = Objects["CanvasMenu"],
                    CanvasNuevaPartida = Objects["CanvasNuevaPartida"],
                    CanvasTienda = Objects["CanvasTienda"],
                    CanvasReset = Objects["CanvasReset"],
                    CanvasTutorial = Objects["CanvasTutorial"],
                    PanelTutorialA = Objects["PanelTutorialA"],
                    PanelTutorialB = Objects["PanelTutorialB"],
                });
            });
        }

        public MenuScene Scene { get; }
        public gestionCanvas Script { get; private set; } = null!;
        public Dictionary<string, SceneObject> Objects { get; } = new();

        public string[] Shown => Canvases.Where(c => Objects[c].ActiveSelf).ToArray();

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void The_menu_opens_on_the_menu_canvas_alone()
    {
        using var menu = new Menu();

        Assert.Equal(["CanvasMenu"], menu.Shown);
    }

    [Theory]
    [InlineData("mostrarCanvasNivelesEspeciales", "CanvasNivelesEspeciales")]
    [InlineData("mostrarCanvasMenu", "CanvasMenu")]
    [InlineData("mostrarCanvasNuevaPartida", "CanvasNuevaPartida")]
    [InlineData("mostrarCanvasTienda", "CanvasTienda")]
    [InlineData("mostrarCanvasReset", "CanvasReset")]
    [InlineData("mostrarCanvasTutorial", "CanvasTutorial")]
    [InlineData("mostrarCanvasOptions", null)]
    [InlineData("mostrarCanvasAboutMe", null)]
    public void Each_operation_shows_its_canvas_and_hides_the_other_five(string operation, string? canvas)
    {
        using var menu = new Menu();
        // Start from every canvas shown, so each hide is seen.
        foreach (var name in Canvases) menu.Objects[name].SetActive(true);

        // The operation is looked up by name, so a renamed method gives null here and fails its
        // row. A null canvas stands for an operation that hides all six, as mostrarCanvasOptions
        // does.
        typeof(gestionCanvas).GetMethod(operation)!.Invoke(menu.Script, null);

        Assert.Equal(canvas is null ? [] : [canvas], menu.Shown);
    }

    [Fact]
    public void The_tutorial_turns_between_its_two_pages()
    {
        using var menu = new Menu();
        menu.Script.mostrarCanvasTutorial();

        // Going to B and back to A checks both panels shown and hidden, whichever one the tutorial
        // opens on.
        menu.Script.ActivaPanelB();
        Assert.False(menu.Objects["PanelTutorialA"].ActiveSelf);
        Assert.True(menu.Objects["PanelTutorialB"].ActiveSelf);
        menu.Script.ActivaPanelA();
        Assert.True(menu.Objects["PanelTutorialA"].ActiveSelf);
        Assert.False(menu.Objects["PanelTutorialB"].ActiveSelf);
    }
}
