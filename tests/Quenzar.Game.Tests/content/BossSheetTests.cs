using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

public sealed class BossSheetTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    /// <summary>
    /// Writes each boss at rest, open, flashing and reddened by a hit, and fallen as a PNG when QUENZAR_BOSS_SHEET names a folder; always
    /// checks that the open pose shows on screen, since a controller that changed nothing there would pass every
    /// other test.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void OpeningChangesWhatThePlayerSees(int boss)
    {
        var rest = BossSheet.Build(boss, content.Resources, BossSheet.Rest);
        var open = BossSheet.Build(boss, content.Resources, BossSheet.Opened);
        long changed = 0;
        for (int i = 0; i < rest.Pixels.Length; i += 3)
            if (Math.Abs(rest.Pixels[i] - open.Pixels[i]) + Math.Abs(rest.Pixels[i + 1] - open.Pixels[i + 1]) + Math.Abs(rest.Pixels[i + 2] - open.Pixels[i + 2]) > 60)
                changed++;
        Assert.True(changed > rest.Width * rest.Height / 50, $"boss {boss} opens with only {changed} pixels changing");
        if (Environment.GetEnvironmentVariable("QUENZAR_BOSS_SHEET") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, $"boss{boss}.png"), PngEncoder.Encode(BossSheet.Build(boss, content.Resources, inPlay: true, BossSheet.Rest, BossSheet.Opened)));
            File.WriteAllBytes(Path.Combine(folder, $"boss{boss}-all.png"),
                PngEncoder.Encode(BossSheet.Build(boss, content.Resources, BossSheet.Rest, BossSheet.Opened, BossSheet.Flashed, BossSheet.Struck, BossSheet.Fallen)));
        }
    }
}
