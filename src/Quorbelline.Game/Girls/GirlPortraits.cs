namespace Quorbelline.Game.Girls;

/// <summary>
/// The layer lists of the girls' composed pictures, by the names the records use:
/// "girl_N_lvlL_MOOD" (her portrait at level L in a mood), "girl_N_comic_K_MOOD" (story slide K: her
/// first-meeting outfit in the slide's own scene) and "girl_N_locked" (her silhouette under a lock).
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

    /// <summary>How she holds her arms in a mood: each girl has a calm, a lively and a pouting pose.</summary>
    public static string PoseForMood(string mood) => mood switch
    {
        "talk" or "gift" => "lively",
        "poke" => "pout",
        _ => "calm",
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
            var outfit = OutfitForLevel(level);
            return Compose(dir, dir + "background.svg", outfit, mood, dir + $"arms_{outfit}_{PoseForMood(mood)}.svg", artExists);
        }
        if (parts is [_, _, "comic", var slide, var slideMood] && int.TryParse(slide, out var k) && k >= 0
            && Moods.Contains(slideMood))
        {
            return ComicLayers(girl, k, slideMood, artExists);
        }
        return null;
    }

    /// <summary>
    /// Story slide K: the scene it tells behind her, and in front of her the arms, props and weather of
    /// that moment, in her first-meeting clothes.
    /// </summary>
    public static string[] ComicLayers(int girlId, int slide, string mood, Func<string, bool> artExists)
    {
        var dir = $"Girls/girl_{girlId}/";
        return Compose(dir, dir + $"comic_{slide}_back.svg", 0, mood, dir + $"comic_{slide}_front.svg", artExists);
    }

    /// <summary>
    /// Her date picture: the date mood over the date's scene instead of her own background, in her
    /// nicer everyday clothes for the first date and her date-night outfit for the others, with her
    /// pose and the touch she adds for that date in front.
    /// </summary>
    public static string[] DateLayers(int girlId, int dateId, string sceneBackground, Func<string, bool> artExists)
    {
        var dir = $"Girls/girl_{girlId}/";
        return Compose(dir, sceneBackground, dateId == 0 ? 1 : 2, "date", dir + $"date_{dateId}.svg", artExists);
    }

    private static string[] Compose(string dir, string background, int outfit, string mood, string front,
        Func<string, bool> artExists)
    {
        var layers = new List<string>(11) { background, dir + "hair_back.svg", dir + $"outfit_{outfit}.svg", dir + "face.svg" };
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
        layers.Add(front);
        if (mood == "gift")
        {
            layers.Add(dir + "sparkles.svg");
        }
        return [.. layers];
    }
}
