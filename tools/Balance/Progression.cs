using System.Globalization;
using System.Text;

namespace Quorbelline.Balance;

/// <summary>What the bot saw happen and when: milestones, periodic samples and the pacing targets.</summary>
public sealed class Progression
{
    private readonly List<(double At, string What)> _milestones = [];
    private readonly List<Sample> _samples = [];
    private readonly Dictionary<string, double> _firsts = [];

    public readonly record struct Sample(double At, double Coins, double Earned, double CoinsPerHour, double LikesPerHour,
        int Buildings, int GirlLevels, float Multiplier, float Pending, int Rebirths, string Characteristics);

    public void Milestone(double at, string what) => _milestones.Add((at, what));

    /// <summary>Keeps the first time a named moment happened.</summary>
    public void First(string moment, double at) => _firsts.TryAdd(moment, at);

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
        sb.AppendLine("| time | coins | earned | coins/h | likes/h | buildings | girl levels | multiplier | pending | rebirths | S / A / I / M / C / L |");
        sb.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var s in _samples)
        {
            sb.AppendLine(c, $"| {Time(s.At)} | {Amount(s.Coins)} | {Amount(s.Earned)} | {Amount(s.CoinsPerHour)} | {Amount(s.LikesPerHour)} | "
                + $"{s.Buildings} | {s.GirlLevels} | {s.Multiplier:0.##} | {s.Pending:0.##} | {s.Rebirths} | {s.Characteristics} |");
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
        var times = _milestones.Select(m => m.At).Order().ToList();
        var sb = new StringBuilder();
        var busiest = times.Where(t => t >= Hour).Select(t => (From: t, Count: times.Count(u => u >= t && u < t + Hour)))
            .DefaultIfEmpty().MaxBy(p => p.Count);
        var opened = _milestones.Where(m => m.What.EndsWith(" unlocked", StringComparison.Ordinal) && m.At < Day)
            .Select(m => m.At).Order().ToList();
        var closest = opened.Zip(opened.Skip(1), (a, b) => b - a).DefaultIfEmpty(double.NaN).Min();
        sb.AppendLine(c, $"Busiest hour after the first: {busiest.Count} new things from {Time(busiest.From)}. "
            + $"Closest two girls opened on the first day: {(double.IsNaN(closest) ? "none" : Time(closest))} apart.");
        sb.AppendLine().AppendLine("### Per day").AppendLine();
        sb.AppendLine("| day | new things | longest wait with nothing new |").AppendLine("|---|---|---|");
        for (var day = 0; day * Day < end; day++)
        {
            var (from, to) = (day * Day, Math.Min((day + 1) * Day, end));
            var inside = times.Where(t => t >= from && t < to).ToList();
            var before = times.LastOrDefault(t => t < from, from);
            var after = times.FirstOrDefault(t => t >= to, to);
            var bounds = inside.Prepend(before).Append(after).ToList();
            var wait = bounds.Zip(bounds.Skip(1), (a, b) => Math.Min(b, to) - Math.Max(a, from)).Max();
            sb.AppendLine(c, $"| {day + 1} | {inside.Count} | {Time(wait)} |");
        }
        return sb.ToString();
    }

    public static string Time(double seconds)
    {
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
        var exp = (int)Math.Floor(Math.Log10(value));
        return (value / Math.Pow(10, exp)).ToString("0.00", CultureInfo.InvariantCulture) + "e" + exp.ToString(CultureInfo.InvariantCulture);
    }
}
