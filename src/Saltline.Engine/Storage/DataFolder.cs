using Microsoft.Extensions.Logging;

namespace Saltline.Engine;

/// <summary>The folder with the player's profile and the debug log, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;
    private readonly ProfileFile profile;
    private readonly DebugLog log;

    /// <param name="warn">Tells the player about a folder or profile that cannot be used.</param>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path, Action<string> warn)
    {
        Location = Path.GetFullPath(path);
        claim = Claim();
        log = new DebugLog(Path.Combine(Location, "debug.log"));
        profile = new ProfileFile(Path.Combine(Location, "profile.db"), warn);
    }

    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Saltline"
        );

    public string Location { get; }

    public ProfileStore Profile => profile.Store;

    /// <summary>The file behind <see cref="Profile"/>, for those who watch it being written.</summary>
    public ProfileFile ProfileFile => profile;

    public ILogger Log => log;

    public void Dispose()
    {
        profile.Dispose();
        log.Dispose();
        claim?.Dispose();
    }

    /// <summary>
    /// The system lets go of the lock with the process, so a crash leaves no stale claim. Whatever stands at the
    /// lock's path, every copy goes the same way past it, so two copies always meet on one lock.
    /// </summary>
    private FileStream? Claim()
    {
        try
        {
            Directory.CreateDirectory(Location);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        foreach (string name in (string[])["game.lock", "game-2.lock"])
        {
            string file = Path.Combine(Location, name);
            try
            {
                // Read and write, for a lock that is a pipe would otherwise wait for a writer.
                return Lock(file, FileAccess.ReadWrite);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException && File.Exists(file))
            {
                // One already there, in a folder or on a disk that cannot be written.
                try
                {
                    return Lock(file, FileAccess.Read);
                }
                catch (Exception again) when (again is IOException or UnauthorizedAccessException)
                {
                    return null;
                }
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException && Directory.Exists(file))
            { }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A folder that cannot be written: the profile fails on it too, warns, and writes nothing.
                return null;
            }
        }
        throw new DataFolderInUseException(
            $"The data folder {Location} cannot be claimed, since neither game.lock nor game-2.lock in it is a file."
        );
    }

    private FileStream Lock(string file, FileAccess access)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException fault) when (IsHeld(fault))
        {
            throw new DataFolderInUseException($"Saltline is already running with the data folder {Location}.");
        }
    }

    /// <summary>The lock's own refusal: the system's "would block" on Linux and macOS, a sharing violation on Windows.</summary>
    private static bool IsHeld(IOException fault) =>
        fault.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}

public sealed class DataFolderInUseException(string message) : Exception(message);
