namespace Quorbelline.Engine.Platform;

/// <summary>The file was replaced, but the one it replaced could not be kept as the backup (a folder in its place, say).</summary>
public sealed class BackupNotKeptException(string message, Exception inner) : IOException(message, inner);
