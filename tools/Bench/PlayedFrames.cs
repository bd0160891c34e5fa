using System.Diagnostics;
using System.Globalization;
using Quorbelline.Engine.Raylib;
using Quorbelline.Engine.Rendering;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Bench;

/// <summary>
/// The frames that really draw while the game runs as a player sees it: the real schedule, the
/// pointer sweeping the window (hovering its buttons) and the bars and counters going on, timed
/// only where a frame drew, by how much of it was drawn.
/// </summary>
internal sealed record PlayedFrames(double Seconds, int Frames, double[] Drawn, int Whole, int Part, int Refresh)
{
    public static PlayedFrames Measure(RaylibHost host, double seconds, (int Width, int Height) window)
    {
        var drawn = new List<double>();
        var (whole, part, refresh, frames) = (0, 0, 0, 0);
        var clock = Stopwatch.StartNew();
        var frame = new Stopwatch();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            // A slow figure of eight over the window: about a button crossed every few frames.
            var t = clock.Elapsed.TotalSeconds;
            R.SetMousePosition((int)(window.Width * (0.5 + (0.42 * Math.Sin(t * 0.9)))),
                (int)(window.Height * (0.5 + (0.45 * Math.Sin(t * 1.7)))));
            frame.Restart();
            host.Frame();
            frames++;
            switch (host.LastRedraw)
            {
                case Redraw.None:
                    continue;
                case Redraw.Whole:
                    whole++;
                    break;
                case Redraw.Part:
                    part++;
                    break;
                default:
                    refresh++;
                    break;
            }
            drawn.Add(frame.Elapsed.TotalSeconds);
        }
        return new PlayedFrames(clock.Elapsed.TotalSeconds, frames, [.. drawn], whole, part, refresh);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"frames run: {Frames} in {Seconds:0.0} s, drawn: {Drawn.Length} (whole {Whole}, part {Part}, shown again {Refresh})");
}
