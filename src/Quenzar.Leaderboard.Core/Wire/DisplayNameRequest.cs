/*
 * Carries the name a signed-in player asks for, as displayName in JSON.
 */
namespace Quenzar.Leaderboard.Core.Wire;

public sealed record DisplayNameRequest(string DisplayName);
