/*
 * Gathers the formatted messages of level Error and above into a list, in the order they are
 * logged.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Drills;

/// <summary>A world's log that keeps only the errors.</summary>
internal sealed class ErrorCollector : ILogger
{
    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // Log can be called without asking IsEnabled first. "Load failed" with an exception saying
        // "no file" is kept as "Load failed: no file".
        if (IsEnabled(logLevel))
            Errors.Add(formatter(state, exception) + (exception is null ? "" : $": {exception.Message}"));
    }
}
