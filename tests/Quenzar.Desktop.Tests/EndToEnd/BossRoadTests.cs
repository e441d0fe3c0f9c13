using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The first boss fight run by the real program: the autopilot beats the eye, the board's button leads into the
/// story scene after it, and the story leads on to level 21, which stands open.
/// </summary>
public class BossRoadTests
{
    // With the automation seed the eye is beaten and its board left by 56 s; its story plays until about 70 s.
    const double InStory = 64;
    const double InLevel21 = 90;

    [Fact]
    public void Winning_level_20_leads_through_its_story_scene_to_level_21()
    {
        var folder = GameProcess.TempFolder();
        string File(string name) => Path.Combine(folder, name);
        var script = File("boss.txt");
        System.IO.File.WriteAllText(script, $"""
            {InStory} dump {File("story.json")}
            {InLevel21} quit
            """);
        var run = GameProcess.Run(["--headless", "--level", "20", "--autoplay", "--script", script, "--data-dir", folder, "--dump", File("end.json")],
            timeoutSeconds: 120);
        Assert.True(run.ExitCode == 0, run.StandardError);

        var story = SceneDumpFile.Read(File("story.json"));
        Assert.Equal("historiaJefe1", story.Scene);
        Assert.True(story.Shown("historia/paneles/cartel1") || story.Shown("historia/paneles/cartel2"), "the story shows none of its panels");
        Assert.Equal("nivel21", SceneDumpFile.Read(File("end.json")).Scene);
        using var store = PrefsStore.Open(File("persistent/prefs.sqlite"), new Log());
        Assert.Equal(1, store.GetInt("nivel_20_superado_"));
        Assert.Equal(1, store.GetInt("estadoNivel_21_"));
    }
}
