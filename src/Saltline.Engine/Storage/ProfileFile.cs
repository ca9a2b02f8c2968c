using Microsoft.Data.Sqlite;

namespace Saltline.Engine;

/// <summary>
/// Keeps a profile in a SQLite file. It is read whole at the start; each change is then written in order on a thread
/// of its own, so that a frame never waits for the disk or for another program that holds the file.
/// </summary>
public sealed partial class ProfileFile : IDisposable
{
    private readonly string path;
    private readonly Action<string> warn;
    private readonly ProfileWriter? writer;

    /// <param name="warn">Tells the player when the file is damaged or cannot be written.</param>
    public ProfileFile(string path, Action<string> warn)
    {
        (this.path, this.warn) = (path, warn);
        (Dictionary<string, object>? values, bool writable) = Read();
        if (writable)
            writer = new ProfileWriter(path, warn, (key, value) => Saved?.Invoke(key, value));
        Store = new ProfileStore(values ?? [], Save);
    }

    public ProfileStore Store { get; }

    /// <summary>Raised on the caller's thread as a change is handed over to be written.</summary>
    public event Action<string, object>? Writing;

    /// <summary>Raised on the writing thread once a change is committed to the file.</summary>
    public event Action<string, object>? Saved;

    /// <summary>Writes what is waiting, and leaves only the profile behind, without its log.</summary>
    public void Dispose() => writer?.Dispose();

    /// <summary>Waits until every change handed over so far is in the file, or cannot be.</summary>
    public bool WaitUntilSaved(TimeSpan limit) => writer?.WaitUntilSaved(limit) ?? true;

    private static bool IsDamage(Exception fault) =>
        fault is InvalidDataException
        || fault is SqliteException { SqliteErrorCode: Sqlite.Corrupt or Sqlite.NotADatabase or Sqlite.Error };

    private void Save(string key, object value)
    {
        if (value is float.NaN)
            return;
        Writing?.Invoke(key, value);
        writer?.Write(key, value);
    }
}

internal static class Sqlite
{
    public const int Error = 1;
    public const int Busy = 5;
    public const int Locked = 6;
    public const int ReadOnly = 8;
    public const int Corrupt = 11;
    public const int Full = 13;
    public const int NotADatabase = 26;
}
