using System.Numerics;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

public sealed partial class RaylibRenderer
{
    /// <summary>
    /// A radial fill: the part of the rectangle (or circle) swept clockwise from the top by the fill
    /// amount, counter-clockwise when reversed; a sprite is cut the same way.
    /// </summary>
    private static void DrawRadial(Rect r, float radius, in ImageDraw image, TexturePart? texture)
    {
        var sweep = Math.Clamp(image.FillAmount, 0f, 1f) * MathF.Tau;
        var (from, to) = image.FillReversed ? (-sweep, 0f) : (0f, sweep);
        var color = image.Color.ToRaylib();
        var center = r.Center;
        if (texture is null && MathF.Abs(r.Width - r.Height) < 1f && radius >= (r.Width / 2f) - 0.5f)
        {
            // raylib measures from the right, clockwise on screen.
            R.DrawCircleSector(center, r.Width / 2f, Degrees(from) - 90f, Degrees(to) - 90f, 0, color);
            return;
        }

        Span<float> angles = stackalloc float[12];
        var count = 0;
        angles[count++] = from;
        var corner = MathF.Atan2(r.Width, r.Height);
        foreach (var c in (ReadOnlySpan<float>)[corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner])
        {
            foreach (var a in (ReadOnlySpan<float>)[c - MathF.Tau, c])
            {
                if (a > from && a < to)
                {
                    angles[count++] = a;
                }
            }
        }
        angles[count++] = to;
        angles[..count].Sort();

        Rlgl.Begin((int)DrawMode.Triangles);
        // After Begin: a change of drawing mode starts a new batch entry with the default texture.
        // A shape samples the white texel of the shapes' texture, as raylib's own shapes do.
        var part = texture ?? new TexturePart(R.GetShapesTexture(), R.GetShapesTextureRectangle());
        var shape = texture is null;
        Rlgl.SetTexture(part.Texture.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var previous = OnBoundary(r, angles[0]);
        for (var i = 1; i < count; i++)
        {
            var next = OnBoundary(r, angles[i]);
            // raylib culls clockwise triangles: emit centre, next, previous (counter-clockwise on screen).
            Vertex(r, center, part, shape);
            Vertex(r, next, part, shape);
            Vertex(r, previous, part, shape);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A corner of a triangle, its texture coordinate where it falls in the picture (or the white texel).</summary>
    private static void Vertex(Rect r, Vector2 p, TexturePart part, bool shape)
    {
        var (u, v) = shape ? (0.5f, 0.5f) : ((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height);
        var s = part.Source;
        Rlgl.TexCoord2f((s.X + (u * s.Width)) / part.Texture.Width, (s.Y + (v * s.Height)) / part.Texture.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>Where the ray from the centre at an angle (clockwise from up) leaves the rectangle.</summary>
    private static Vector2 OnBoundary(Rect r, float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var hw = r.Width / 2f;
        var hh = r.Height / 2f;
        var tx = MathF.Abs(dir.X) > 1e-6f ? hw / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? hh / MathF.Abs(dir.Y) : float.MaxValue;
        return r.Center + (dir * MathF.Min(tx, ty));
    }

    private static float Degrees(float radians) => radians * 180f / MathF.PI;
}
