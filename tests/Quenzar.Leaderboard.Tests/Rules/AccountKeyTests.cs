/*
 * Checks that a login identifier is not stored in readable form and still leads to the same
 * player, within one store and after reopening it. The raw bytes of each file are searched as
 * ASCII, which suits an identifier of plain letters and digits.
 */
using System.Text;
using Quenzar.Leaderboard.Core;
using Quenzar.Leaderboard.Core.Rules;
using Quenzar.Leaderboard.Core.Storage;
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Rules;

public class AccountKeyTests
{
    [Fact]
    public async Task The_store_never_holds_the_identifier_a_player_logs_in_with_and_the_same_one_finds_the_same_player()
    {
        const string customId = "7f3c9a1e5b2d4c6f8a0e1b3d5f7a9c2e";
        using var folder = new TempFolder();
        string first;
        // The store is disposed before its files are read, so that they are closed and hold what
        // it wrote.
        await using (var store = SqliteLeaderboardStore.Open(folder.File("board.sqlite")))
        {
            var board = new Board(store, new BoardRules());
            first = (await board.LogInAsync(customId, createAccount: true)).Value.PlayerId;
            // With createAccount false, only an existing account can answer, so this is a lookup
            // and not a second creation.
            Assert.Equal(first, (await board.LogInAsync(customId, createAccount: false)).Value.PlayerId);
        }
        // Whatever files the store left (the database and any journal beside it), none holds the identifier.
        foreach (var file in Directory.GetFiles(folder.Path))
            Assert.DoesNotContain(customId, Encoding.ASCII.GetString(File.ReadAllBytes(file)), StringComparison.Ordinal);
        await using (var reopened = SqliteLeaderboardStore.Open(folder.File("board.sqlite")))
            Assert.Equal(first, (await new Board(reopened, new BoardRules()).LogInAsync(customId, createAccount: false)).Value.PlayerId);
    }
}
