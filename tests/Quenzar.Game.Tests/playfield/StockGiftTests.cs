/*
 * Checks that aumentadorCollectables adds the right amount to the right value, in both the profile
 * and the store, and logs each raised stock. Stocked starts all the values at the same number, and
 * Give creates a gift with every amount filled in, sets the requested flags and calls
 * AumentarCollectables. AssertOnlyRaised then goes through the Values table to find the one that
 * moved, and GiftLines collects the log messages. The table's order matters, because the test
 * cases name a value by its index.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.profile;
using Quenzar.Platform.Logging;

namespace Quenzar.Game.Tests.playfield;

/// <summary>The gift a scene control hands out: fixed amounts added to the flagged stocks, coins and score.</summary>
public class StockGiftTests
{
    public enum Gift { ExtendPaddle, Magnet, MultiBall, Coins, GreenLaser, RedLaser, LightningBall, Mas50, Mas100, Mas250, Mas500 }

    /// <summary>
    /// Starting above zero tells adding from overwriting: four coins must give 14, not 4.
    /// </summary>
    const int Start = 10;

    /// <summary>What a gift can raise, each with its store key.</summary>
    static readonly (string Key, Func<DataManager, int> Read)[] Values =
    {
        (StoreKeys.CapsulaAlargada, p => p.capsula_alargada),
        (StoreKeys.CapsulaIman, p => p.capsula_iman),
        (StoreKeys.CapsulaMultiBall, p => p.capsula_multiBall),
        (StoreKeys.Monedas, p => p.monedas),
        (StoreKeys.CapsulaLaserVerde, p => p.capsula_laserVerde),
        (StoreKeys.CapsulaLaserRojo, p => p.capsula_laserRojo),
        (StoreKeys.CapsulaLightningBall, p => p.capsula_lightningBall),
        (StoreKeys.Puntuacion, p => p.puntuacionJugador),
    };

    /// <summary>
    /// Seeds the store under the same keys that are checked later, so profile and store are both
    /// expected to begin at 10.
    /// </summary>
    static ProfileScene Stocked() => new(store =>
    {
        foreach (var (key, _) in Values) store.SetInt(key, Start);
    });

    /// <summary>Every amount set, each a different one, so a flag that grants another flag's amount shows.</summary>
    static aumentadorCollectables Amounts() => new()
    {
        cantidad_extendPaddle = 1,
        cantidad_magnet = 2,
        cantidad_multiball = 3,
        cantidad_monedas = 4,
        cantidad_greenLaser = 5,
        cantidad_redLaser = 6,
        cantidad_lightningBall = 7,
        cantidad_mas50 = 50,
        cantidad_mas100 = 100,
        cantidad_mas250 = 250,
        cantidad_mas500 = 500,
    };

    /// <summary>
    /// Turns one enum member into its flag on the gift. A member without a case here would set
    /// nothing, and its test would then find no value raised.
    /// </summary>
    static void Flag(aumentadorCollectables gift, Gift flag)
    {
        switch (flag)
        {
            case Gift.ExtendPaddle: gift.extendPaddle = true; break;
            case Gift.Magnet: gift.magnet = true; break;
            case Gift.MultiBall: gift.multiBall = true; break;
            case Gift.Coins: gift.monedas = true; break;
            case Gift.GreenLaser: gift.greenLaser = true; break;
            case Gift.RedLaser: gift.redLaser = true; break;
            case Gift.LightningBall: gift.lightningBall = true; break;
            case Gift.Mas50: gift.mas50 = true; break;
            case Gift.Mas100: gift.mas100 = true; break;
            case Gift.Mas250: gift.mas250 = true; break;
            case Gift.Mas500: gift.mas500 = true; break;
        }
    }

    /// <summary>
    /// The amounts are filled in whatever flags are passed, so an empty flag list still tests a
    /// gift that has something to give. The increase is called directly, without running a frame.
    /// </summary>
    static aumentadorCollectables Give(ProfileScene scene, params Gift[] flags)
    {
        var gift = scene.Engine.CreateObject("regalo").Add(Amounts());
        foreach (var flag in flags) Flag(gift, flag);
        gift.AumentarCollectables();
        return gift;
    }

    /// <summary>
    /// Picks out the gift's messages by their opening word, keeping the log's order so that a test
    /// can compare the sequence as well as the text.
    /// </summary>
    static List<string> GiftLines(ProfileScene scene)
    {
        var lines = new List<string>();
        foreach (LogEntry entry in scene.Engine.Log.Recent)
            if (entry.Message.StartsWith("aumentamos", StringComparison.Ordinal)) lines.Add(entry.Message);
        return lines;
    }

    /// <summary>
    /// raised is an index into Values. An index of -1 matches no entry, which makes the check
    /// demand that everything is still at Start.
    /// </summary>
    static void AssertOnlyRaised(ProfileScene scene, int raised, int amount)
    {
        for (var i = 0; i < Values.Length; i++)
        {
            var expected = i == raised ? Start + amount : Start;
            Assert.Equal(expected, Values[i].Read(scene.Profile));
            Assert.Equal(expected, scene.Store.GetInt(Values[i].Key));
        }
    }

    /// <summary>
    /// Columns are the flag, the index in Values, the amount and the expected message. The message
    /// carries the new total, not the amount: Coins adds 4 to index 3 and logs 10 + 4 = 14. The
    /// four score flags share index 7 and log nothing.
    /// </summary>
    [Theory]
    [InlineData(Gift.ExtendPaddle, 0, 1, "aumentamos 11 extendPaddle")]
    [InlineData(Gift.Magnet, 1, 2, "aumentamos 12 iman")]
    [InlineData(Gift.MultiBall, 2, 3, "aumentamos 13 multiball")]
    [InlineData(Gift.Coins, 3, 4, "aumentamos 14 monedas")]
    [InlineData(Gift.GreenLaser, 4, 5, "aumentamos 15 greenLaser")]
    [InlineData(Gift.RedLaser, 5, 6, "aumentamos 16 redLaser")]
    [InlineData(Gift.LightningBall, 6, 7, "aumentamos 17 lightningball")]
    [InlineData(Gift.Mas50, 7, 50, null)]
    [InlineData(Gift.Mas100, 7, 100, null)]
    [InlineData(Gift.Mas250, 7, 250, null)]
    [InlineData(Gift.Mas500, 7, 500, null)]
    public void A_flag_adds_its_own_amount_to_its_own_value_and_logs_a_raised_stock(Gift flag, int raised, int amount, string? line)
    {
        using var scene = Stocked();
        Give(scene, flag);
        AssertOnlyRaised(scene, raised, amount);
        // A null line means that no gift message may appear, so it becomes an empty list for the
        // comparison.
        Assert.Equal(line is null ? new List<string>() : new List<string> { line }, GiftLines(scene));
    }

    [Fact]
    public void With_no_flag_set_the_amounts_give_nothing()
    {
        using var scene = Stocked();
        Give(scene);
        AssertOnlyRaised(scene, raised: -1, amount: 0);
        Assert.Empty(GiftLines(scene));
    }

    [Fact]
    public void Every_flag_set_gives_everything_and_logs_the_stocks_in_order()
    {
        using var scene = Stocked();
        Give(scene, Enum.GetValues<Gift>());
        // All four score flags add up rather than replace one another: 50 + 100 + 250 + 500 = 900,
        // for a score of 910.
        Assert.Equal(Start + 900, scene.Profile.puntuacionJugador);
        // The expected order is that of the stocks, with the coins fourth, and the score leaves no
        // line among them.
        Assert.Equal(new List<string>
        {
            "aumentamos 11 extendPaddle", "aumentamos 12 iman", "aumentamos 13 multiball", "aumentamos 14 monedas",
            "aumentamos 15 greenLaser", "aumentamos 16 redLaser", "aumentamos 17 lightningball",
        }, GiftLines(scene));
    }
}
