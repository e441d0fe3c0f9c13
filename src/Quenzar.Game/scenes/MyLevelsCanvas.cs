using System.Globalization;
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// "My levels" over the special levels: the player's own levels from the levels folder of the data folder, a
/// row each with its title, best stars and best score, scrolling when they are more than the panel holds; a
/// row plays its level, a damaged file's row says why and plays nothing. IMPORT takes in the files dropped into
/// the import folder. The list is read again each time it opens, so a file put there meanwhile shows.
/// </summary>
internal static class MyLevelsCanvas
{
    /// <summary>Over the menu's canvases, with the leaderboard; under the share notice, the calendar and the quit question.</summary>
    const int SortOrder = 12;
    const float RowPitch = 150f, RowHeight = 136f, RowWidth = 820f, RowX = 520f;
    static readonly Vector2 ViewCentre = new(520, 1010);
    static readonly Vector2 ViewSize = new(860, 860);
    static readonly Color Warning = new(1f, 0.58f, 0.45f);
    /// <summary>As much of a reason as three lines of the notice hold under its first line.</summary>
    const int NoticeReasonLength = 150;
    /// <summary>As much of a reason as the two lines of a damaged file's row hold.</summary>
    const int RowReasonLength = 120;

    /// <param name="back">Where BACK goes: the special levels canvas.</param>
    /// <param name="refusal">Why the level just chosen did not play; with it, the list opens at once and says so.</param>
    /// <returns>The canvas, for Escape to put away, and the way to open it with its list read afresh.</returns>
    public static (SceneObject Canvas, Action Open) Build(Engine e, levelManager loader, Action back, bool openNow, string? refusal)
    {
        var canvas = Widgets.ScreenCanvas(e, MyLevelsPaths.Canvas, SortOrder, active: false);
        Widgets.Veil(e, canvas);
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 960), new Vector2(960, 1560));
        Widgets.Title(e, canvas, new Vector2(540, 1680), "mylevels.title");
        var notice = UiBuilder.Element(e, ScenePath.Leaf(MyLevelsPaths.Notice), canvas, new Vector2(540, 1530), new Vector2(880, 170));
        var empty = Widgets.Text(e, ScenePath.Leaf(MyLevelsPaths.Empty), canvas, ViewCentre, new Vector2(780, 600), "mylevels.empty", 44f).SceneObject;

        var view = UiBuilder.Element(e, ScenePath.Leaf(MyLevelsPaths.View), canvas, ViewCentre, ViewSize);
        view.Add(new Image { Color = new Color(0f, 0f, 0f, 0.001f), RaycastTarget = true });
        view.Add(new RectMask());
        var bar = UiBuilder.Element(e, "barra", canvas, new Vector2(985, ViewCentre.Y), new Vector2(22, ViewSize.Y));
        UiBuilder.Picture(e, bar, "scroll_track", ImageType.Sliced, raycast: true);
        var handle = UiBuilder.Element(e, "handle", bar, new Vector2(985, ViewCentre.Y), new Vector2(22, 200));
        UiBuilder.Picture(e, handle, "scroll_handle", ImageType.Sliced);
        var scrollbar = bar.Add(new Scrollbar { Handle = handle.GetComponent<UiRect>(), Direction = SlideDirection.BottomToTop });
        var scroll = view.Add(new ScrollView { Horizontal = false, VerticalScrollbar = scrollbar });

        var folder = new PlayerLevelFolder(e.Folders.DataPath);
        void Fill()
        {
            var levels = folder.List();
            if (view.FindChild(ScenePath.Leaf(MyLevelsPaths.Rows)) is { } old)
            {
                // Renamed first, so the new rows are the only ones found by name while the old go with the frame.
                old.Name += "_viejas";
                e.Destroy(old);
            }
            var height = Math.Max(ViewSize.Y, levels.Count * RowPitch + 20f);
            var top = ViewCentre.Y + ViewSize.Y / 2f;
            var rows = UiBuilder.Element(e, ScenePath.Leaf(MyLevelsPaths.Rows), view, new Vector2(ViewCentre.X, top - height / 2f), new Vector2(ViewSize.X, height));
            for (var i = 0; i < levels.Count; i++)
                Row(e, rows, i + 1, levels[i], new Vector2(RowX, top - 10f - RowPitch / 2f - i * RowPitch), loader);
            scroll.Content = rows.GetComponent<UiRect>();
            scrollbar.Size = ViewSize.Y / height;
            scrollbar.Value = 1f;
            bar.SetActive(height > ViewSize.Y);
            empty.SetActive(levels.Count == 0);
        }

        void Open(LocalisedText? message)
        {
            Fill();
            Notice(e, notice, message);
            canvas.SetActive(true);
        }

        var hint = Widgets.Text(e, "pista", canvas, new Vector2(540, 480), new Vector2(860, 110), "mylevels.import.hint", 32f);
        hint.Color = new Color(1f, 1f, 1f, 0.7f);
        Widgets.TextButton(e, ScenePath.Leaf(MyLevelsPaths.Import), canvas, new Vector2(320, 350), "mylevels.import", () =>
        {
            var report = folder.Import();
            e.Log.Info($"Importados {report.Imported.Count} niveles, rechazados {report.Refused.Count}.");
            foreach (var (_, reason) in report.Refused) e.Log.Warning($"Nivel rechazado: {reason}");
            Open(ImportMessage(report));
        }, width: 380);
        Widgets.TextButton(e, ScenePath.Leaf(MyLevelsPaths.Back), canvas, new Vector2(760, 350), "common.back", () =>
        {
            canvas.SetActive(false);
            back();
        }, secondary: true, width: 380);

        if (openNow) Open(refusal is null ? null : SceneTexts.Get("mylevels.refused").Fill("{reason}", Shortened(refusal)));
        return (canvas, () => Open(null));
    }

    static LocalisedText ImportMessage(PlayerLevelImport report)
    {
        if (report.Imported.Count == 0 && report.Refused.Count == 0) return SceneTexts.Get("mylevels.import.none");
        var counts = SceneTexts.Get("mylevels.import.done")
            .Fill("{imported}", report.Imported.Count.ToString(CultureInfo.InvariantCulture))
            .Fill("{refused}", report.Refused.Count.ToString(CultureInfo.InvariantCulture));
        // The first refusal's reason, cut to what the line holds; the whole of each is in the note beside its file.
        return counts.Fill("{reason}", report.Refused.Count == 0 ? "" : Shortened(report.Refused[0].Reason));
    }

    static string Shortened(string reason, int length = NoticeReasonLength) => reason.Length <= length ? reason : reason[..(length - 3)] + "...";

    /// <summary>The notice line, made anew for each message so its language script shows the new text.</summary>
    static void Notice(Engine e, SceneObject notice, LocalisedText? message)
    {
        foreach (var child in notice.Transform.Children.ToList()) e.Destroy(child.SceneObject);
        if (message is null) return;
        TextBuilder.Localised(UiBuilder.Element(e, "texto", notice, new Vector2(540, 1530), new Vector2(880, 170)), message, 30f).Color = Warning;
    }

    static void Row(Engine e, SceneObject rows, int n, PlayerLevel level, Vector2 centre, levelManager loader)
    {
        var row = UiBuilder.Element(e, ScenePath.Leaf(MyLevelsPaths.Row(n)), rows, centre, new Vector2(RowWidth, RowHeight));
        UiBuilder.Picture(e, row, level.Playable ? "button_wide" : "panel_labels", ImageType.Sliced, raycast: true);
        var left = centre.X - RowWidth / 2f + 40f;
        var title = UiBuilder.Label(UiBuilder.Element(e, MyLevelsPaths.RowTitle, row, new Vector2(left + 270f, centre.Y + 26f), new Vector2(540, 60)), 44f,
            HorizontalTextAlignment.Left);
        title.Text = level.Title;
        if (level.Refusal is { } reason)
        {
            title.Color = Color.White;
            var why = SceneTexts.Get("mylevels.damaged").Fill("{reason}", Shortened(reason, RowReasonLength));
            TextBuilder.Localised(UiBuilder.Element(e, MyLevelsPaths.RowReason, row, new Vector2(centre.X, centre.Y - 28f), new Vector2(RowWidth - 60f, 70)),
                why, 24f, HorizontalTextAlignment.Left).Color = Warning;
            return;
        }
        title.Color = Widgets.Ink;
        var won = PlayerLevelRecords.Won(e.Store, level.Slug);
        var best = UiBuilder.Label(UiBuilder.Element(e, MyLevelsPaths.RowScore, row, new Vector2(left + 270f, centre.Y - 30f), new Vector2(540, 50)), 36f,
            HorizontalTextAlignment.Left);
        best.Text = won ? DataManager.ScoreText(PlayerLevelRecords.BestScore(e.Store, level.Slug)) : "";
        best.Color = Widgets.Ink;
        var stars = UiBuilder.Element(e, MyLevelsPaths.RowStars, row, new Vector2(centre.X + 280f, centre.Y), new Vector2(230, 70));
        var earned = PlayerLevelRecords.BestStars(e.Store, level.Slug);
        for (var k = 1; k <= 3; k++)
        {
            var star = UiBuilder.Element(e, "star" + k, stars, new Vector2(centre.X + 280f + (k - 2) * 74f, centre.Y), new Vector2(66, 66));
            UiBuilder.Picture(e, star, k <= earned ? "star_full" : "star_empty");
        }
        var slug = level.Slug;
        var button = row.Add(new Button());
        button.OnClick.Add(() =>
        {
            playfield.soundFXManager.Instance?.SonidoBoton();
            PlayerLevelChoice.Choose(e.Store, slug);
            loader.CargaMiNivel(SpecialLevel.PlayerSceneName);
        });
    }
}
