using System.Diagnostics;
using System.Globalization;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Girls;

namespace Quorbelline.Bench;

/// <summary>
/// What a girl's story and date pictures cost with no art cache: each of her slides and dates (one
/// composed picture each) read and rasterised at the size the 540 x 960 window's comic frame draws it.
/// </summary>
public static class StoryArtCost
{
    private const int Width = 422;
    private const int Height = 528;

    public static string Measure(string assetsRoot)
    {
        var lines = new List<string>();
        var all = new List<double>();
        for (var girl = 0; girl < 10; girl++)
        {
            var pictures = Enumerable.Range(0, 5).Select(k => GirlPortraits.Layers($"girl_{girl}_comic_{k}", _ => true)!)
                .Concat(Enumerable.Range(0, 4).Select(d => GirlPortraits.DateLayers(girl, d))).ToList();
            var clock = Stopwatch.StartNew();
            foreach (var layers in pictures)
            {
                var one = Stopwatch.StartNew();
                SvgRasterizer.Rasterize(layers.Select(p => Path.Combine(assetsRoot, "Art", p)).ToList(), Width, Height);
                all.Add(one.Elapsed.TotalMilliseconds);
            }
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"girl {girl}: 5 slides and 4 dates in {clock.Elapsed.TotalMilliseconds:F0} ms"));
        }
        all.Sort();
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"per picture: mean {all.Average():F1} ms, p50 {all[all.Count / 2]:F1} ms, max {all[^1]:F1} ms ({Width} x {Height})"));
        return string.Join('\n', lines);
    }
}
