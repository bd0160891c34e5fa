namespace Quorbelline.Game.Girls;

/// <summary>
/// The layer lists of the girls' composed pictures, by the names the records use:
/// "girl_N_lvlL_MOOD" (her portrait at level L in a mood), "girl_N_comic_K_MOOD" (a story slide, in
/// her first-meeting outfit) and "girl_N_locked" (her silhouette under a lock).
/// </summary>
public static class GirlPortraits
{
    public static readonly string[] Moods = ["idle", "talk", "gift", "poke", "date"];

    /// <summary>The outfit grows with the relationship: casual, nicer everyday, date night.</summary>
    public static int OutfitForLevel(int level) => level switch
    {
        <= 2 => 0,
        <= 5 => 1,
        _ => 2,
    };

    public static string Portrait(int girlId, int level, string mood) => $"girl_{girlId}_lvl{level}_{mood}";

    /// <summary>Paths under Art/ bottom layer first, or null for a name that is not a girl's picture.</summary>
    public static string[]? Layers(string spriteName, Func<string, bool> artExists)
    {
        var parts = spriteName.Split('_');
        if (parts.Length < 3 || parts[0] != "girl" || !int.TryParse(parts[1], out var girl) || girl < 0)
        {
            return null;
        }
        var dir = $"Girls/girl_{girl}/";
        if (parts is [_, _, "locked"])
        {
            return [dir + "silhouette.svg", "Girls/shared/lock_frame.svg"];
        }
        if (parts is [_, _, var lvl, var mood] && lvl.StartsWith("lvl", StringComparison.Ordinal)
            && int.TryParse(lvl.AsSpan(3), out var level) && level >= 0 && Moods.Contains(mood))
        {
            return Compose(dir, OutfitForLevel(level), mood, artExists);
        }
        if (parts is [_, _, "comic", var slide, var slideMood] && int.TryParse(slide, out _) && Moods.Contains(slideMood))
        {
            return Compose(dir, 0, slideMood, artExists);
        }
        return null;
    }

    /// <summary>
    /// Her date picture: the date mood over the date's scene instead of her own background, in her
    /// nicer everyday clothes for the first date and her date-night outfit for the others.
    /// </summary>
    public static string[] DateLayers(int girlId, int dateId, string sceneBackground, Func<string, bool> artExists) =>
        Compose($"Girls/girl_{girlId}/", dateId == 0 ? 1 : 2, "date", artExists, sceneBackground);

    private static string[] Compose(string dir, int outfit, string mood, Func<string, bool> artExists,
        string? background = null)
    {
        var layers = new List<string>(10)
        {
            background ?? dir + "background.svg", dir + "hair_back.svg", dir + $"outfit_{outfit}.svg", dir + "face.svg",
        };
        if (mood is "gift" or "date")
        {
            layers.Add(dir + "blush.svg");
        }
        layers.Add(dir + $"eyes_{mood}.svg");
        layers.Add(dir + $"mouth_{mood}.svg");
        layers.Add(dir + "hair_front.svg");
        if (artExists(dir + "accessory.svg"))
        {
            layers.Add(dir + "accessory.svg");
        }
        if (mood == "gift")
        {
            layers.Add(dir + "sparkles.svg");
        }
        return [.. layers];
    }
}
