/*
 * Checks how a won level turns the collected amount into one to three stars, stores them with the
 * sum over the levels, and raises one request on the board. The tests fill the store, set a level
 * flag and its limits on the rating, call Win and step one frame, in which the rating runs. The
 * last test needs no scene and fills the limits from an array.
 */
using Quenzar.Game.levels;
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.levels;

public class StarRatingTests
{
    /// <summary>Level 7 of a board whose own script is switched off, so the raised requests stay to be read.</summary>
    static StarBoard LevelSeven(int skill, Action<Platform.Storage.PrefsStore>? stored = null) => new(
        s =>
        {
            s.SetInt(StoreKeys.Collectables, skill);
            stored?.Invoke(s);
        },
        b =>
        {
            b.Board.Enabled = false;
            b.Rating.nivel7 = true;
            b.Rating.valor7 = 40;
            b.Rating.valor8 = 55;
        });

    /// <summary>
    /// The values sit on both sides of each limit: 39 and 40 around the first, 54 and 55 around the
    /// second. Reaching a limit exactly already earns the higher rating.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    [InlineData(54, 2)]
    [InlineData(55, 3)]
    [InlineData(400, 3)]
    public void Level_seven_is_rated_by_rungs_seven_and_eight(int skill, int stars)
    {
        using var b = LevelSeven(skill);
        b.Win();
        b.Step();

        // No other level has stars in this store, so the sum equals the stars of level 7.
        Assert.Equal(stars, b.Store.GetInt("Snivel7_"));
        Assert.Equal(stars, b.Profile.StarsOf(7));
        Assert.Equal(stars, b.Store.GetInt("totalEstrellas_"));
        // Exactly one request reaches the board, the one for the stars stored.
        Assert.Equal(new[] { stars == 1, stars == 2, stars == 3 }, new[] { b.Board.unaEstrella, b.Board.dosEstrellas, b.Board.tresEstrellas });
    }

    [Fact]
    public void A_weaker_replay_lowers_the_level_and_the_sum()
    {
        // An amount of 39 is worth one star. Level 7 drops from 3 to 1 while level 2 keeps its 2,
        // so the sum goes from 5 to 3: the latest result counts, not the best one.
        using var b = LevelSeven(39, s =>
        {
            s.SetInt("Snivel7_", 3);
            s.SetInt("Snivel2_", 2);
            s.SetInt("totalEstrellas_", 5);
        });
        b.Win();
        b.Step();

        Assert.Equal(1, b.Store.GetInt("Snivel7_"));
        Assert.Equal(2, b.Store.GetInt("Snivel2_"));
        Assert.Equal(3, b.Store.GetInt("totalEstrellas_"));
        Assert.Equal(3, b.Profile.totalEstrellas);
    }

    [Fact]
    public void Without_a_level_flag_nothing_is_stored_or_asked_for()
    {
        // The amount of 50 would pass the limit of 40, so it is the missing level flag alone that
        // keeps the rating from storing anything.
        using var b = new StarBoard(s => s.SetInt(StoreKeys.Collectables, 50), b =>
        {
            b.Board.Enabled = false;
            b.Rating.valor7 = 40;
        });
        b.Win();
        b.Step();

        for (var n = 1; n <= StoreKeys.LevelCount; n++) Assert.False(b.Store.HasKey(StoreKeys.Snivel(n)));
        Assert.False(b.Board.unaEstrella || b.Board.dosEstrellas || b.Board.tresEstrellas);
    }

    [Fact]
    public void The_rating_is_stored_even_without_a_board_to_show_it()
    {
        // Level 100 uses rungs 100 and 101, the same pairing as 7 and 8 for level 7. The amount of
        // 60 meets the upper limit exactly and gives three stars.
        using var b = new StarBoard(s => s.SetInt(StoreKeys.Collectables, 60), board: false, configure: b =>
        {
            b.Rating.nivel100 = true;
            b.Rating.valor100 = 10;
            b.Rating.valor101 = 60;
        });
        b.Win();
        b.Step();

        Assert.Null(aparicionEstrellas.Instance);
        Assert.Equal(3, b.Store.GetInt("Snivel100_"));
    }

    [Fact]
    public void A_ladder_from_data_fills_every_rung_and_must_have_all_of_them()
    {
        var rungs = new int[EstrellasManager.Rungs];
        // Rung n gets 25 × n, so a value shifted by one place would show: rung 7 is 175 and rung
        // 101 is 2525.
        for (var k = 0; k < rungs.Length; k++) rungs[k] = 25 * (k + 1);
        var rating = new EstrellasManager();
        rating.SetLadder(rungs);

        Assert.Equal(25, rating.valor1);
        Assert.Equal(175, rating.valor7);
        Assert.Equal(2525, rating.valor101);
        // Level 100 needs rung 101, so an array of 100 is too short and is refused.
        Assert.Throws<ArgumentException>(() => rating.SetLadder(new int[100]));
    }
}
