using System.Globalization;

namespace Quorbelline.Game.Core;

/// <summary>Whole numbers as plain decimal digits, whatever the culture: ids in keys, levels on labels.</summary>
public static class Digits
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);
}
