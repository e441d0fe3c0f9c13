/*
 * Runs every RequestChecks row against a server that keeps its board in Redis.
 */
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Server;

public sealed class RedisRequestCheckTests() : RequestChecks(StoreKind.Redis);
