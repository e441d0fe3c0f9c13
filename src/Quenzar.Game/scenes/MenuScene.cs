using Quenzar.Game.achievements;
using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.scenes;

/// <summary>
/// The main menu: the level list with its stars and locks, and over it, on a backdrop of their own, the six
/// managed canvases (menu, special levels, new game, shop, reset, tutorial) with the options, about and quit
/// panels beside them. From the title it opens on the menu; back from a level, on the level list, and after a
/// level that could not be loaded with a notice saying so.
/// </summary>
internal static class MenuScene
{
    public const string Name = "menu";

    public static void Build(Engine e)
    {
        SceneBasics.Camera(e);
        SceneBasics.Backdrop(e, "menu_background");
        SceneBasics.SoundManager(e, menu: true);
        SceneBasics.Music(e, playfield.cambiarMusica.TitleThemePath);
        KeptManagers.Build(e);

        var managers = e.CreateObject("Managers");
        e.CreateObject("DataManager", managers).Add(new DataManager());
        var chooser = e.CreateObject("gestorNivelCarga", managers).Add(new gestorNivelCarga());
        var loader = e.CreateObject("levelManager", managers).Add(new levelManager());
        e.CreateObject("gestorEstrellas", managers).Add(new gestorEstrellas());
        var menu = e.CreateObject("gestionMenu", managers).Add(new gestionMenu());

        LevelListBuilder.Build(e, chooser, loader);
        var calendar = RewardsCanvas.Build(e);
        var fromPlayerLevel = PlayerLevelReturn.Take(e, out var refusal);
        MenuCanvases.Build(e, menu, loader, calendar, UnplayableLevel.Take(e), openOnList: BackToList.Take(e), fromPlayerLevel, refusal);
        e.CreateObject("foco").Add(new presentation.MenuFocus());
    }
}
