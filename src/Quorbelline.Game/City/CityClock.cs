using Quorbelline.Engine;

namespace Quorbelline.Game.City;

/// <summary>
/// The beat the city shows its motion on: the production bars fill and the passers-by step on the
/// same ticks of real time, so that one drawn frame carries all of them, eight a second, not one
/// frame for the bars and another for whatever walked in between. A game left open all day draws
/// little else: fewer ticks cost less, more show the fastest bars (a one-second cycle) more smoothly.
/// Under a window's dim the city is the background, and moves at half the beat.
/// </summary>
public static class CityClock
{
    public const int TicksPerSecond = 8;

    public const int TicksPerSecondDimmed = TicksPerSecond / 2;

    /// <summary>The tick <paramref name="scene"/> is in now.</summary>
    public static long Tick(Engine.Scene scene) =>
        (long)(scene.RealTime * (Dimmed(scene) ? TicksPerSecondDimmed : TicksPerSecond));

    private static bool Dimmed(Engine.Scene scene)
    {
        var shown = scene.EventSystem.ShownCanvases;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].dimBehind)
            {
                return true;
            }
        }
        return false;
    }
}
