using System.Globalization;

namespace Quorbelline.Bench;

/// <summary>The lowest and highest of a figure over the bench's runs.</summary>
internal static class Spread
{
    public static string Of(IEnumerable<double> values, string format)
    {
        var all = values.ToArray();
        return all.Length == 0
            ? "none"
            : string.Create(CultureInfo.InvariantCulture, $"{all.Min().ToString(format, CultureInfo.InvariantCulture)}–{all.Max().ToString(format, CultureInfo.InvariantCulture)}");
    }
}
