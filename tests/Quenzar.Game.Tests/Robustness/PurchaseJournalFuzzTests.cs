using Quenzar.Game.services.store;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Services;
using Quenzar.Tests.Shared;

namespace Quenzar.Game.Tests.Robustness;

/// <summary>
/// Thousands of damaged copies of the store's purchase journal, on a real data folder, opened as the store opens it
/// when the game starts. Nothing may throw: a journal read holds only purchases of the store's own making and writes
/// back as it was read, and one that is not read is kept aside byte for byte, reported, and begun anew.
/// </summary>
public sealed class PurchaseJournalFuzzTests : IDisposable
{
    const int Cases = 3000;
    const int Seed = 44_021;

    readonly string _folder = Directory.CreateTempSubdirectory("quenzar-journal-fuzz-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    string JournalFile => Path.Join(_folder, PurchaseJournal.FileName);

    /// <summary>Journals as the store writes them: empty, and with one and with three purchases.</summary>
    byte[][] Seeds()
    {
        var seeds = new List<byte[]>();
        using var log = new Log();
        var journal = PurchaseJournal.Open(JournalFile, log)!;
        journal.Add(new StorePurchase("0f9a9e7a95114e0f917163e6624243fb", "coins500"));
        journal.Remove("0f9a9e7a95114e0f917163e6624243fb");
        seeds.Add(File.ReadAllBytes(JournalFile));
        journal.Add(new StorePurchase("a1b2c3d4e5f60718293a4b5c6d7e8f90", "coins125"));
        seeds.Add(File.ReadAllBytes(JournalFile));
        journal.Add(new StorePurchase("ffffffffffffffffffffffffffffffff", "coins500"));
        journal.Add(new StorePurchase("00000000000000000000000000000001", "coins125"));
        seeds.Add(File.ReadAllBytes(JournalFile));
        File.Delete(JournalFile);
        return [.. seeds];
    }

    [Fact]
    public void A_damaged_journal_is_read_whole_or_kept_aside_and_begun_anew()
    {
        var failures = new List<string>();
        foreach (var (bytes, _, made) in new Mutator(Seed, Seeds()).Cases(Cases))
        {
            File.WriteAllBytes(JournalFile, bytes);
            using var log = new Log();
            try
            {
                var journal = PurchaseJournal.Open(JournalFile, log);
                if (journal is null) failures.Add($"{made}: the store closed over a file it could have put aside");
                else if (Directory.GetFiles(_folder, PurchaseJournal.FileName + ".corrupt-*") is [var kept]) Refused(failures, made, bytes, kept, journal, log);
                else Read(failures, made, journal, log);
            }
            catch (Exception e)
            {
                failures.Add($"{made}: {e.GetType().Name}: {e.Message}");
            }
            foreach (var file in Directory.GetFiles(_folder)) File.Delete(file);
        }
        Fuzz.AssertNone(failures);
    }

    static void Refused(List<string> failures, string made, byte[] bytes, string kept, PurchaseJournal journal, Log log)
    {
        if (!File.ReadAllBytes(kept).AsSpan().SequenceEqual(bytes)) failures.Add($"{made}: the kept file is not what the journal held");
        if (journal.Purchases.Count != 0) failures.Add($"{made}: a refused journal left {journal.Purchases.Count} purchases");
        if (!log.Recent.Any(e => e.Level == LogLevel.Error && e.Message.Contains(kept, StringComparison.Ordinal)))
            failures.Add($"{made}: the refusal was not reported with the kept file's name");
        if (log.Recent.Any(e => Fuzz.Misworded(e.Message, "") is not null)) failures.Add($"{made}: the report is not one printable line");
    }

    void Read(List<string> failures, string made, PurchaseJournal journal, Log log)
    {
        if (log.Recent.Any(e => e.Level >= LogLevel.Warning)) failures.Add($"{made}: read, yet reported");
        foreach (var purchase in journal.Purchases)
            if (purchase.PurchaseId.Length != 32 || !purchase.PurchaseId.All(char.IsAsciiHexDigitLower) || purchase.ProductId.Length == 0)
                failures.Add($"{made}: read a purchase the store never made: {purchase}");
        // Written back through a change and its undoing, the journal reads as it did.
        var read = journal.Purchases.ToList();
        journal.Add(new StorePurchase("1234567890abcdef1234567890abcdef", "coins125"));
        journal.Remove("1234567890abcdef1234567890abcdef");
        var again = PurchaseJournal.Open(JournalFile, log);
        if (again is null || !again.Purchases.SequenceEqual(read)) failures.Add($"{made}: written back, it reads otherwise");
    }
}
