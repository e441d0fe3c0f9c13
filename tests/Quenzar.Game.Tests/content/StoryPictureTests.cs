using Quenzar.Game.content;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

public sealed class StoryPictureTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    const float SheetDensity = 96f;

    static StoryPanel Panel(IReadOnlyList<StoryPanel> panels, string name) => panels.Single(p => p.Name == name);

    /// <summary>The intro's actors as the sequence shows them at one moment; a landing shows its pot and burst, before the brick.</summary>
    static IReadOnlyList<StoryActor> Showing(params string[] names) =>
        [.. names.Select(name => StoryPanels.IntroActors.Single(a => a.Name == name)).Select(a => a.Name switch
        {
            "moduloCorvinA" or "moduloDareverA" => a with { Layers = [.. a.Layers.Take(2)] },
            "pachangas" => a with { Layers = [a.Layers[0] with { Sprite = StoryArt.PachangasJolt.Frame(1) }] },
            _ => a,
        })];

    /// <summary>
    /// Composes moments of each scene side by side, as the player sees them, and writes them as PNGs into the folder
    /// QUENZAR_STORY_SHEET names (the README's pictures of the story are made so); always checks they encode.
    /// </summary>
    [Fact]
    public void MomentsOfEachSceneComposeIntoPictures()
    {
        var intro = StoryPanels.Intro;
        var ship = StoryPanels.EndingActors;
        var sheets = new (string File, (StoryPanel, IReadOnlyList<StoryActor>)[] Panels)[]
        {
            ("story-intro.png",
            [
                (Panel(intro, "cartel1"), Showing("pajaro")),
                (Panel(intro, "cartel1"), Showing("nave")),
                (Panel(intro, "cartel2"), Showing("corvin", "darever", "pachangas", "tiro1", "tiro2", "tiro3", "moduloCorvinA", "moduloDareverA")),
                (Panel(intro, "cartel5"), []),
                (Panel(intro, "cartel6"), []),
            ]),
            ("story-boss.png",
            [
                (Panel(StoryPanels.BossDefeated(1), "cartel1"), []),
                (Panel(StoryPanels.BossDefeated(2), "cartel2"), []),
                (Panel(StoryPanels.BossDefeated(3), "cartel1"), []),
                (Panel(StoryPanels.BossDefeated(5), "cartel2"), []),
            ]),
            ("story-ending.png",
            [
                (Panel(StoryPanels.Ending, "cartel1"), []),
                (Panel(StoryPanels.Ending, "cartel2"), []),
                (Panel(StoryPanels.Ending, "cartel5"), ship),
                (Panel(StoryPanels.Ending, "cartel7"), ship),
                (Panel(StoryPanels.Ending, "cartel8"), ship),
            ]),
        };
        var folder = Environment.GetEnvironmentVariable("QUENZAR_STORY_SHEET");
        foreach (var (file, panels) in sheets)
        {
            var png = PngEncoder.Encode(StorySheet.Row(content.Resources, panels, SheetDensity));
            Assert.Equal(0x89, png[0]);
            if (folder is { Length: > 0 }) File.WriteAllBytes(Path.Combine(folder, file), png);
        }
        if (folder is { Length: > 0 }) File.WriteAllBytes(Path.Combine(folder, "story-kit.png"), PngEncoder.Encode(StorySheet.Kit(content.Resources, "story_")));
    }
}
