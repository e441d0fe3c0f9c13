/*
 * Carries one change to the writer thread and its result back to the caller's task; Run only
 * stores the result, and Succeed publishes it after the commit.
 */
namespace Quenzar.Leaderboard.Core.Storage.Sqlite;

internal sealed class WriteJob<T>(Func<SqliteWriteStatements, T> work) : IWriteJob
{
    /// <summary>
    /// Continuations run asynchronously so that a caller's code after its await does not hold up
    /// the writer thread.
    /// </summary>
    readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    T _result = default!;

    public Task<T> Task => _done.Task;

    public void Run(SqliteWriteStatements statements) => _result = work(statements);
    public void Succeed() => _done.TrySetResult(_result);
    /// <summary>
    /// A job that failed alone is failed again if the whole commit fails; TrySetException keeps the
    /// first error.
    /// </summary>
    public void Fail(Exception error) => _done.TrySetException(error);
}
