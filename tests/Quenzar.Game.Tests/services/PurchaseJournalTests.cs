using System.Text.Json;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.services.store;
using Quenzar.Platform.Logging;

namespace Quenzar.Game.Tests.services;

/// <summary>
/// A pack's coins are credited exactly once however the game stops: runs of the real menu one after another on one
/// data folder, the first ended between two of the purchase's steps as a kill would leave it.
/// </summary>
public sealed class PurchaseJournalTests : IDisposable
{
    const string Buy = Quenzar.Game.paths.RunPaths.StorePanelBuy;

    readonly string _root = Directory.CreateTempSubdirectory("quenzar-journal-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    static string[] Journaled(string journal)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(journal));
        return document.RootElement.GetProperty("purchases").EnumerateArray().Select(p => p.GetProperty("product").GetString()!).ToArray();
    }

    [Fact]
    public void A_purchase_paid_but_not_yet_credited_when_the_game_stops_is_credited_once_by_the_next_run()
    {
        string journal;
        using (var run = new StoreMenu(_root))
        {
            // Coins saved before, which the credit adds to.
            DataManager.Instance!.IncrementoMonedas(40);
            run.OpenPurchase(MenuPaths.LargePackButton);
            // Bought, and the game gone before the frame in which the store would have told it.
            run.Press(Buy);
            journal = run.JournalFile;
            Assert.Equal(["coins500"], Journaled(journal));
            Assert.Equal(40, run.Coins);
        }

        using (var next = new StoreMenu(_root))
        {
            Assert.Equal(540, next.Coins);
            Assert.Empty(Journaled(journal));
        }
        using var third = new StoreMenu(_root);
        Assert.Equal(540, third.Coins);
    }

    [Fact]
    public void A_purchase_credited_but_not_confirmed_when_the_game_stops_is_not_credited_again()
    {
        string refused;
        using (var run = new StoreMenu(_root))
        {
            run.OpenPurchase(MenuPaths.SmallPackButton);
            run.Press(Buy);
            // A folder where the journal's next version is written: the store cannot note that the game confirmed.
            refused = run.JournalFile + Platform.Files.WholeFile.TemporarySuffix;
            Directory.CreateDirectory(refused);
            run.Runner.RunFrames(2);
            Assert.Equal(125, run.Coins);
            Assert.Equal(["coins125"], Journaled(run.JournalFile));
            Assert.Contains(run.Engine.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("could not be written", StringComparison.Ordinal));
        }
        Directory.Delete(refused);

        using (var next = new StoreMenu(_root))
        {
            Assert.Equal(125, next.Coins);
            Assert.Empty(Journaled(next.JournalFile));
            // The store still sells: a new purchase is a new one, credited.
            next.OpenPurchase(MenuPaths.SmallPackButton);
            next.Click(Buy);
            Assert.Equal(250, next.Coins);
        }
        using var third = new StoreMenu(_root);
        Assert.Equal(250, third.Coins);
    }

    public static TheoryData<string, string?> DamagedJournals => new()
    {
        { "not json", "{ \"purchases\": [ { \"id\": " },
        { "no list", """{ "purchases": 3 }""" },
        { "an id not of the store's", """{ "purchases": [ { "id": "../../etc", "product": "coins500" } ] }""" },
        { "no product", """{ "purchases": [ { "id": "0123456789abcdef0123456789abcdef" } ] }""" },
        { "a purchase twice", """{ "purchases": [ { "id": "0123456789abcdef0123456789abcdef", "product": "coins500" }, { "id": "0123456789abcdef0123456789abcdef", "product": "coins500" } ] }""" },
        { "a folder", null },
    };

    [Theory]
    [MemberData(nameof(DamagedJournals))]
    public void A_damaged_journal_is_kept_aside_and_reported_and_the_store_begins_a_new_one(string fault, string? content)
    {
        var journal = Path.Join(new Platform.Device.DataFolders(_root).DataPath, PurchaseJournal.FileName);
        if (content is null) Directory.CreateDirectory(Path.Join(journal, "inside"));
        else File.WriteAllText(journal, content);

        using var run = new StoreMenu(_root);
        var report = Assert.Single(run.Engine.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("journal", StringComparison.Ordinal));
        Assert.Contains("kept as", report.Message, StringComparison.Ordinal);
        var kept = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(journal)!, PurchaseJournal.FileName + ".corrupt-*"));
        if (content is null) Assert.True(Directory.Exists(Path.Join(kept, "inside")), fault);
        else Assert.Equal(content, File.ReadAllText(kept));
        Assert.Equal(0, run.Coins);

        run.OpenPurchase(MenuPaths.SmallPackButton);
        run.Click(Buy);
        Assert.Equal(125, run.Coins);
        Assert.Empty(Journaled(journal));
    }
}
