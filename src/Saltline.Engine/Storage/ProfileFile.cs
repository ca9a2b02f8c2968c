using Microsoft.Data.Sqlite;

namespace Saltline.Engine;

/// <summary>Keeps a profile in a SQLite file. Each write is committed before it returns; reads never touch the file.</summary>
public sealed class ProfileFile : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string path;
    private readonly Action<string> warn;
    private SqliteConnection? connection;
    private bool hasWarned;

    /// <param name="warn">Tells the player when the file is damaged or cannot be written.</param>
    public ProfileFile(string path, Action<string> warn)
    {
        (this.path, this.warn) = (path, warn);
        Store = new ProfileStore(LoadOrStartFresh(), Save);
    }

    public ProfileStore Store { get; }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private static bool IsDamage(Exception fault) =>
        fault is InvalidDataException or SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    private Dictionary<string, object> LoadOrStartFresh()
    {
        try
        {
            try
            {
                return Load();
            }
            catch (Exception fault) when (IsDamage(fault))
            {
                SetAside();
                return Load();
            }
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            WarnUnsaved(fault);
            return [];
        }
    }

    private Dictionary<string, object> Load()
    {
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 1,
            }.ToString()
        );
        connection.Open();
        if (Execute("PRAGMA quick_check") is not "ok")
            throw new InvalidDataException("The profile failed its check.");

        // A commit to the write-ahead log outlives the process without waiting for the disk in mid-fight.
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
        Execute("CREATE TABLE IF NOT EXISTS profile (key TEXT PRIMARY KEY, value) WITHOUT ROWID");

        Dictionary<string, object> values = [];
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM profile";
        using SqliteDataReader rows = select.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                double real => (float)real,
                var other => other,
            };
        }
        return values;
    }

    private object? Execute(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using SqliteCommand command = connection!.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command.ExecuteScalar();
    }

    private void Save(string key, object value)
    {
        if (connection is null || value is float.NaN)
            return;
        try
        {
            Execute("INSERT OR REPLACE INTO profile VALUES ($key, $value)", ("$key", key), ("$value", value));
        }
        catch (SqliteException fault)
        {
            WarnUnsaved(fault);
        }
    }

    private void SetAside()
    {
        Dispose();
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        warn(
            $"Your saved game was damaged, so a new one has begun. The old file is kept as {Path.GetFileName(aside)}."
        );
    }

    private void WarnUnsaved(Exception fault)
    {
        if (!hasWarned)
            warn($"Your progress cannot be saved. {fault.Message}");
        hasWarned = true;
    }
}
