/*
 * Sends each log entry to the file in one unbuffered write, so lines logged before a crash are
 * already with the system. When the file cannot be opened, the field stays null, IsEnabled answers
 * false and Log writes nothing.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Engine;

/// <summary>This run's log file. A file that cannot be written is no reason to stop playing, so lines are then dropped.</summary>
public sealed class DebugLog : ILogger, IDisposable
{
    private readonly FileStream? file;

    public DebugLog(string path)
    {
        try
        {
            // Create empties the log of the run before, and Read sharing lets another program
            // follow the file while the game writes it.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => file is not null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        string line = $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}\n";
        try
        {
            file?.Write(System.Text.Encoding.UTF8.GetBytes(exception is null ? line : $"{line}{exception}\n"));
        }
        catch (IOException) { }
    }

    public void Dispose() => file?.Dispose();
}
