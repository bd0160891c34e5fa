using System.Diagnostics;
using System.Globalization;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Girls;

namespace Quorbelline.Bench;

/// <summary>
/// What a girl's art costs with no art cache: each of her pictures read and rasterised at the size the
/// 540 x 960 window draws it, girl by girl, with the spread per picture.
/// </summary>
public static class ArtCost
{
    /// <summary>Every picture the girl screen can show at her first level: every look of every mood.</summary>
    public static string Portraits(string assetsRoot)
    {
        bool Exists(string p) => File.Exists(Path.Combine(assetsRoot, "Art", p));
        return Measure(assetsRoot, 425, 531, "pictures", girl => GirlPortraits.Moods
            .SelectMany(m => Enumerable.Range(0, Math.Max(1, GirlPortraits.Looks(girl, m, Exists)))
                .Select(look => GirlPortraits.Layers(GirlPortraits.Portrait(GirlPortraits.Portrait(girl, 0, m), look), Exists)!))
            .ToList());
    }

    /// <summary>Her five story slides and four date pictures (one composed picture each), at the comic frame's size.</summary>
    public static string Stories(string assetsRoot) => Measure(assetsRoot, 422, 528, "slides and dates", girl =>
        Enumerable.Range(0, 5).Select(k => GirlPortraits.Layers($"girl_{girl}_comic_{k}", _ => true)!)
            .Concat(Enumerable.Range(0, 4).Select(d => GirlPortraits.DateLayers(girl, d))).ToList());

    private static string Measure(string assetsRoot, int width, int height, string what,
        Func<int, List<string[]>> picturesOf)
    {
        var lines = new List<string>();
        var all = new List<double>();
        for (var girl = 0; girl < 10; girl++)
        {
            var pictures = picturesOf(girl);
            var clock = Stopwatch.StartNew();
            var first = 0.0;
            foreach (var layers in pictures)
            {
                var one = Stopwatch.StartNew();
                SvgRasterizer.Rasterize(layers.Select(p => Path.Combine(assetsRoot, "Art", p)).ToList(), width, height);
                all.Add(one.Elapsed.TotalMilliseconds);
                first = first == 0 ? one.Elapsed.TotalMilliseconds : first;
            }
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"girl {girl}: {pictures.Count} {what} in {clock.Elapsed.TotalMilliseconds:F0} ms, the first {first:F0} ms"));
        }
        all.Sort();
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"per picture: mean {all.Average():F1} ms, p50 {all[all.Count / 2]:F1} ms, max {all[^1]:F1} ms ({width} x {height})"));
        return string.Join('\n', lines);
    }
}
