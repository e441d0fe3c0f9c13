/*
 * Runs the LeaderboardSuite tests on SQLite, with the server in its own process.
 */
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Server;

public sealed class SqliteProcessSuiteTests() : LeaderboardSuite(StoreKind.Sqlite, HostKind.Process);
