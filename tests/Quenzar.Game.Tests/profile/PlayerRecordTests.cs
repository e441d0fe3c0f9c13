/*
 * Checks how the player record moves between its file, the record script and the screen script.
 * Each test builds a PlayerRecordWorld, puts something where the file belongs if the case needs
 * it, and then calls Open, which loads the scene and runs one frame. The file has to be in place
 * before Open, because that is when the record is loaded. Results are read from the labels, the
 * record's fields, the engine's log and the bytes on disk, so a value that reaches one place but
 * not another fails the test.
 */
using Quenzar.Game.profile;
using Quenzar.Platform.Logging;
using Quenzar.Tests.Shared;

namespace Quenzar.Game.Tests.profile;

/// <summary>The player record in "player.txt": loaded by its screen, changed by its buttons, saved as compact JSON.</summary>
public class PlayerRecordTests
{
    [Fact]
    public void Three_coin_clicks_and_a_save_put_150_more_coins_in_the_file()
    {
        // Open returns the same world, so both using variables name one object and Dispose runs
        // twice at the end of the test; the world's own flag makes the second call do nothing.
        using var before = new PlayerRecordWorld();
        File.WriteAllText(before.PlayerFile, "{\"name\":\"Ana\",\"coins\":20}");
        using var world = before.Open();
        Assert.Equal("Ana", world.NameLabel.Text);
        Assert.Equal("Ana", world.NameField.Text);
        Assert.Equal("20", world.CoinsLabel.Text);

        // Each click adds 50, so the label goes from 20 through 70 and 120 to 170.
        for (var i = 0; i < 3; i++) world.Screen.ClickCoin();
        Assert.Equal("170", world.CoinsLabel.Text);
        // Clicks change the record in memory, and the file keeps its 20 coins until ClickSave.
        Assert.Equal("{\"name\":\"Ana\",\"coins\":20}", File.ReadAllText(world.PlayerFile));

        world.Screen.ClickSave();
        Assert.Equal("{\"name\":\"Ana\",\"coins\":170}", File.ReadAllText(world.PlayerFile));
        // The folder must hold the record alone, so a save that left a temporary file beside it
        // would fail here.
        Assert.Equal(new[] { world.PlayerFile }, Directory.GetFileSystemEntries(Path.GetDirectoryName(world.PlayerFile)!));
    }

    [Fact]
    public void Without_a_file_the_record_has_its_defaults_and_the_log_says_file_not_found()
    {
        using var world = new PlayerRecordWorld().Open();

        Assert.Contains(world.Engine.Log.Recent, e => e.Level == LogLevel.Warning && e.Message == "File not found!");
        Assert.Equal("ejemplo", world.NameLabel.Text);
        Assert.Equal("ejemplo", world.NameField.Text);
        Assert.Equal("0", world.CoinsLabel.Text);

        world.Screen.ClickSave();
        Assert.Equal("{\"name\":\"ejemplo\",\"coins\":0}", File.ReadAllText(world.PlayerFile));
    }

    [Fact]
    public void A_changed_name_is_saved_and_shown_on_the_next_visit()
    {
        using var world = new PlayerRecordWorld().Open();
        world.Screen.ChangeName("Zoë \"Z\"");
        world.Screen.ClickCoin();
        world.Screen.ClickSave();

        // Loading the scene again builds new scripts and labels, so the name and the 50 coins
        // below can have come back only through the file, with the quotes and the ë intact.
        world.Open();
        Assert.Equal("Zoë \"Z\"", world.NameLabel.Text);
        Assert.Equal("Zoë \"Z\"", world.NameField.Text);
        Assert.Equal("50", world.CoinsLabel.Text);
        Assert.Equal("Zoë \"Z\"", world.Records.data.name);
    }

    [Fact]
    public void Members_missing_from_the_file_keep_their_defaults()
    {
        using var before = new PlayerRecordWorld();
        File.WriteAllText(before.PlayerFile, "{\"coins\":35}");
        using var world = before.Open();
        Assert.Equal("ejemplo", world.Records.data.name);
        Assert.Equal(35, world.Records.data.coins);
    }

    [Theory]
    [InlineData("coins: 35")]
    [InlineData("[\"Ana\", 35]")]
    [InlineData("{\"name\":\"Ana\",\"coins\":\"35\"}")]
    [InlineData("{\"name\":null,\"coins\":35}")]
    [InlineData("{\"name\":\"Ana\",\"coins\":3000000000}")]
    [InlineData("{\"name\":\"\\ud800\",\"coins\":35}")]
    [InlineData("{\"name\":\"An\\udc00a\"}")]
    [InlineData("{\"nam\\udc00\":1,\"coins\":35}")]
    public void A_file_that_holds_no_record_gives_the_defaults_and_says_so(string text)
    {
        using var before = new PlayerRecordWorld();
        File.WriteAllText(before.PlayerFile, text);
        using var world = before.Open();

        Assert.Equal("ejemplo", world.Records.data.name);
        // Several cases carry a readable name or coin count, yet neither is taken over: a file is
        // accepted whole or not at all. For example, 3000000000 exceeds the int maximum of
        // 2147483647, and the name "Ana" beside it is dropped too.
        Assert.Equal(0, world.Records.data.coins);
        Assert.Contains(world.Engine.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains(world.PlayerFile));
        Assert.Equal(text, File.ReadAllText(world.PlayerFile));
    }

    [Theory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void Something_that_is_not_a_file_in_its_place_gives_the_defaults_and_the_log_says_what_it_is(string kind)
    {
        using var before = new PlayerRecordWorld();
        NotAFile.Put(before.PlayerFile, kind);

        using var world = NamedPipe.Bounded(before.PlayerFile, before.Open);

        Assert.Equal(("ejemplo", 0), (world.Records.data.name, world.Records.data.coins));
        Assert.Contains(world.Engine.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains(world.PlayerFile) && e.Message.Contains(kind));
    }

    [Fact]
    public void The_record_file_is_named_inside_the_persistent_data_folder()
    {
        using var world = new PlayerRecordWorld().Open();
        Assert.Equal(world.PlayerFile, world.Records.GetFilePath(world.Records.file));
        // The record script's file helpers take a bare name and resolve it in the same folder;
        // reading a name that does not exist gives an empty string instead of throwing.
        world.Records.WriteToFile("otro.txt", "hola");
        Assert.Equal("hola", world.Records.ReadFromFile("otro.txt"));
        Assert.Equal("", world.Records.ReadFromFile("ninguno.txt"));
    }
}
