/*
 * Collects timed events during a simulated run and turns them into a Markdown report at the end.
 * Callers feed it milestones, first moments, sessions and samples, with times in game seconds;
 * Render then writes the target table, the milestones, the rhythm tables and the samples. The
 * rhythm tables are worked out from the milestone times alone, plus the kept sessions, so samples
 * and first moments don't affect them. Render changes none of the collected data.
 */
using System.Globalization;
using System.Text;

namespace Quorbelline.Balance;

/// <summary>What the bot saw happen and when: milestones, periodic samples and the pacing targets.</summary>
public sealed class Progression
{
    private readonly List<(double At, string What)> _milestones = [];
    private readonly List<Sample> _samples = [];
    private readonly Dictionary<string, double> _firsts = [];
    private readonly List<(double Start, double End)> _sessions = [];

    /// <summary>
    /// AwayOverPlay may be NaN, which the report shows as a dash.
    /// </summary>
    public readonly record struct Sample(double At, double Coins, double Earned, double CoinsPerHour, double LikesPerHour,
        int Buildings, int GirlLevels, float Multiplier, float Pending, int Rebirths, double AwayOverPlay, string Characteristics);

    public void Milestone(double at, string what) => _milestones.Add((at, what));

    /// <summary>Keeps a session of a player who closes the game between sessions (once, however often it is told).</summary>
    public void Session(double start, double end)
    {
        // Sessions must come in time order: one is kept only when it ends after the last one kept.
        // Telling (0, 600) on every frame therefore stores it once.
        if (_sessions.Count == 0 || _sessions[^1].End < end)
        {
            _sessions.Add((start, end));
        }
    }

    /// <summary>Keeps the first time a named moment happened.</summary>
    public void First(string moment, double at) => _firsts.TryAdd(moment, at);

    /// <summary>
    /// Null means the moment never happened, which keeps it apart from one at time 0.
    /// </summary>
    public double? When(string moment) => _firsts.TryGetValue(moment, out var at) ? at : null;

    public void Add(Sample sample) => _samples.Add(sample);

    public string Render(IEnumerable<(string Moment, string Label, double From, double To)> targets, double end)
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("### Pacing against the targets").AppendLine();
        sb.AppendLine("| moment | target | bot |").AppendLine("|---|---|---|");
        foreach (var (moment, label, from, to) in targets)
        {
            var at = When(moment);
            // Both ends of the target range count as met. For a target of 120 to 240 s, 100 s is
            // early, 240 s gets the tick and 241 s is late.
            var verdict = at is null ? "not reached" : Time(at.Value) + (at >= from && at <= to ? " ✓" : at < from ? " (early)" : " (late)");
            sb.AppendLine(c, $"| {label} | {Time(from)} – {Time(to)} | {verdict} |");
        }
        sb.AppendLine().AppendLine("### Milestones").AppendLine();
        sb.AppendLine("| time | event |").AppendLine("|---|---|");
        foreach (var (at, what) in _milestones)
        {
            sb.AppendLine(c, $"| {Time(at)} | {what} |");
        }
        sb.AppendLine().Append(Rhythm(end));
        sb.AppendLine().AppendLine("### Samples").AppendLine();
        sb.AppendLine("| time | coins | earned | coins/h | likes/h | buildings | girl levels | multiplier | pending | rebirths | away h / play h | S / A / I / M / C / L |");
        sb.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var s in _samples)
        {
            sb.AppendLine(c, $"| {Time(s.At)} | {Amount(s.Coins)} | {Amount(s.Earned)} | {Amount(s.CoinsPerHour)} | {Amount(s.LikesPerHour)} | "
                + $"{s.Buildings} | {s.GirlLevels} | {s.Multiplier:0.##} | {s.Pending:0.##} | {s.Rebirths} | "
                + $"{(double.IsNaN(s.AwayOverPlay) ? "–" : s.AwayOverPlay.ToString("0.000", c))} | {s.Characteristics} |");
        }
        return sb.ToString();
    }

    /// <summary>
    /// The rhythm a player feels: per day, the new things and the longest stretch with nothing new (cut
    /// at the day's bounds); the busiest hour after the first; the closest two girls opened on the first day.
    /// </summary>
    private string Rhythm(double end)
    {
        const double Hour = 3600, Day = 24 * Hour;
        var c = CultureInfo.InvariantCulture;
        // Sorted because LongestWait takes the nearest neighbours of a stretch by position in the
        // list.
        var times = _milestones.Select(m => m.At).Order().ToList();
        var sb = new StringBuilder();
        // Only hours that start at a milestone are tried, which is enough: a busiest hour can be
        // slid forward to its first event without losing any. DefaultIfEmpty supplies a count of 0
        // at time 0 when nothing happened after the first hour, and a tie goes to the earliest
        // hour.
        var busiest = times.Where(t => t >= Hour).Select(t => (From: t, Count: times.Count(u => u >= t && u < t + Hour)))
            .DefaultIfEmpty().MaxBy(p => p.Count);
        // Girls are recognised by the milestone text alone, so the wording passed to Milestone
        // must keep the ending " unlocked".
        var opened = _milestones.Where(m => m.What.EndsWith(" unlocked", StringComparison.Ordinal) && m.At < Day)
            .Select(m => m.At).Order().ToList();
        // Pairs each opening with the next one; with fewer than two there is no pair, and NaN
        // stands for "none".
        var closest = opened.Zip(opened.Skip(1), (a, b) => b - a).DefaultIfEmpty(double.NaN).Min();
        sb.AppendLine(c, $"Busiest hour after the first: {busiest.Count} new things from {Time(busiest.From)}. "
            + $"Closest two girls opened on the first day: {(double.IsNaN(closest) ? "none" : Time(closest))} apart.");
        sb.AppendLine().Append(Periods(times, end));
        sb.AppendLine().AppendLine("### Per day").AppendLine();
        sb.AppendLine("| day | new things | longest wait with nothing new |").AppendLine("|---|---|---|");
        // The last day is cut at the end of the run: 36 hours give day 1 in full and a day 2 of 12
        // hours.
        for (var day = 0; day * Day < end; day++)
        {
            var (from, to) = (day * Day, Math.Min((day + 1) * Day, end));
            sb.AppendLine(c, $"| {day + 1} | {times.Count(t => t >= from && t < to)} | {Time(LongestWait(times, from, to))} |");
        }
        return sb.ToString();
    }

    /// <summary>
    /// The rhythm table: per stretch of the game, new things an hour, the longest wait with nothing new (cut at
    /// the stretch's bounds) and the share of sessions with something new (for an always-on player, of hours).
    /// </summary>
    private string Periods(List<double> times, double end)
    {
        const double Hour = 3600, Day = 24 * Hour;
        (string Name, double From, double To)[] periods =
        [
            ("hour 1", 0, Hour), ("hours 2-6", Hour, 6 * Hour), ("day 1", 0, Day), ("days 2-3", Day, 3 * Day),
            ("days 4-7", 3 * Day, 7 * Day), ("week 2", 7 * Day, 14 * Day), ("week 3", 14 * Day, 21 * Day),
        ];
        var c = CultureInfo.InvariantCulture;
        // Without kept sessions, each hour begun counts as a visit, so a run of 2.5 hours has
        // three.
        var visits = _sessions.Count > 0 ? _sessions
            : Enumerable.Range(0, (int)Math.Ceiling(end / Hour)).Select(h => (Start: h * Hour, End: (h + 1) * Hour)).ToList();
        var sb = new StringBuilder().AppendLine("### Rhythm").AppendLine();
        sb.AppendLine(c, $"| stretch | new things an hour | longest wait with nothing new | {(_sessions.Count > 0 ? "sessions" : "hours")} with something new |");
        sb.AppendLine("|---|---|---|---|");
        foreach (var (name, from, stretchEnd) in periods)
        {
            // A stretch the run only partly covers is cut at the end, so its hourly rate divides
            // by the time really played; one that had not begun is left out.
            var to = Math.Min(stretchEnd, end);
            if (to <= from)
            {
                continue;
            }
            var count = times.Count(t => t >= from && t < to);
            // A visit belongs to the stretch in which it starts, even if it runs past the
            // stretch's end.
            var inside = visits.Where(v => v.Start >= from && v.Start < to).ToList();
            // The visit's end is included, so a milestone exactly on the hour enlivens both hours
            // it touches.
            var lively = inside.Count(v => times.Any(t => t >= v.Start && t <= v.End));
            var share = inside.Count == 0 ? "–" : $"{lively} of {inside.Count} ({100.0 * lively / inside.Count:0} %)";
            sb.AppendLine(c, $"| {name} | {count / ((to - from) / Hour):0.##} | {Time(LongestWait(times, from, to))} | {share} |");
        }
        return sb.ToString();
    }

    /// <summary>The longest stretch between from and to with nothing new, the stretch's bounds cutting the waits.</summary>
    private static double LongestWait(List<double> times, double from, double to)
    {
        var inside = times.Where(t => t >= from && t < to).ToList();
        // The neighbours outside the stretch fall back to its own bounds, and the clamping below
        // cuts them there anyway. The list thus has at least two entries, and Max always has a gap
        // to work on.
        var before = times.LastOrDefault(t => t < from, from);
        var after = times.FirstOrDefault(t => t >= to, to);
        var bounds = inside.Prepend(before).Append(after).ToList();
        // For milestones at 100 and 700 in a stretch from 0 to 1000, the gaps are 100, 600 and
        // 300, so the result is 600. A stretch with no milestone gives its whole length.
        return bounds.Zip(bounds.Skip(1), (a, b) => Math.Min(b, to) - Math.Max(a, from)).Max();
    }

    public static string Time(double seconds)
    {
        // Rounding comes before the split into units, so 59.6 s reads "1m 00s" and not "0m 59s".
        var t = TimeSpan.FromSeconds(Math.Round(seconds));
        return t.TotalDays >= 1 ? $"{(int)t.TotalDays}d {t.Hours:00}h {t.Minutes:00}m"
            : t.TotalHours >= 1 ? $"{(int)t.TotalHours}h {t.Minutes:00}m"
            : $"{t.Minutes}m {t.Seconds:00}s";
    }

    public static string Amount(double value)
    {
        if (value < 1000)
        {
            return value.ToString("0", CultureInfo.InvariantCulture);
        }
        // The exponent is the power of ten at or below the value: 12345 gives 4 and prints as
        // "1.23e4".
        var exp = (int)Math.Floor(Math.Log10(value));
        return (value / Math.Pow(10, exp)).ToString("0.00", CultureInfo.InvariantCulture) + "e" + exp.ToString(CultureInfo.InvariantCulture);
    }
}
