/*
 * Collects what happens during a run and renders it as Markdown. Events, samples and first times
 * are kept apart: the target verdicts come from the first times alone, so logging a milestone
 * doesn't meet a target. Times are simulated seconds, and rendering changes nothing, so it can be
 * repeated.
 */
using System.Globalization;
using System.Text;

namespace Quorbelline.Balance;

/// <summary>What the bot saw happen and when: milestones, periodic samples and the pacing targets.</summary>
public sealed class Progression
{
    private readonly List<(double At, string What)> _milestones = [];
    private readonly List<Sample> _samples = [];
    /// <summary>
    /// Keyed by exact text: a target's moment must match the string given to First, or it renders
    /// as not reached.
    /// </summary>
    private readonly Dictionary<string, double> _firsts = [];

    public readonly record struct Sample(double At, double Coins, double CoinsPerHour, double LikesPerHour,
        int Buildings, int GirlLevels, float Multiplier, float Pending, int Rebirths, string Characteristics);

    public void Milestone(double at, string what) => _milestones.Add((at, what));

    /// <summary>Keeps the first time a named moment happened.</summary>
    public void First(string moment, double at) => _firsts.TryAdd(moment, at);

    /// <summary>
    /// Null means the moment never came, which a time of 0 could not express.
    /// </summary>
    public double? When(string moment) => _firsts.TryGetValue(moment, out var at) ? at : null;

    public void Add(Sample sample) => _samples.Add(sample);

    public string Render(IEnumerable<(string Moment, string Label, double From, double To)> targets)
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("### Pacing against the targets").AppendLine();
        sb.AppendLine("| moment | target | bot |").AppendLine("|---|---|---|");
        foreach (var (moment, label, from, to) in targets)
        {
            var at = When(moment);
            // Both ends count as on target: for 300 to 600 s, 300 and 600 get the tick, 299 is
            // early and 601 late.
            var verdict = at is null ? "not reached" : Time(at.Value) + (at >= from && at <= to ? " ✓" : at < from ? " (early)" : " (late)");
            sb.AppendLine(c, $"| {label} | {Time(from)} – {Time(to)} | {verdict} |");
        }
        sb.AppendLine().AppendLine("### Milestones").AppendLine();
        sb.AppendLine("| time | event |").AppendLine("|---|---|");
        foreach (var (at, what) in _milestones)
        {
            sb.AppendLine(c, $"| {Time(at)} | {what} |");
        }
        sb.AppendLine().AppendLine("### Samples").AppendLine();
        sb.AppendLine("| time | coins | coins/h | likes/h | buildings | girl levels | multiplier | pending | rebirths | S / A / I / M / C / L |");
        sb.AppendLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (var s in _samples)
        {
            // The culture applies to both interpolated halves, keeping decimal points the same on
            // every machine.
            sb.AppendLine(c, $"| {Time(s.At)} | {Amount(s.Coins)} | {Amount(s.CoinsPerHour)} | {Amount(s.LikesPerHour)} | "
                + $"{s.Buildings} | {s.GirlLevels} | {s.Multiplier:0.##} | {s.Pending:0.##} | {s.Rebirths} | {s.Characteristics} |");
        }
        return sb.ToString();
    }

    public static string Time(double seconds)
    {
        // Rounding first carries into the larger units: 59.6 s shows as 1m 00s, where truncating
        // would give 0m 59s.
        var t = TimeSpan.FromSeconds(Math.Round(seconds));
        return t.TotalDays >= 1 ? $"{(int)t.TotalDays}d {t.Hours:00}h {t.Minutes:00}m"
            : t.TotalHours >= 1 ? $"{(int)t.TotalHours}h {t.Minutes:00}m"
            : $"{t.Minutes}m {t.Seconds:00}s";
    }

    public static string Amount(double value)
    {
        // Zero and negative values leave here too, so the logarithm only sees 1000 and up: 1234567
        // has exponent 6 and prints 1.23e6.
        if (value < 1000)
        {
            return value.ToString("0", CultureInfo.InvariantCulture);
        }
        var exp = (int)Math.Floor(Math.Log10(value));
        return (value / Math.Pow(10, exp)).ToString("0.00", CultureInfo.InvariantCulture) + "e" + exp.ToString(CultureInfo.InvariantCulture);
    }
}
