using Quenzar.Game.content;
using Quenzar.Game.levels;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

/// <summary>Music is made ahead only as far as a player is about to hear it, and each piece once.</summary>
public sealed class MusicMakerTests
{
    static ResourceStore Music()
    {
        var store = new ResourceStore();
        MusicTracks.AddTo(store);
        return store;
    }

    static AudioClip Tune(ResourceStore store, string name) => store.Load<AudioClip>(Tracks.Folder + name)!;

    [Fact]
    public void A_maker_makes_what_it_is_asked_for_in_turn_but_not_a_piece_already_in_a_sound_buffer()
    {
        var store = Music();
        var buffered = Tune(store, "nivel_5");
        buffered.HostBuffer = new object();
        using var maker = new MusicMaker();
        maker.Want([Tune(store, "gameOver"), buffered]);
        maker.Want([Tune(store, "cartelInicial")]);

        // One thread makes them in turn: once the last is made, all before it were dealt with.
        Assert.True(SpinWait.SpinUntil(() => Tune(store, "cartelInicial").IsMade, TimeSpan.FromMinutes(2)), "the maker never made the start panel's tune");
        Assert.True(Tune(store, "gameOver").IsMade);
        Assert.False(buffered.IsMade, "a piece already in a sound buffer was made again");
        var others = store.Paths.Except([Tracks.Folder + "gameOver", Tracks.Folder + "cartelInicial"]);
        Assert.All(others, path => Assert.False(store.Load<AudioClip>(path)!.IsMade, $"{path} was made unasked"));
    }

    public static TheoryData<LevelData, string[]> NewestLevels => new()
    {
        // A level with its own tune, one that shuffles, and a boss fight, whose theme comes ahead anyway.
        { new LevelData { Music = "nivel_7" }, ["nivel_7"] },
        { new LevelData(), ["nivel_1", "nivel_2", "nivel_3", "nivel_4"] },
        { new LevelData { Boss = new BossSpec { Kind = 2 } }, [] },
    };

    [Theory]
    [MemberData(nameof(NewestLevels))]
    public void Ahead_of_play_come_the_title_the_start_panel_the_newest_levels_tunes_game_over_and_the_boss(LevelData newest, string[] tunes)
    {
        string[] expected = ["entrada", "cartelInicial", .. tunes, "gameOver", "jefe"];
        Assert.Equal(expected.Select(name => Tracks.Folder + name), MusicTracks.Ahead(Music(), () => newest).Select(clip => clip.Name));
    }
}
