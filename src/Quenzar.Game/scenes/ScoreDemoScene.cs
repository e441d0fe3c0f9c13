using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.score;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The two demonstration scenes of the counters. The first shows the counter kept in its own file and leads to
/// the second; the second shows the same counter, which came along with the scene change, beside the counter
/// kept in the store, and leads back. Both show the player's score at the top.
/// </summary>
internal static class ScoreDemoScene
{
    const string CanvasName = "Canvas";
    static readonly Vector2 PanelSize = new(860, 300);
    static readonly Color Caption = new(1f, 0.86f, 0.35f);

    public static void BuildFirst(Engine e)
    {
        var canvas = Begin(e);
        // This scene's label takes the display back when the player returns from the second scene.
        Counter(e, canvas, ScenePath.Leaf(ScoreDemoPaths.Counter), new Vector2(540, 1080), "FILE").SceneObject.Add(new GetScoreFromSingleton());
        RoundButton(e, canvas, "Save", new Vector2(360, 560), "+1", "FILE", () => ScoreIncreaser2.si?.Save());
        RoundButton(e, canvas, "Next", new Vector2(720, 560), "\u2192", null, () => ScoreIncreaser2.si?.CambiarNivel());
    }

    public static void BuildSecond(Engine e)
    {
        var canvas = Begin(e);
        var stored = e.CreateObject("ScoreIncrease").Add(new ScoreIncrease());
        Counter(e, canvas, ScenePath.Leaf(ScoreDemoPaths.Counter), new Vector2(540, 1180), "STORE");
        Counter(e, canvas, "TextSingleton", new Vector2(540, 820), "FILE").SceneObject.Add(new GetScoreFromSingleton());
        RoundButton(e, canvas, "AumentarScore", new Vector2(270, 420), "+1", "STORE", stored.AumentarScore);
        RoundButton(e, canvas, "Save", new Vector2(540, 420), "+1", "FILE", () => ScoreIncreaser2.si?.Save());
        RoundButton(e, canvas, "Back", new Vector2(810, 420), "\u2190", null, () => ScoreIncreaser2.si?.RetrocederNivel());
    }

    /// <summary>
    /// What both scenes share: the camera, the file counter (made before the labels, so it has read its file
    /// when a label asks it for the count), the profile and the canvas with the player's score.
    /// </summary>
    static SceneObject Begin(Engine e)
    {
        SceneBasics.Camera(e);
        e.CreateObject("fondo").Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("background_level"), SortingOrder = -100 });
        SceneBasics.SoundManager(e, menu: true);
        KeptManagers.Build(e);

        e.CreateObject("ScoreIncreaser2").Add(new ScoreIncreaser2());
        e.CreateObject("DataManager").Add(new DataManager());

        var canvas = UiBuilder.ScreenCanvas(e, CanvasName, sortOrder: 0);
        // The way back to the menu, where the special levels are chosen.
        Widgets.IconButton(e, "menu", canvas, new Vector2(540, 190), "icon_menu", () => e.Scenes.LoadScene(MenuScene.Name));
        var centre = new Vector2(540, 1540);
        UiBuilder.Picture(e, UiBuilder.Element(e, "scorePanel", canvas, centre, PanelSize), "panel_labels", ImageType.Sliced);
        var player = UiBuilder.Element(e, "score", canvas, centre, PanelSize - new Vector2(80, 60));
        UiBuilder.Label(player, 64f);
        player.Add(new score.score());
        return canvas;
    }

    /// <summary>A counter's label on its panel, with a caption naming where the count is kept.</summary>
    static TextLabel Counter(Engine e, SceneObject canvas, string name, Vector2 centre, string caption)
    {
        UiBuilder.Picture(e, UiBuilder.Element(e, name + "Panel", canvas, centre, PanelSize), "panel_labels", ImageType.Sliced);
        var heading = UiBuilder.Label(UiBuilder.Element(e, name + "Caption", canvas, centre + new Vector2(0, 80), new Vector2(760, 70)), 40f);
        heading.Text = caption;
        heading.Color = Caption;
        return UiBuilder.Label(UiBuilder.Element(e, name, canvas, centre - new Vector2(0, 30), new Vector2(760, 150)), 88f);
    }

    /// <summary>A round button with its icon, and under it a caption naming the counter it adds to.</summary>
    static void RoundButton(Engine e, SceneObject canvas, string name, Vector2 centre, string icon, string? caption, Action onClick)
    {
        var button = UiBuilder.Element(e, name, canvas, centre, new Vector2(220, 220));
        UiBuilder.Picture(e, button, "button_round", raycast: true);
        var text = UiBuilder.Element(e, "icono", button, centre, new Vector2(180, 180));
        UiBuilder.Label(text, 96f).Text = icon;
        button.Add(new Button()).OnClick.Add(onClick);
        if (caption is null) return;
        var under = UiBuilder.Label(UiBuilder.Element(e, name + "Caption", canvas, centre - new Vector2(0, 150), new Vector2(240, 60)), 36f);
        under.Text = caption;
        under.Color = Caption;
    }
}
