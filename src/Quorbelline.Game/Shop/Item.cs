using System.Text.Json.Serialization;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Shop;

/// <summary>One gift of the shop, from "Items". The picture is a sprite name of the interface atlas.</summary>
public sealed class Item
{
    public int itemId;

    public string itemImage = "";

    public double priceCoins;

    public int priceDiamond;

    public double likes;

    /// <summary>Replaced by the localized name when the shop loads.</summary>
    [JsonIgnore] public string itemName = "";

    /// <summary>The likes of one piece, raised 5 % per level of Charisma.</summary>
    public double ReturneLikes() => likes * (1 + (0.05 * PlayerStats.instance.charisma));
}
