using Quorbelline.Engine;

namespace Quorbelline.Tests.Support;

/// <summary>A log of its own for one test, keeping every line it is given.</summary>
public sealed class RecordingLog
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public RecordingLog() => Log.AddSink((level, message) =>
    {
        lock (_lines)
        {
            _lines.Add((level, message));
        }
    });

    public Log Log { get; } = new();

    /// <summary>A copy of the lines so far.</summary>
    public List<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }
}
