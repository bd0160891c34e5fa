namespace Quorbelline.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The one log of the program; hosts point <see cref="Sink"/> where they want it.</summary>
public static class Log
{
    private static readonly HashSet<string> saidOnce = [];

    public static Action<LogLevel, string> Sink { get; set; } = WriteToStandardError;

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    /// <summary>Warns the first time a key is seen, so a lasting condition is reported once.</summary>
    public static void WarningOnce(string key, string message)
    {
        lock (saidOnce)
        {
            if (!saidOnce.Add(key))
            {
                return;
            }
        }
        Warning(message);
    }

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
