/*
 * Runs the LeaderboardSuite tests on Redis, with the server inside the test process.
 */
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Server;

public sealed class RedisInProcessSuiteTests() : LeaderboardSuite(StoreKind.Redis, HostKind.InProcess);
