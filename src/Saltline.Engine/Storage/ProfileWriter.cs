using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Saltline.Engine;

/// <summary>
/// Writes a profile's changes in the order they were made, on a thread of its own. While another program holds the
/// file, or the disk is full, the changes wait and are tried again, so none is lost.
/// </summary>
internal sealed class ProfileWriter : IDisposable
{
    private static readonly TimeSpan WhileHeld = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan WhileFailing = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestWaitToEnd = TimeSpan.FromSeconds(5);

    private readonly string path;
    private readonly Action<string> warn;
    private readonly Action<string, object> saved;
    private readonly object gate = new();
    private readonly List<(string Key, object Value)> waiting = [];
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread thread;
    private SqliteConnection? connection;
    private int number;
    private bool ending;
    private bool cannotWrite;
    private bool hasWarned;

    public ProfileWriter(string path, Action<string> warn, Action<string, object> saved)
    {
        (this.path, this.warn, this.saved) = (path, warn, saved);
        thread = new Thread(Run) { Name = "Profile writer", IsBackground = true };
        thread.Start();
    }

    private enum Outcome
    {
        Written,
        Later,
        Never,
    }

    public void Write(string key, object value)
    {
        lock (gate)
        {
            // After the end, only a world that outlives its profile writes, and nothing keeps that.
            if (cannotWrite || ending)
                return;
            waiting.Add((key, value));
            wake.Set();
        }
    }

    public bool WaitUntilSaved(TimeSpan limit)
    {
        long start = TimeProvider.System.GetTimestamp();
        lock (gate)
        {
            while (waiting.Count > 0)
            {
                TimeSpan left = limit - TimeProvider.System.GetElapsedTime(start);
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left))
                    return false;
            }
        }
        return true;
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (ending)
                return;
            ending = true;
            wake.Set();
        }
        thread.Join();
        lock (gate)
            wake.Dispose();
    }

    private void Run()
    {
        // Opened at once, so that a file that cannot be written is told of before the first change.
        if (Open() is Outcome.Never)
        {
            lock (gate)
                Refuse();
        }
        long? endingSince = null;
        while (true)
        {
            int count;
            lock (gate)
            {
                count = waiting.Count;
                if (ending)
                    endingSince ??= TimeProvider.System.GetTimestamp();
            }
            if (count == 0)
            {
                if (endingSince is not null)
                    break;
                wake.WaitOne();
                continue;
            }

            Outcome outcome = WriteFirst(count);
            lock (gate)
            {
                if (outcome is Outcome.Written)
                    waiting.RemoveRange(0, count);
                if (outcome is Outcome.Never)
                    Refuse();
                Monitor.PulseAll(gate);
            }
            if (outcome is Outcome.Later)
            {
                if (endingSince is { } since && TimeProvider.System.GetElapsedTime(since) >= LongestWaitToEnd)
                {
                    warn(
                        count == 1
                            ? "Your last change could not be saved before the game ended."
                            : $"Your last {count} changes could not be saved before the game ended."
                    );
                    break;
                }
                Thread.Sleep(hasWarned ? WhileFailing : WhileHeld);
            }
        }
        Close();
    }

    /// <summary>Commits the first changes waiting, all or none.</summary>
    private Outcome WriteFirst(int count)
    {
        (string Key, object Value)[] changes;
        lock (gate)
            changes = [.. waiting.Take(count)];
        if (connection is null && Open() is var opened and not Outcome.Written)
            return opened;
        try
        {
            using SqliteTransaction transaction = connection!.BeginTransaction(deferred: false);

            // Each commit carries the file's number, by which a log left beside the file is known to be its own.
            Execute($"PRAGMA user_version = {number}");
            foreach ((string key, object value) in changes)
                Execute("INSERT OR REPLACE INTO profile VALUES ($key, $value)", ("$key", key), ("$value", value));
            transaction.Commit();
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Sqlite.Busy or Sqlite.Locked)
        {
            return Outcome.Later;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is not Sqlite.ReadOnly)
        {
            Warn($"Your progress cannot be saved for now, and will be as soon as it can. {fault.Message}");
            return Outcome.Later;
        }
        catch (SqliteException fault)
        {
            return CannotWrite(fault);
        }
        foreach ((string key, object value) in changes)
            saved(key, value);
        return Outcome.Written;
    }

    /// <summary>Opens the file for writing, numbering it first if it has no number yet.</summary>
    private Outcome Open()
    {
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 0,
            }.ToString()
        );
        try
        {
            connection.Open();
            number = (int)(long)Execute("PRAGMA user_version")!;
            if (number == 0)
                number = RandomNumberGenerator.GetInt32(1, int.MaxValue);
            if (Execute("PRAGMA journal_mode") is not "wal")
            {
                // Written straight into the file, so that the number is there before any log is.
                Execute($"PRAGMA user_version = {number}");
                Execute("CREATE TABLE IF NOT EXISTS profile (key TEXT PRIMARY KEY, value) WITHOUT ROWID");

                // A commit to the write-ahead log outlives the process without waiting for the disk.
                Execute("PRAGMA journal_mode = WAL");
            }
            Execute("PRAGMA synchronous = NORMAL");
            return Outcome.Written;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Sqlite.Busy or Sqlite.Locked)
        {
            connection.Dispose();
            connection = null;
            return Outcome.Later;
        }
        catch (SqliteException fault)
        {
            return CannotWrite(fault);
        }
    }

    /// <summary>A file that cannot be opened for writing is left as it is for the rest of the game.</summary>
    private Outcome CannotWrite(SqliteException fault)
    {
        connection?.Dispose();
        connection = null;
        Warn($"Your progress cannot be saved, so changes made now will not be kept. {fault.Message}");
        return Outcome.Never;
    }

    private void Refuse()
    {
        cannotWrite = true;
        waiting.Clear();
    }

    /// <summary>Folds the log into the file, so that a clean end leaves no log to be mistaken for another's.</summary>
    private void Close()
    {
        if (connection is null)
            return;
        try
        {
            Execute("PRAGMA journal_mode = DELETE");
        }
        catch (SqliteException)
        {
            // Another program has the file open; the log stays, and is known to be this file's.
        }
        connection.Dispose();
        connection = null;
    }

    private object? Execute(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using SqliteCommand command = connection!.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command.ExecuteScalar();
    }

    private void Warn(string message)
    {
        if (!hasWarned)
            warn(message);
        hasWarned = true;
    }
}
