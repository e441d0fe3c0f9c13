using System.Collections.Concurrent;

namespace Quenzar.Leaderboard.Core.Storage.Sqlite;

/// <summary>
/// The one thread that changes the file. It takes every change waiting and commits them in one transaction, so
/// many posts at once cost one sync of the disk instead of one each; a change answers only after its commit. A
/// change that fails is rolled back alone, the others of its commit go through.
/// </summary>
internal sealed class SqliteWriter : IDisposable
{
    /// <summary>Enough to share a sync among every client of a busy server, few enough to answer the first soon.</summary>
    const int MaxChangesPerCommit = 512;

    readonly SqliteWriteStatements _statements;
    readonly BlockingCollection<IWriteJob> _waiting = new();
    readonly Thread _thread;

    public SqliteWriter(SqliteWriteStatements statements)
    {
        _statements = statements;
        _thread = new Thread(Run) { IsBackground = true, Name = "Leaderboard writer" };
        _thread.Start();
    }

    public Task<T> Enqueue<T>(Func<SqliteWriteStatements, T> work)
    {
        var job = new WriteJob<T>(work);
        try
        {
            _waiting.Add(job);
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(SqliteWriter));
        }
        return job.Task;
    }

    void Run()
    {
        var batch = new List<IWriteJob>(MaxChangesPerCommit);
        var done = new List<IWriteJob>(MaxChangesPerCommit);
        foreach (var first in _waiting.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MaxChangesPerCommit && _waiting.TryTake(out var next)) batch.Add(next);
            Commit(batch, done);
            batch.Clear();
            done.Clear();
        }
    }

    void Commit(List<IWriteJob> batch, List<IWriteJob> done)
    {
        try
        {
            _statements.Begin();
            foreach (var job in batch)
            {
                _statements.Savepoint();
                try
                {
                    job.Run(_statements);
                    _statements.Release();
                    done.Add(job);
                }
                catch (Exception e)
                {
                    _statements.RollbackToSavepoint();
                    job.Fail(e);
                }
            }
            _statements.Commit();
        }
        catch (Exception e)
        {
            // The commit itself failed (disk full, file gone): none of its changes were kept.
            try { _statements.Rollback(); } catch (Exception) { /* the connection reports the first fault already */ }
            foreach (var job in batch) job.Fail(e);
            return;
        }
        foreach (var job in done) job.Succeed();
    }

    public void Dispose()
    {
        _waiting.CompleteAdding();
        _thread.Join();
        _waiting.Dispose();
        _statements.Dispose();
    }
}
