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

    public ILogger Log => log;

    public void Dispose()
    {
        profile.Dispose();
        log.Dispose();
        claim?.Dispose();
    }

    /// <summary>The system lets go of the lock with the process, so a crash leaves no stale claim.</summary>
    private FileStream? Claim()
    {
        string file = Path.Combine(Location, "game.lock");
        try
        {
            Directory.CreateDirectory(Location);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new DataFolderInUseException(Location);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The profile fails on the same folder, and warns.
            return null;
        }
    }
}

public sealed class DataFolderInUseException(string folder)
    : Exception($"Saltline is already running with the data folder {folder}.");
