using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>A machine without a sound device hears of it in one line of the game's, not in the sound libraries' complaints.</summary>
public class SilentStartTests
{
    [DisplayFact]
    public void Without_a_sound_device_the_game_says_once_that_it_runs_silent()
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = GameProcess.TempFolder();
        // Sound through ALSA only, with a configuration that names no card: no device can be opened.
        var alsaConfig = Path.Combine(folder, "asound.conf");
        File.WriteAllText(alsaConfig, "");
        var run = GameProcess.Run(["--data-dir", Path.Combine(folder, "data"), "--window", "270x480", "--exit-after", "1"], display.Name,
            environment: new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "alsa", ["ALSA_CONFIG_PATH"] = alsaConfig });

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("ALSA lib", run.StandardError);
        var sound = run.StandardError.Split('\n').Where(l => l.Contains("sound", StringComparison.OrdinalIgnoreCase)).ToArray();
        Assert.Single(sound);
        Assert.Contains("the game runs silent", sound[0]);
    }
}
