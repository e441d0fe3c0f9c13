/*
 * Exercises ScoreIncreaser2, whose count is saved to a file and whose single instance outlives
 * scene changes. ScoreDemoWorld supplies a real data folder; tests that need a prepared file put
 * it there between constructing the world and calling Open, because the counter reads it when its
 * scene starts. NextRun closes one world and opens another on the same folder, which shows what
 * was really saved rather than what was still in memory.
 */
using Quenzar.Game.score;
using Quenzar.Platform.Files;
using Quenzar.Tests.Shared;

namespace Quenzar.Game.Tests.score;

/// <summary>The counter kept in its own file, which stays for the whole run across the two scenes.</summary>
public class ScoreIncreaser2Tests
{
    [Fact]
    public void Saved_counts_come_back_on_the_next_run()
    {
        using var first = new ScoreDemoWorld().Open("scoreText");
        Assert.Equal("Score: 0", first.Text("Canvas/Text"));
        for (var i = 0; i < 3; i++) first.Press("Canvas/Save");
        Assert.Equal("Score: 3", first.Text("Canvas/Text"));
        Assert.Equal(ScoreContainer.EncodedLength, new FileInfo(first.CounterFile).Length);

        // NextRun has already disposed the first world without deleting the folder; the second
        // disposal at the end of the test returns at once, and the new world deletes the folder.
        using var next = first.NextRun().Open("scoreText");
        Assert.Equal("Score: 3", next.Text("Canvas/Text"));
        // Nothing is left beside the file by the writes.
        Assert.Equal(new[] { next.CounterFile }, Directory.GetFiles(Path.GetDirectoryName(next.CounterFile)!));
    }

    [Fact]
    public void Without_a_file_the_counter_starts_at_0_and_says_nothing()
    {
        using var world = new ScoreDemoWorld().Open("scoreText");
        Assert.Equal("Score: 0", world.Text("Canvas/Text"));
        // A missing file is the normal first run, so it must not be reported as a fault.
        Assert.Empty(world.Engine.Log.Recent);
    }

    /// <summary>
    /// A record is eight bytes; these inputs are 0, 6, 9 and 11 bytes long, so each is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("515343010700")]
    [InlineData("5153430107000000FF")]
    [InlineData("7B2273636F7265223A377D")]
    public void A_file_that_cannot_be_read_leaves_the_counter_as_it_was_and_is_replaced_by_the_next_save(string hex)
    {
        var bytes = Convert.FromHexString(hex);
        using var before = new ScoreDemoWorld();
        File.WriteAllBytes(before.CounterFile, bytes);
        // Open returns the same world, so both variables name one object and its second disposal
        // does nothing.
        using var world = before.Open("scoreText");

        Assert.Equal("Score: 0", world.Text("Canvas/Text"));
        Assert.True(world.Logged("holds no counter"), "the unreadable file was not reported");
        // Loading must not touch the unreadable file; only the save that follows replaces it.
        Assert.Equal(bytes, File.ReadAllBytes(world.CounterFile));

        world.Press("Canvas/Save");
        using var next = world.NextRun().Open("scoreText");
        Assert.Equal("Score: 1", next.Text("Canvas/Text"));
    }

    [Theory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void Something_that_is_not_a_file_in_its_place_leaves_the_counter_at_0_and_the_log_says_what_it_is(string kind)
    {
        using var before = new ScoreDemoWorld();
        // The obstacle must be in place before Open, when the counter looks for its file.
        NotAFile.Put(before.CounterFile, kind);

        using var world = NamedPipe.Bounded(before.CounterFile, () => before.Open("scoreText"));

        Assert.Equal("Score: 0", world.Text("Canvas/Text"));
        Assert.True(world.Logged("could not be read") && world.Logged(kind), $"{kind} in the file's place was not reported");
    }

    [Fact]
    public void A_named_pipe_left_where_a_write_goes_first_is_put_aside_and_the_count_is_kept()
    {
        using var world = new ScoreDemoWorld().Open("scoreText");
        // The save writes to this neighbouring path first, so a pipe there stands in the way of
        // the write, not of the load.
        var temporary = world.CounterFile + WholeFile.TemporarySuffix;
        NamedPipe.Make(temporary);

        NamedPipe.Bounded(temporary, () => world.Press("Canvas/Save"));

        Assert.False(world.Logged("could not be written"));
        using var next = world.NextRun().Open("scoreText");
        Assert.Equal("Score: 1", next.Text("Canvas/Text"));
    }

    [Fact]
    public void The_count_stops_at_the_largest_it_can_hold()
    {
        using var before = new ScoreDemoWorld();
        // The braceless using block closes the stream before Open, so the counter finds a
        // complete, released file.
        using (var stream = File.Create(before.CounterFile)) new ScoreContainer { score = int.MaxValue - 1 }.Write(stream);
        using var world = before.Open("scoreText");

        // The first press reaches 2147483647; the second must leave it there, since a plain
        // increment would wrap to a negative number.
        world.Press("Canvas/Save");
        world.Press("Canvas/Save");

        Assert.Equal($"Score: {int.MaxValue}", world.Text("Canvas/Text"));
        using var next = world.NextRun().Open("scoreText");
        Assert.Equal($"Score: {int.MaxValue}", next.Text("Canvas/Text"));
    }

    [Fact]
    public void A_refused_write_keeps_the_count_for_this_run_and_says_so()
    {
        using var before = new ScoreDemoWorld();
        // A folder where the file should be: the platform refuses to put a file over it.
        Directory.CreateDirectory(before.CounterFile);
        using var world = before.Open("scoreText");

        world.Press("Canvas/Save");
        world.Press("Canvas/Save");
        Assert.Equal("Score: 2", world.Text("Canvas/Text"));
        Assert.True(world.Logged("could not be written"), "the refused write was not reported");
        // Lists folders as well as files because the obstacle is a folder, and would also reveal a
        // temporary file left behind by the failed writes.
        Assert.Equal(new[] { world.CounterFile }, Directory.GetFileSystemEntries(Path.GetDirectoryName(world.CounterFile)!));
    }

    [Fact]
    public void One_counter_stays_across_the_scene_changes_and_each_scene_shows_its_count()
    {
        using var world = new ScoreDemoWorld().Open("scoreText");
        // The instance is remembered now and compared by reference after the round trip, as an
        // equal count alone could come from a new object that reloaded the file.
        var kept = ScoreIncreaser2.si;
        world.Press("Canvas/Save");
        world.Press("Canvas/Save");

        world.Press("Canvas/Next");
        Assert.Equal("scoreText2", world.Engine.Scenes.ActiveScene.Name);
        Assert.Equal("Score: 2", world.Text("Canvas/TextSingleton"));

        world.Press("Canvas/Save");
        Assert.Equal("Score: 3", world.Text("Canvas/TextSingleton"));
        // The store counter's label is not the file counter's.
        Assert.Equal("Score: 0", world.Text("Canvas/Text"));

        world.Press("Canvas/Back");
        Assert.Equal("scoreText", world.Engine.Scenes.ActiveScene.Name);
        Assert.Equal("Score: 3", world.Text("Canvas/Text"));

        // One more frame gives a duplicate made by the rebuilt first scene time to be destroyed
        // before instances are counted.
        world.Runner.Step();
        Assert.Same(kept, ScoreIncreaser2.si);
        Assert.Single(world.Engine.FindAllComponents<ScoreIncreaser2>());
    }

    [Fact]
    public void A_run_that_opens_on_the_second_scene_keeps_the_two_counters_on_their_own_labels()
    {
        // Different starting values, 9 in the store and 5 in the file, show which counter feeds
        // which label; one press on each must then give 10 and 6.
        using var before = new ScoreDemoWorld(store => store.SetInt(Quenzar.Game.profile.StoreKeys.ScoreInt, 9));
        using (var stream = File.Create(before.CounterFile)) new ScoreContainer { score = 5 }.Write(stream);
        using var world = before.Open("scoreText2");

        Assert.Equal("Score: 9", world.Text("Canvas/Text"));
        Assert.Equal("Score: 5", world.Text("Canvas/TextSingleton"));
        world.Press("Canvas/Save");
        world.Press("Canvas/AumentarScore");
        Assert.Equal("Score: 10", world.Text("Canvas/Text"));
        Assert.Equal("Score: 6", world.Text("Canvas/TextSingleton"));
    }
}
