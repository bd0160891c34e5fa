namespace Quorbelline.Engine.Raylib;

/// <summary>A rectangle of whole pixels in an image or an atlas page, top-left corner first.</summary>
internal readonly record struct PiecePlace(int X, int Y, int Width, int Height);
