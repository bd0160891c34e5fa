using System.Globalization;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// The log kept in the data folder for bug reports: this run in <see cref="FileName"/>, the run
/// before it in <see cref="PreviousFileName"/>. A player started from a desktop icon never sees
/// standard error; these two files are what they can send.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Quorbelline.log";

    public const string PreviousFileName = "Quorbelline.previous.log";

    private readonly StreamWriter _writer;
    private readonly TimeProvider _clock;
    private readonly Lock _lock = new();
    private bool _closed;

    private LogFile(StreamWriter writer, TimeProvider clock, string path)
    {
        _writer = writer;
        _clock = clock;
        Path = path;
    }

    public string Path { get; }

    /// <summary>
    /// Keeps the last run's file as the previous one and starts this run's, whose lines then
    /// follow every line of <paramref name="log"/>; null with the reason when the folder takes no file.
    /// </summary>
    public static LogFile? Start(Log log, string dataFolder, TimeProvider clock, out string? problem)
    {
        problem = null;
        var path = System.IO.Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, System.IO.Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            }
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            // Flushed line by line: a crash must not take its last lines with it.
            var file = new LogFile(new StreamWriter(stream) { AutoFlush = true }, clock, path);
            log.AddSink(file.Write);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The log file {path} cannot be written ({e.Message}); the log goes to standard error only.";
            return null;
        }
    }

    /// <summary>Closes the file; lines a full disk refused are dropped here, never thrown on the way out.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            _closed = true;
            try
            {
                _writer.Dispose();
            }
            catch (IOException)
            {
                // Standard error had every line.
            }
        }
    }

    private void Write(LogLevel level, string message)
    {
        var time = _clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (_lock)
        {
            if (_closed)
            {
                return;
            }
            try
            {
                _writer.WriteLine($"{time} [{level}] {message}");
            }
            catch (IOException)
            {
                // A full disk loses the file's lines, never the game; standard error still has them.
            }
        }
    }
}
