/*
 * Checks the range and the variety of the random number that scoreRandom writes to its label. A
 * tiny scene holding just the label and the script is loaded 25 times under each of 40 seeds, and
 * the extremes over all draws are compared with the ends of the range.
 */
using Quenzar.Game.score;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.score;

public class HomeScoreTests
{
    [Fact]
    public void The_home_number_stays_within_110_and_919_and_is_drawn_anew_at_each_load()
    {
        var lowest = int.MaxValue;
        var highest = int.MinValue;
        for (var seed = 0; seed < 40; seed++)
        {
            using var engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = seed, CatchScriptExceptions = false });
            TextLabel? label = null;
            engine.Scenes.Add(new SceneDefinition("home", e =>
            {
                // The builder runs again at each load, so the captured variable points to the
                // label of the latest scene.
                label = e.CreateObject("txtScoreHome").Add(new TextLabel());
                e.CreateObject("scoreRandom").Add(new scoreRandom { txtScoreHome = label });
            }));
            // Kept per seed: a generator restarted at each load would give one value here, even
            // though different seeds still differed.
            var drawn = new HashSet<int>();
            for (var load = 0; load < 25; load++)
            {
                engine.Scenes.LoadSceneNow("home");
                engine.RunFrame(HeadlessRunner.DefaultFrameTime);
                var number = int.Parse(label!.Text, System.Globalization.CultureInfo.InvariantCulture);
                Assert.InRange(number, 110, 919);
                drawn.Add(number);
                lowest = Math.Min(lowest, number);
                highest = Math.Max(highest, number);
            }
            Assert.True(drawn.Count > 1, $"seed {seed} drew the same number at every load");
        }
        // A thousand draws reach close to both ends: the range is neither narrowed nor shifted.
        Assert.InRange(lowest, 110, 130);
        Assert.InRange(highest, 900, 919);
    }
}
