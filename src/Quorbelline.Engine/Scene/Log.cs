namespace Quorbelline.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// A host's log: every line goes to each of its sinks (standard error, a file, a test's list).
/// Each host makes its own, so two games in one process never share lines or said-once keys.
/// </summary>
public sealed class Log
{
    private readonly HashSet<string> _saidOnce = [];
    private readonly Lock _sinksLock = new();
    // Replaced whole under the lock, so a line logged on a worker thread reads a settled array.
    private Action<LogLevel, string>[] _sinks = [];

    /// <summary>A log with no sinks yet; add them with <see cref="AddSink"/>.</summary>
    public Log()
    {
    }

    /// <summary>A log that writes to standard error, as the game and its tools do.</summary>
    public static Log ToStandardError()
    {
        var log = new Log();
        log.AddSink(WriteToStandardError);
        return log;
    }

    /// <summary>Lines from now on also go to <paramref name="sink"/>; it may be called from any thread.</summary>
    public void AddSink(Action<LogLevel, string> sink)
    {
        lock (_sinksLock)
        {
            _sinks = [.. _sinks, sink];
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Warns the first time a key is seen, so a lasting condition is reported once.</summary>
    public void WarningOnce(string key, string message)
    {
        lock (_saidOnce)
        {
            if (!_saidOnce.Add(key))
            {
                return;
            }
        }
        Warning(message);
    }

    public void Write(LogLevel level, string message)
    {
        foreach (var sink in Volatile.Read(ref _sinks))
        {
            sink(level, message);
        }
    }

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
