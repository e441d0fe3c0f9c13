namespace Quenzar.Leaderboard.Core.Storage.Sqlite;

/// <summary>One change waiting for the writer: run inside a transaction, answered only once that transaction is on disk.</summary>
internal interface IWriteJob
{
    void Run(SqliteWriteStatements statements);
    void Succeed();
    void Fail(Exception error);
}
