/*
 * Follows the counter under StoreKeys.ScoreInt from the store to its label and back. Each test
 * opens "scoreText2" in a ScoreDemoWorld, presses the button as a player would, and compares the
 * label with the stored value.
 */
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.score;

/// <summary>The counter kept in the store, shown on "Canvas/Text" of the second scene.</summary>
public class ScoreIncreaseTests
{
    [Theory]
    [InlineData(0, "Score: 0")]
    [InlineData(41, "Score: 41")]
    [InlineData(-3, "Score: -3")]
    public void The_counter_starts_from_the_stored_count(int stored, string shown)
    {
        // The store is filled in the constructor, before Open builds the scene; a value set later
        // would miss the counter's start.
        using var world = new ScoreDemoWorld(store => store.SetInt(StoreKeys.ScoreInt, stored)).Open("scoreText2");
        Assert.Equal(shown, world.Text("Canvas/Text"));
    }

    [Fact]
    public void Each_press_adds_exactly_one_and_stores_it_at_once()
    {
        using var world = new ScoreDemoWorld().Open("scoreText2");
        // The store is read after each press, without leaving the scene, so a save delayed until
        // the scene closes would fail.
        for (var expected = 1; expected <= 3; expected++)
        {
            world.Press("Canvas/AumentarScore");
            Assert.Equal(expected, world.Engine.Store.GetInt(StoreKeys.ScoreInt));
            Assert.Equal("Score: " + expected, world.Text("Canvas/Text"));
        }
        // The two other counters are untouched.
        Assert.Equal(0, world.Engine.Store.GetInt(StoreKeys.Puntuacion));
        Assert.Equal("Score: 0", world.Text("Canvas/TextSingleton"));
        Assert.False(File.Exists(world.CounterFile));
    }

    [Fact]
    public void The_count_is_back_when_the_scene_loads_again()
    {
        using var world = new ScoreDemoWorld().Open("scoreText2");
        world.Press("Canvas/AumentarScore");
        world.Press("Canvas/AumentarScore");
        // Same engine and store, but a freshly built scene, so the 2 must come from what was
        // stored.
        world.Open("scoreText2");
        Assert.Equal("Score: 2", world.Text("Canvas/Text"));
    }
}
