/*
 * Builds the scrolling screen on which the player picks a level. Build lays out a masked view,
 * then one tall content element inside it that carries the header and the grid, and last the
 * scrollbar, whose size depends on the content's height. Each button is wired to the chooser and
 * loader the caller passes in, so a click first stores the choice and then loads a scene. The
 * scripts that fill in stars, unlocks and labels are attached here and handed the objects they
 * work on, or find them by name, so element names matter as much as positions.
 */
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The level list: a hundred buttons, four a row, in a scroll view that opens where the newest unlocked level
/// is. Level N's button is "canvas/GameOverPanel/level_N" with its star row under "…/level_N/stars"; the list's
/// header "canvas/GameOverPanel/skill" holds the player's standing, score and coins.
/// </summary>
internal static class LevelListBuilder
{
    public const int Columns = 4;
    const float ButtonSize = 196f;
    /// <summary>
    /// Pitches run from centre to centre: 196-unit buttons leave gaps of 40 across and 54 down. The
    /// four columns span x 88 to 992, inside the view's 40 to 1040; a wider pitch or a fifth column
    /// would be cut by the mask.
    /// </summary>
    const float ColumnPitch = 236f;
    const float RowPitch = 250f;
    const float HeaderHeight = 330f;
    static readonly Vector2 ViewCentre = new(540f, 1000f);
    static readonly Vector2 ViewSize = new(1000f, 1360f);

    public static void Build(Engine e, gestorNivelCarga chooser, levelManager loader)
    {
        var root = UiBuilder.ScreenCanvas(e, "CanvasNiveles", sortOrder: 0);
        Widgets.Title(e, root, new Vector2(540, 1800), "list.title", width: 820f);

        var view = UiBuilder.Element(e, "canvas", root, ViewCentre, ViewSize);
        // Practically invisible, but a raycast target, so the pointer also meets the view in the
        // gaps between buttons.
        view.Add(new Image { Color = new Color(0f, 0f, 0f, 0.001f), RaycastTarget = true });
        view.Add(new RectMask());
        var top = ViewCentre.Y + ViewSize.Y / 2f;
        // Rounds up, so a part-filled last row still gets its full height: 100 levels give 103 / 4
        // = 25 rows, and 101 would give 26.
        var rows = (QuenzarSetup.LevelCount + Columns - 1) / Columns;
        // The last 40 units are a margin under the bottom row. With 25 rows the content is 330 +
        // 6250 + 40 = 6620 units tall.
        var height = HeaderHeight + rows * RowPitch + 40f;
        // Elements are placed by their centre, so going half the height down from the view's top
        // edge makes the two top edges meet: 1680 - 3310 = -1630.
        var content = UiBuilder.Element(e, "GameOverPanel", view, new Vector2(540, top - height / 2f), new Vector2(ViewSize.X, height));

        BuildHeader(e, content, top);
        // The standing badge's images are "skill/stars/starK" under the list's content.
        content.Add(new starUpdater());
        // One slot more than there are levels, so the index is the level number itself; slot 0
        // stays null.
        var buttons = new SceneObject[QuenzarSetup.LevelCount + 1];
        for (var level = 1; level <= QuenzarSetup.LevelCount; level++)
        {
            var row = (level - 1) / Columns;
            var column = (level - 1) % Columns;
            // Columns spread evenly about x = 540 and rows go down from under the header. Level 6
            // has row 1 and column 1, so it lands at x = 540 - 0.5 * 236 = 422 and y = 1680 - 330
            // - 125 - 250 = 975.
            var centre = new Vector2(540 + (column - (Columns - 1) / 2f) * ColumnPitch, top - HeaderHeight - RowPitch / 2f - row * RowPitch);
            buttons[level] = LevelButton(e, content, level, centre, chooser, loader);
        }

        // A child of the root rather than of the view, so it neither scrolls nor is masked; its
        // left edge, 1041, sits just past the view's right edge.
        var bar = UiBuilder.Element(e, "barraNiveles", root, new Vector2(1052, ViewCentre.Y), new Vector2(22, ViewSize.Y));
        UiBuilder.Picture(e, bar, "scroll_track", ImageType.Sliced, raycast: true);
        // Centres are given in the canvas's own coordinates, not relative to the parent, which is
        // why the handle repeats the bar's centre.
        var handle = UiBuilder.Element(e, "handle", bar, new Vector2(1052, ViewCentre.Y), new Vector2(22, 200));
        UiBuilder.Picture(e, handle, "scroll_handle", ImageType.Sliced);
        var scrollbar = bar.Add(new Scrollbar { Handle = handle.GetComponent<UiRect>(), Direction = SlideDirection.BottomToTop });
        // The share of the content visible at once, about 0.21 for 1360 of 6620 units.
        scrollbar.Size = ViewSize.Y / height;
        view.Add(new ScrollView { Content = content.GetComponent<UiRect>(), Horizontal = false, VerticalScrollbar = scrollbar });

        var unlocks = new gestorBotonesNiveles_soloBotones();
        // Starts at 2: level 1 is never handed to the unlock script, so no stored state is tied to
        // its button here.
        for (var level = 2; level <= QuenzarSetup.LevelCount; level++) unlocks.SetButton(level, buttons[level], defaultState: 0);
        root.Add(unlocks);
        root.Add(new focus { sBar = scrollbar, valorFocus = 1f });
    }

    /// <summary>The player's standing: five badge stars, the score, the skill points and the coins.</summary>
    static void BuildHeader(Engine e, SceneObject content, float top)
    {
        var centre = new Vector2(540, top - HeaderHeight / 2f);
        var skill = Widgets.Panel(e, "skill", content, centre, new Vector2(960, HeaderHeight - 30));
        var stars = UiBuilder.Element(e, "stars", skill, centre + new Vector2(0, 72), new Vector2(600, 110));
        // Five empty slots under the badge, so the stars earned read as a share of five.
        for (var k = 1; k <= 5; k++)
        {
            var slot = UiBuilder.Element(e, "hueco" + k, stars, centre + new Vector2((k - 3) * 112, 72), new Vector2(100, 100));
            UiBuilder.Picture(e, slot, "star_empty");
        }
        for (var k = 1; k <= 5; k++)
        {
            // Same places as the empty slots, with offsets from -224 to 224 in steps of 112, so a
            // shown star covers its slot exactly.
            var star = UiBuilder.Element(e, "star" + k, stars, centre + new Vector2((k - 3) * 112, 72), new Vector2(100, 100));
            UiBuilder.Picture(e, star, "star_full");
        }
        // What fills the badge, said under it.
        Widgets.Text(e, "leyenda", skill, centre + new Vector2(0, 2), new Vector2(900, 44), "list.badge", 36f).Color = new Color(0.75f, 0.8f, 0.95f);

        var score = UiBuilder.Element(e, "puntuacion", skill, centre + new Vector2(-310, -80), new Vector2(300, 100));
        var scoreLabel = UiBuilder.Label(score, 40f);
        scoreLabel.Color = Widgets.Gold;
        score.Add(new idiomaScore
        {
            miTexto = scoreLabel,
            ingles = "SCORE", espanol = "PUNTOS", aleman = "PUNKTE", frances = "SCORE",
            portugues = "PONTOS", italiano = "PUNTI", polaco = "WYNIK", holandes = "SCORE",
        });
        // The skill points between the score and the coins; the score and coins have their own writers.
        var points = UiBuilder.Element(e, "skill_text", skill, centre + new Vector2(0, -80), new Vector2(300, 100));
        var pointsLabel = UiBuilder.Label(points, 40f);
        pointsLabel.Color = new Color(0.6f, 0.85f, 1f);
        // Sits on the panel rather than on the text's own element, so the label it writes has to
        // be passed in.
        skill.Add(new inventory.skill { miTexto = pointsLabel });
        var coins = UiBuilder.Element(e, "monedas", skill, centre + new Vector2(310, -80), new Vector2(300, 100));
        var coinsLabel = UiBuilder.Label(coins, 40f);
        coinsLabel.Color = new Color(1f, 0.78f, 0.3f);
        coins.Add(new IdiomaTienda
        {
            miTexto = coinsLabel,
            // The second text stays empty: "Coins: 120" reads right for any count.
            ingles = "Coins:", espanol = "Monedas:", aleman = "Münzen:", frances = "Pièces :",
            portugues = "Moedas:", italiano = "Monete:", polaco = "Monety:", holandes = "Munten:",
            ingles_2 = "", espanol_2 = "", aleman_2 = "", frances_2 = "",
            portugues_2 = "", italiano_2 = "", polaco_2 = "", holandes_2 = "",
        });
    }

    static SceneObject LevelButton(Engine e, SceneObject content, int level, Vector2 centre, gestorNivelCarga chooser, levelManager loader)
    {
        var obj = UiBuilder.Element(e, "level_" + level, content, centre, new Vector2(ButtonSize, ButtonSize));
        var image = UiBuilder.Picture(e, obj, "button_level", ImageType.Sliced, raycast: true);
        var button = obj.Add(new Button { TargetGraphic = image });
        var number = UiBuilder.Element(e, "numero", obj, centre + new Vector2(0, 22), new Vector2(ButtonSize, 110));
        var label = UiBuilder.Label(number, 76f);
        label.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        label.Color = Color.White;
        // A locked button keeps its number, dimmed, with a small padlock in its corner.
        var lockIcon = UiBuilder.Element(e, "candado", obj, centre + new Vector2(50, 50), new Vector2(50, 50));
        UiBuilder.Picture(e, lockIcon, "icon_lock");

        var stars = UiBuilder.Element(e, "stars", obj, centre + new Vector2(0, -62), new Vector2(170, 56));
        for (var k = 1; k <= 3; k++)
        {
            // The name comes from the same path helper that describes the star's place in the
            // menu, which keeps the two in step. The middle star hangs 6 units lower than its
            // neighbours.
            var star = UiBuilder.Element(e, ScenePath.Leaf(MenuPaths.LevelStar(level, k)), stars, centre + new Vector2((k - 2) * 54, -62 + (k == 2 ? -6 : 0)), new Vector2(52, 52));
            UiBuilder.Picture(e, star, "star_full");
        }
        var rating = new asignadorEstrellas();
        // Set before the script joins the object, so it already knows its level when it is added.
        rating.SetLevel(level, true);
        obj.Add(rating);
        obj.Add(new LevelButtonLook { candado = lockIcon, numero = number, fondo = image });

        var n = level;
        button.OnClick.Add(() =>
        {
            playfield.soundFXManager.Instance?.SonidoBoton();
            // The choice is stored before the load begins. The scene to load is worked out from
            // the store at the click, not when the list is built.
            chooser.GuardarYGuardar(QuenzarSetup.LevelSceneIndex(n));
            loader.CargaMiNivel(LevelStart.SceneFor(e.Store, n));
        });
        return obj;
    }
}
