namespace Quorbelline.Engine.Raylib;

/// <summary>A rectangle of the window's pixels, top row first, right and bottom excluded.</summary>
internal readonly record struct PixelRect(int Left, int Top, int Right, int Bottom);
