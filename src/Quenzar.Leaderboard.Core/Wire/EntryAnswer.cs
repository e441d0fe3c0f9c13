/*
 * Carries one row of a board page, filled from a board entry.
 */
namespace Quenzar.Leaderboard.Core.Wire;

public sealed record EntryAnswer(int Position, string PlayerId, string DisplayName, int Value);
