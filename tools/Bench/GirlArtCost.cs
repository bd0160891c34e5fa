using System.Diagnostics;
using System.Globalization;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Girls;

namespace Quorbelline.Bench;

/// <summary>
/// What a girl's art costs when the girl screen first shows her with no art cache: each picture
/// the screen can show at her first level (every look of every mood) read and rasterised at the
/// size the 540 x 960 window draws it, girl by girl.
/// </summary>
public static class GirlArtCost
{
    private const int Width = 425;
    private const int Height = 531;

    public static string Measure(string assetsRoot)
    {
        bool Exists(string p) => File.Exists(Path.Combine(assetsRoot, "Art", p));
        var lines = new List<string>();
        var all = new List<double>();
        for (var girl = 0; girl < 10; girl++)
        {
            var names = GirlPortraits.Moods.SelectMany(m => Enumerable.Range(0, Math.Max(1, GirlPortraits.Looks(girl, m, Exists)))
                .Select(look => GirlPortraits.Portrait(GirlPortraits.Portrait(girl, 0, m), look))).ToList();
            var clock = Stopwatch.StartNew();
            var first = 0.0;
            foreach (var name in names)
            {
                var layers = GirlPortraits.Layers(name, Exists)!.Select(p => Path.Combine(assetsRoot, "Art", p)).ToList();
                var one = Stopwatch.StartNew();
                SvgRasterizer.Rasterize(layers, Width, Height);
                all.Add(one.Elapsed.TotalMilliseconds);
                if (first == 0)
                {
                    first = one.Elapsed.TotalMilliseconds;
                }
            }
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"girl {girl}: {names.Count} pictures in {clock.Elapsed.TotalMilliseconds:F0} ms, the first (her idle) {first:F0} ms"));
        }
        all.Sort();
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"per picture: mean {all.Average():F1} ms, p50 {all[all.Count / 2]:F1} ms, max {all[^1]:F1} ms ({Width} x {Height})"));
        return string.Join('\n', lines);
    }
}
