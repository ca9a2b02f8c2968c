/*
 * Loads the saved profile when the constructor calls Read, and decides whether a writer may
 * follow. Read moves a foreign log away, then tries an ordinary read-only open. Damage found there
 * sends the file and its companions to a free name and starts an empty profile; any other failure
 * leads to a second read of the main file alone. The constructor turns null values into an empty
 * store, and without Writable it makes no writer, so changes then stay in memory.
 */
using Microsoft.Data.Sqlite;

namespace Saltline.Engine;

public sealed partial class ProfileFile
{
    private static readonly string[] Companions = ["", "-wal", "-shm"];

    /// <summary>The saved values, or none when the file may hold progress that cannot be read, and so must be left alone.</summary>
    private (Dictionary<string, object>? Values, bool Writable) Read()
    {
        if (!File.Exists(path))
        {
            // File.Exists is false for a folder too. Only a path with nothing at it counts as a
            // first run, which starts empty and may be written.
            if (!Path.Exists(path))
                return ([], true);
            warn("Your saved game cannot be read, so this game will not be kept. profile.db is not a file.");
            return (null, false);
        }

        bool logLeftAlone = false;
        try
        {
            if (File.Exists(path + "-wal") && WriteAheadLog.IsStray(path, path + "-wal"))
                logLeftAlone = !SetAsideStrayLog();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            logLeftAlone = true;
        }

        // Taken after a stray log has gone and before SQLite opens the file, since opening may
        // itself create a -wal or -shm. Later steps delete or move companions by this record.
        bool[] found = [.. Companions.Select(suffix => Path.Exists(path + suffix))];
        if (!logLeftAlone)
        {
            try
            {
                return (ReadRows(asItStands: false), true);
            }
            catch (Exception fault) when (IsDamage(fault))
            {
                return SetAside(found) ? ([], true) : (null, false);
            }
            catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
            {
                // Below: the file alone, as it stands, in a folder that cannot be written or beside a log that cannot be opened.
                ForgetCreated(found);
            }
        }

        try
        {
            // After a failed ordinary open, writing is still allowed. With a stray log still in
            // place it is not, because an ordinary connection could replay that log.
            return (ReadRows(asItStands: true), !logLeftAlone);
        }
        catch (Exception fault)
            when (fault is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            warn($"Your saved game cannot be read, so this game will not be kept. {fault.Message}");
            return (null, false);
        }
    }

    /// <summary>Reads every row, or finds the file damaged. The reading connection never writes the file.</summary>
    /// <param name="asItStands">Reads the file alone, ignoring any log and any other program's locks.</param>
    private Dictionary<string, object> ReadRows(bool asItStands)
    {
        string source = asItStands ? new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1" : path;
        // Without pooling, disposal really closes the file, so it is free to be moved by the time
        // Read handles a failure.
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = source,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
                DefaultTimeout = 1,
            }.ToString()
        );
        connection.Open();
        // Otherwise the last connection to close could copy the log into the profile and delete
        // it.
        SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        using SqliteCommand check = connection.CreateCommand();
        check.CommandText = "PRAGMA quick_check";
        if (check.ExecuteScalar() is not "ok")
            throw new InvalidDataException("The profile failed its check.");

        check.CommandText = "SELECT count(*) FROM sqlite_schema WHERE name = 'profile'";
        // A database without the table is an empty profile. Selecting from a missing table would
        // raise SQLite's general error, which IsDamage counts as damage, and the file would be set
        // aside.
        if (check.ExecuteScalar() is 0L)
            return [];

        Dictionary<string, object> values = [];
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM profile";
        using SqliteDataReader rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is not string key)
                throw new InvalidDataException("The profile has a row without a key.");
            // SQLite hands back whole numbers as long, so 3000000000 is held to 2147483647 instead
            // of wrapping round. A null or a blob throws, which the ordinary read treats as
            // damage.
            values[key] = rows.GetValue(1) switch
            {
                long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                double real => (float)real,
                string text => text,
                _ => throw new InvalidDataException($"The profile's value of {key} is neither a number nor a text."),
            };
        }
        return values;
    }

    /// <summary>Moves a log that came from another profile out of the way, so that it is not replayed into this one.</summary>
    private bool SetAsideStrayLog()
    {
        string aside = FreeName("stray");
        try
        {
            // The log goes first, then the -shm that indexes it. If either move fails, the answer
            // is false and Read falls back to the file alone, unwritable.
            File.Move(path + "-wal", aside + "-wal");
            if (File.Exists(path + "-shm"))
                File.Move(path + "-shm", aside + "-shm");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            warn(
                $"The log beside your saved game belongs to another one and cannot be moved, so this game will not be kept. {fault.Message}"
            );
            return false;
        }
        warn(
            $"The log beside your saved game belongs to another one, so it was not used. It is kept as {Path.GetFileName(aside)}-wal."
        );
        return true;
    }

    /// <summary>Sets aside exactly the files that were there before the profile was opened.</summary>
    private bool SetAside(bool[] found)
    {
        ForgetCreated(found);
        string aside = FreeName("damaged");
        try
        {
            for (int i = 0; i < Companions.Length; i++)
            {
                if (found[i])
                    File.Move(path + Companions[i], aside + Companions[i]);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            warn($"Your saved game is damaged and cannot be set aside, so this game will not be kept. {fault.Message}");
            return false;
        }
        warn(
            $"Your saved game was damaged, so a new one has begun. The old file is kept as {Path.GetFileName(aside)}."
        );
        return true;
    }

    /// <summary>Removes the companions that opening the file made, which held nothing of the player's.</summary>
    private void ForgetCreated(bool[] found)
    {
        // Starts at 1 so that the profile itself, at index 0, is never deleted. A companion that
        // cannot be removed is left.
        for (int i = 1; i < Companions.Length; i++)
        {
            try
            {
                if (!found[i] && File.Exists(path + Companions[i]))
                    File.Delete(path + Companions[i]);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// Takes the first number for which all three names are free, so nothing set aside earlier is
    /// overwritten: if only profile.db.damaged-1-wal exists, the answer is profile.db.damaged-2.
    /// </summary>
    private string FreeName(string why) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.{why}-{n}")
            .First(name => !Companions.Any(suffix => Path.Exists(name + suffix)));
}
