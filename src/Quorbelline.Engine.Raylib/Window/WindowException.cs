namespace Quorbelline.Engine.Raylib;

/// <summary>The window cannot be opened here (no display, no OpenGL).</summary>
public sealed class WindowException(string message) : Exception(message);
