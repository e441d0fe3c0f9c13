/*
 * Carries the health check's word: "ok", or "unavailable" beside a 503.
 */
namespace Quenzar.Leaderboard.Core.Wire;

public sealed record HealthAnswer(string Status);
