namespace Quorbelline.Bench;

/// <summary>Mean, median and 95th percentile of a run of frame times, in milliseconds.</summary>
internal readonly record struct FrameStats(double Mean, double P50, double P95)
{
    public static FrameStats Of(double[] seconds)
    {
        var sorted = seconds.Order().ToArray();
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)] * 1000;
        return new FrameStats(sorted.Average() * 1000, At(0.50), At(0.95));
    }

    public override string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Mean,8:0.000} {P50,8:0.000} {P95,8:0.000}");
}
