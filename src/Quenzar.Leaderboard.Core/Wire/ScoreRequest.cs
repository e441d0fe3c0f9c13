/*
 * Carries a posted score as a long, wider than the int answered.
 */
namespace Quenzar.Leaderboard.Core.Wire;

public sealed record ScoreRequest(long Value);
