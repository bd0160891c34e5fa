using System.Numerics;

namespace Quorbelline.Game.City;

/// <summary>
/// A way through the city in map units: a closed loop driven round and round, or a path walked to
/// its end and back.
/// </summary>
public sealed class CityRoute
{
    private readonly Vector2[] _points;
    private readonly float[] _startsAt;

    public CityRoute(bool loop, params Vector2[] points)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException($"A route needs at least two points, not {points.Length}.", nameof(points));
        }
        Loop = loop;
        _points = loop ? [.. points, points[0]] : points;
        _startsAt = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
        {
            _startsAt[i] = _startsAt[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
        Length = _startsAt[^1];
    }

    public bool Loop { get; }

    /// <summary>One way along the route (round a loop once).</summary>
    public float Length { get; }

    /// <summary>Where one is, and which way one goes, after walking <paramref name="distance"/> from the start.</summary>
    public (Vector2 Place, Vector2 Heading) At(float distance)
    {
        var d = distance % (Loop ? Length : 2f * Length);
        if (d < 0f)
        {
            d += Loop ? Length : 2f * Length;
        }
        var back = !Loop && d > Length;
        if (back)
        {
            d = (2f * Length) - d;
        }
        var segment = 1;
        while (segment < _points.Length - 1 && _startsAt[segment] < d)
        {
            segment++;
        }
        var (from, to) = (_points[segment - 1], _points[segment]);
        var span = _startsAt[segment] - _startsAt[segment - 1];
        var t = span > 0f ? (d - _startsAt[segment - 1]) / span : 0f;
        var heading = Vector2.Normalize(to - from);
        return (Vector2.Lerp(from, to, t), back ? -heading : heading);
    }
}
