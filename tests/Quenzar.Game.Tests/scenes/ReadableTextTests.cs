/*
 * Measures the text on the menu's screens, in a level and on its end board against a smallest
 * readable size. MenuRun brings up a starting screen and carries out the steps of a row in
 * Screens; the level test starts the engine directly and lets the autopilot play. Both then ask
 * TooSmall, which returns a description of each offending text, so a failed check names the labels
 * to enlarge.
 */
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

/// <summary>
/// A wide window letterboxes the portrait screen: at 1200 × 600 a reference pixel is 0.3125 of a window pixel.
/// Every text a player meets must still be at least 11 window pixels high there.
/// </summary>
public sealed class ReadableTextTests : IDisposable
{
    const float SmallestWindowScale = 600f / 1920f;
    const float SmallestReadablePixels = 11f;
    /// <summary>
    /// 11 / 0.3125 = 35.2, the smallest size in reference pixels that the measured texts are held
    /// to.
    /// </summary>
    const float SmallestReferenceSize = SmallestReadablePixels / SmallestWindowScale;

    readonly MenuRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Steps run in order, each a click on a path or the name of a key. A row with no steps checks
    /// the starting screen itself.
    /// </summary>
    public static TheoryData<string, string[]> Screens => new()
    {
        // where to start, then the steps to the screen
        { "title", [] },
        { "list", [] },
        { "title", ["click CanvasMenu/opciones"] },
        { "title", ["click CanvasMenu/acerca"] },
        { "title", ["click CanvasMenu/tutorial"] },
        { "title", ["click CanvasMenu/tutorial", "click CanvasTutorial/siguiente"] },
        { "title", ["click CanvasMenu/tutorial", "click CanvasTutorial/siguiente", "click CanvasTutorial/siguiente"] },
        { "title", ["click CanvasMenu/tienda"] },
        { "title", ["click CanvasMenu/especiales"] },
        { "title", ["click CanvasMenu/nuevaPartida"] },
        { "title", ["click CanvasMenu/leaderboard"] },
        { "title", ["click CanvasMenu/leaderboard", "click CanvasLeaderboard/acceso"] },
        { "title", ["Escape"] },
        { "hide lucky", [] },
        { "calendar", [] },
        { "calendar", ["click CanvasBoni/BoniPanel/dias/contenido/dia_1"] },
        { "pause", [] },
        { "game over", [] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_on_the_screen_is_readable_in_a_small_wide_window(string start, string[] steps)
    {
        _run.Begin(start);
        foreach (var step in steps) _run.Do(step);
        Assert.Empty(TooSmall());
    }

    [Fact]
    public void Every_text_of_a_level_in_play_and_of_its_end_board_is_readable_in_a_small_wide_window()
    {
        QuenzarSetup.Start(_run.Engine, level: 1, autoplay: true);
        _run.Runner.RunFrames(120);
        Assert.Empty(TooSmall());

        Assert.True(_run.Runner.RunUntil(() => _run.Engine.Find("railesMarcoPuntos/cartelPuntos") is not null, 600), "the autopilot did not clear level 1");
        // The board's lines have counted up.
        _run.Runner.RunFrames(600);
        Assert.Empty(TooSmall());
    }

    /// <summary>The texts shown now, smaller than readable: "path 'text' size".</summary>
    List<string> TooSmall()
    {
        var small = new List<string>();
        foreach (var label in _run.Engine.FindAllComponents<TextLabel>())
        {
            // Texts that are switched off, or too faint to be seen at an alpha below 0.05, are not
            // held to the limit.
            if (!label.Enabled || !label.SceneObject.ActiveInHierarchy || label.DrawColor.A < 0.05f) continue;
            if (string.IsNullOrWhiteSpace(label.DisplayText) || label.Rect is not { } rect) continue;
            var local = rect.LocalRect;
            var screen = rect.GetScreenRect();
            // The height is a divisor below, and a label without height shows nothing to read.
            if (local.Height <= 0 || screen.Height <= 0) continue;
            // An auto-sized label is judged by the smallest size it may shrink to, whatever it
            // uses now. The ratio brings in the scale of its parents: size 40 in a rectangle 100
            // high that is drawn 80 high counts as 32, which is below 35.2 and is reported.
            var size = (label.AutoSize ? label.FontSizeMin : label.FontSize) * screen.Height / local.Height;
            // The small allowance keeps a text of exactly the limit from failing through float
            // rounding.
            if (size < SmallestReferenceSize - 0.01f) small.Add($"{Path(label)} '{label.DisplayText}' {size:F1}");
        }
        return small;
    }

    static string Path(Platform.Core.Component c)
    {
        var names = new List<string>();
        // Climbs from the label to the root and puts each name in front, so the path reads from
        // the root down.
        for (var t = c.Transform; t is not null; t = t.Parent) names.Insert(0, t.SceneObject.Name);
        return string.Join("/", names);
    }
}
