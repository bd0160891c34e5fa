using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Shop;

/// <summary>One date, from "Date". The picture is a sprite name of the interface atlas.</summary>
[SuppressMessage("Naming", "CA1716", Justification = "The content record's own name.")]
public sealed class Date
{
    public int dateId;

    public string dateImage = "";

    public double priceCoins;

    public int priceDiamond;

    public double likes;

    /// <summary>Seconds, before the rebirth speed-up.</summary>
    public float completionTime;

    /// <summary>Replaced by the localized name when the date list loads.</summary>
    [JsonIgnore] public string dateName = "";

    /// <summary>The likes of the date, raised 5 % per level of Charisma.</summary>
    public double ReturneLikes() => likes * (1 + (0.05 * PlayerStats.instance.charisma));
}
