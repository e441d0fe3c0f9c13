/*
 * Carries one statistic's page, its entries in the order the board gave.
 */
namespace Quenzar.Leaderboard.Core.Wire;

public sealed record PageAnswer(string Statistic, IReadOnlyList<EntryAnswer> Entries);
