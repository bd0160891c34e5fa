/*
 * Copies the statistics counters between the live object and the save record through one shared
 * list of pairs, so that saving and loading cannot cover different counters.
 */
namespace Quorbelline.Game.State;

/// <summary>The statistics' place in the save record, one pair of fields per counter, in both directions.</summary>
internal static class StatisticsRecord
{
    /// <summary>
    /// Both sides go by reference, so the lambda alone decides which is overwritten; the counters
    /// must therefore stay fields, not properties.
    /// </summary>
    private delegate void Pair<T>(ref T live, ref T saved);

    public static void Save(PlayerGameStatistics live, Save sv) =>
        Each(live, sv, (ref l, ref s) => s = l, (ref l, ref s) => s = l);

    public static void Load(PlayerGameStatistics live, Save sv) =>
        Each(live, sv, (ref l, ref s) => l = s, (ref l, ref s) => l = s);

    /// <summary>
    /// Takes two delegates because the rebirth count is an int and the others are doubles.
    /// </summary>
    private static void Each(PlayerGameStatistics live, Save sv, Pair<double> copy, Pair<int> copyCount)
    {
        copy(ref live.CurrentHeartsEarned, ref sv.CurrentHeartsEarned);
        copy(ref live.CurrentCoinsEarned, ref sv.CurrentCoinsEarned);
        copy(ref live.CurrentDatingHeld, ref sv.CurrentDatingHeld);
        copy(ref live.CurrentPresentedGifts, ref sv.CurrentPresentedGifts);
        copy(ref live.CurrentBusinessLevel, ref sv.CurrentBusinessLevel);
        copy(ref live.TotalHeartsEarned, ref sv.TotalHeartsEarned);
        copy(ref live.TotalCoinsEarned, ref sv.TotalCoinsEarned);
        copy(ref live.TotalCoinsSpent, ref sv.TotalCoinsSpent);
        // The two sides spell this counter differently.
        copy(ref live.TotalDatingHeld, ref sv.TotalDatesHeld);
        copy(ref live.TotalGivenGifts, ref sv.TotalGivenGifts);
        copyCount(ref live.RebirthsEverything, ref sv.RebirthsEverything);
    }
}
