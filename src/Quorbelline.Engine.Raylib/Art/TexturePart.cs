using Raylib_cs;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// A picture inside a texture: the whole of its own texture, or its place in an atlas page.
/// <paramref name="Opaque"/>: every pixel is fully opaque, so it may be drawn without blending.
/// </summary>
internal readonly record struct TexturePart(Texture2D Texture, Rectangle Source, bool Opaque = false);
