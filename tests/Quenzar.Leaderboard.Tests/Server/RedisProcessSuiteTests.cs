/*
 * Runs the LeaderboardSuite tests on Redis, with the server in its own process.
 */
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Server;

public sealed class RedisProcessSuiteTests() : LeaderboardSuite(StoreKind.Redis, HostKind.Process);
