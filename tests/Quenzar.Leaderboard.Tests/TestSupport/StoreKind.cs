/*
 * Names the two stores, Sqlite and Redis, a test can pick.
 */
namespace Quenzar.Leaderboard.Tests.TestSupport;

public enum StoreKind
{
    Sqlite,
    Redis,
}
