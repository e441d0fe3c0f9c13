/*
 * Runs the LeaderboardSuite tests on SQLite, with the server inside the test process.
 */
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Server;

public sealed class SqliteInProcessSuiteTests() : LeaderboardSuite(StoreKind.Sqlite, HostKind.InProcess);
