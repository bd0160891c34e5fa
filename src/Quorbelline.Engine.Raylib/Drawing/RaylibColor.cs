/*
 * Converts the engine's colour to raylib's, copying red, green, blue and alpha unchanged.
 */
using Color = Quorbelline.Engine.Ui.Color;
using RColor = Raylib_cs.Color;

namespace Quorbelline.Engine.Raylib;

internal static class RaylibColor
{
    public static RColor ToRaylib(this Color c) => new(c.R, c.G, c.B, c.A);
}
