using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.services;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The leaderboard over the menu: the LEADERBOARD button in the menu's column, which opens it with the leaderboard
/// fanfare, and the screen "CanvasLeaderboard": the entry view (the stored score, the name field, the access button
/// and a hand pointing at it), the table of the ten best (place, name, score) with the notices that the board cannot
/// be reached and that a score is kept, the line that says the board is this computer's own, and a way back.
/// </summary>
internal static class LeaderboardCanvas
{
    /// <summary>Over the menu's canvases, under the share notice, the calendar and the quit question.</summary>
    const int SortOrder = 12;
    /// <summary>The field's box holds this many letters; the service has its own rule, whose reason shows under it.</summary>
    const int NameLength = 24;
    const float RowHeight = 76f;
    const float RowSpacing = 84f;
    /// <summary>Where the columns of the table stand across the screen: the place, the name's left edge, the score's right edge.</summary>
    const float PlaceX = 180f, NameLeft = 260f, NameWidth = 480f, ScoreRight = 950f, ScoreWidth = 230f;
    const float FirstRowY = 1390f;

    static readonly Color Warning = new(1f, 0.58f, 0.45f);
    static readonly Color Hint = new(1f, 1f, 1f, 0.45f);

    /// <summary>Builds the screen and the button on <paramref name="menu"/>; returns the screen, for Escape to put away.</summary>
    public static SceneObject Build(Engine e, SceneObject menu)
    {
        var canvas = Widgets.ScreenCanvas(e, LeaderboardPaths.Canvas, SortOrder, active: false);
        Widgets.Veil(e, canvas);
        // Down to the screen's foot, over the menu's bottom row.
        Widgets.Panel(e, "tablero", canvas, new Vector2(540, 925), new Vector2(960, 1570));
        Widgets.Title(e, canvas, new Vector2(540, 1690), "menu.leaderboard");
        var local = Widgets.Text(e, ScenePath.Leaf(LeaderboardPaths.Local), canvas, new Vector2(540, 1565), new Vector2(880, 60), "leaderboard.local", 38f);
        local.Color = Widgets.Gold;

        var screen = new gestorEscenaLeaderboard();
        var manager = new LeaderboardManager
        {
            tableroLocal = local.SceneObject,
            separacionFilas = RowSpacing,
            fondoFilaPropia = e.Resources.Load<Sprite>("button_wide"),
            colorTextoFilaPropia = Widgets.Ink,
        };
        Entry(e, canvas, screen, manager);
        Table(e, canvas, screen, manager);
        Widgets.TextButton(e, ScenePath.Leaf(LeaderboardPaths.Back), canvas, new Vector2(540, 330), "common.back", () => canvas.SetActive(false),
            secondary: true, width: 420);
        // Last, so the views they show and hide are built when they wake.
        e.CreateObject(ScenePath.Leaf(LeaderboardPaths.Manager), canvas).Add(manager);
        e.CreateObject(ScenePath.Leaf(LeaderboardPaths.Screen), canvas).Add(screen);

        // In the menu's column under the special levels; the fanfare stands for the button's click.
        Widgets.TextButton(e, ScenePath.Leaf(LeaderboardPaths.MenuButton), menu, new Vector2(540, 960), "menu.leaderboard", () =>
        {
            soundFXManager.Instance?.SonidoLeaderboard();
            canvas.SetActive(true);
        }, height: 120, click: false);
        return canvas;
    }

    static void Entry(Engine e, SceneObject canvas, gestorEscenaLeaderboard screen, LeaderboardManager manager)
    {
        var score = UiBuilder.Element(e, ScenePath.Leaf(LeaderboardPaths.Score), canvas, new Vector2(540, 1385), new Vector2(860, 230));
        Widgets.Text(e, "texto", score, new Vector2(540, 1445), new Vector2(820, 60), "leaderboard.score", 44f);
        var value = UiBuilder.Label(UiBuilder.Element(e, ScenePath.Leaf(LeaderboardPaths.ScoreValue), score, new Vector2(540, 1335), new Vector2(820, 130)), 110f);
        value.Color = Widgets.Gold;

        var name = UiBuilder.Element(e, ScenePath.Leaf(LeaderboardPaths.NameField), canvas, new Vector2(540, 1080), new Vector2(860, 330));
        Widgets.Text(e, "texto", name, new Vector2(540, 1175), new Vector2(820, 60), "leaderboard.name", 44f);
        var plate = UiBuilder.Element(e, ScenePath.Leaf(LeaderboardPaths.NameInput), name, new Vector2(540, 1075), new Vector2(780, 120));
        UiBuilder.Picture(e, plate, "panel_labels", ImageType.Sliced, raycast: true);
        var typed = UiBuilder.Label(UiBuilder.Element(e, "texto", plate, new Vector2(540, 1075), new Vector2(740, 100)), 52f);
        // A name is shown as typed, tags and all, on one line.
        typed.RichText = false;
        typed.Wrap = false;
        var hint = Widgets.Text(e, "sugerencia", plate, new Vector2(540, 1075), new Vector2(740, 100), "leaderboard.typename", 46f);
        hint.Color = Hint;
        manager.nameInput = plate.Add(new InputField { TextComponent = typed, Placeholder = hint, CharacterLimit = NameLength });
        var reason = UiBuilder.Label(UiBuilder.Element(e, ScenePath.Leaf(LeaderboardPaths.NameReason), name, new Vector2(540, 960), new Vector2(820, 90)), 38f);
        reason.Color = Warning;
        reason.RichText = false;
        reason.SceneObject.SetActive(false);

        var access = Widgets.TextButton(e, ScenePath.Leaf(LeaderboardPaths.Access), canvas, new Vector2(540, 780), "leaderboard.post",
            screen.AccederLeaderBoard, width: 620, height: 150);

        (screen._score, screen._InputField, screen._accesoLB, screen._mano) = (score, name, access.SceneObject, Hand(e, canvas));
        (screen.valorPuntuacion, screen.motivoNombre) = (value, reason);
    }

    /// <summary>A gloved hand at the access button's right end, nudging toward it over and over.</summary>
    static SceneObject Hand(Engine e, SceneObject canvas)
    {
        var hand = UiBuilder.Element(e, ScenePath.Leaf(LeaderboardPaths.Hand), canvas, new Vector2(925, 770), new Vector2(150, 150));
        UiBuilder.Picture(e, UiBuilder.Element(e, "dedo", hand, new Vector2(925, 770), new Vector2(150, 150)), "icon_pointer");
        var nudge = new AnimatorController("mano");
        nudge.AddState("senalar", 0.9f, loop: true).Add(AnimationTrack.LocalPosition("dedo",
            new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(0.45f, new Vector3(-34f, 0f, 0f)), new Keyframe<Vector3>(0.9f, Vector3.Zero)));
        nudge.DefaultState = "senalar";
        hand.Add(new Animator { Controller = nudge });
        return hand;
    }

    static void Table(Engine e, SceneObject canvas, gestorEscenaLeaderboard screen, LeaderboardManager manager)
    {
        var table = UiBuilder.Element(e, ScenePath.Leaf(LeaderboardPaths.Table), canvas, new Vector2(540, 960), new Vector2(880, 1100));
        var header = UiBuilder.Element(e, "cabecera", table, new Vector2(540, 1470), new Vector2(860, 60));
        Widgets.Text(e, "puesto", header, new Vector2(PlaceX, 1470), new Vector2(120, 60), "leaderboard.place", 40f).Color = Widgets.Gold;
        Widgets.Text(e, "jugador", header, new Vector2(NameLeft + NameWidth / 2, 1470), new Vector2(NameWidth, 60), "leaderboard.player", 40f,
            HorizontalTextAlignment.Left).Color = Widgets.Gold;
        Widgets.Text(e, "puntos", header, new Vector2(ScoreRight - ScoreWidth / 2, 1470), new Vector2(ScoreWidth, 60), "leaderboard.points", 40f,
            HorizontalTextAlignment.Right).Color = Widgets.Gold;
        var rows = UiBuilder.Element(e, ScenePath.Leaf(LeaderboardPaths.Rows), table, new Vector2(540, FirstRowY), new Vector2(860, RowHeight));

        var offline = Widgets.Text(e, ScenePath.Leaf(LeaderboardPaths.Offline), table, new Vector2(540, 530), new Vector2(860, 70), "leaderboard.offline", 40f);
        offline.Color = Warning;
        offline.SceneObject.SetActive(false);
        var kept = Widgets.Text(e, ScenePath.Leaf(LeaderboardPaths.Kept), table, new Vector2(540, 450), new Vector2(860, 100), "leaderboard.kept", 36f);
        kept.SceneObject.SetActive(false);

        manager.leaderboardWindow = table;
        manager.rowsParent = rows.Transform;
        manager.rowPrefab = Row(e);
        manager.avisoSinConexion = offline.SceneObject;
        manager.avisoPendiente = kept.SceneObject.GetComponent<idioma_20carteles>();
        manager.textoPendiente = SceneTexts.Get("leaderboard.kept");
        screen._leaderBoard = table;
        table.SetActive(false);
    }

    /// <summary>One row of the table, a template: a strip with the place, the name and the score on it, in that child order.</summary>
    static SceneObject Row(Engine e)
    {
        var row = e.CreateTemplate("fila");
        row.Add(new UiRect { Size = new Vector2(860, RowHeight) });
        row.Add(new Image { Sprite = e.Resources.Load<Sprite>("panel_labels"), Type = ImageType.Sliced });
        Cell(e, row, "puesto", PlaceX, 120f, HorizontalTextAlignment.Center);
        Cell(e, row, "nombre", NameLeft + NameWidth / 2, NameWidth, HorizontalTextAlignment.Left);
        Cell(e, row, "puntos", ScoreRight - ScoreWidth / 2, ScoreWidth, HorizontalTextAlignment.Right);
        return row;
    }

    static void Cell(Engine e, SceneObject row, string name, float centreX, float width, HorizontalTextAlignment align)
    {
        var cell = e.CreateTemplate(name, row);
        cell.Add(new UiRect { Size = new Vector2(width, RowHeight - 6f) }).Position = new Vector2(centreX - Widgets.ScreenCentre.X, 0f);
        var label = UiBuilder.Label(cell, 44f, align);
        // Names come from other players: shown as typed, on one line.
        label.RichText = false;
        label.Wrap = false;
    }
}
