namespace Quorbelline.Game.Girls;

/// <summary>
/// The layer lists of the girls' composed pictures, by the names the records use:
/// "girl_N_lvlL_MOOD" (her portrait at level L in a mood, in her first look for it),
/// "girl_N_lvlL_MOOD_I" (the same in her I-th look for that mood: another pose, maybe another view),
/// either with "_figure" (her figure alone, without her background), "girl_N_comic_K" (story slide K,
/// one composed picture) and "girl_N_locked" (her silhouette under a lock).
/// </summary>
public static class GirlPortraits
{
    public static readonly string[] Moods = ["idle", "talk", "gift", "shy", "poke", "sad", "cross", "surprised", "date"];

    /// <summary>The views a girl is drawn in; each of her looks names one.</summary>
    public static readonly string[] Views = ["front", "three"];

    /// <summary>No mood has more looks than this.</summary>
    public const int MaxLooks = 8;

    /// <summary>The outfit grows with the relationship: casual, nicer everyday, date night.</summary>
    public static int OutfitForLevel(int level) => level switch
    {
        <= 2 => 0,
        <= 5 => 1,
        _ => 2,
    };

    public static string Portrait(int girlId, int level, string mood) => $"girl_{girlId}_lvl{level}_{mood}";

    /// <summary>Her portrait without its background, for the big moments where she stands in their own light.</summary>
    public static string Figure(int girlId, int level, string mood) => Portrait(girlId, level, mood) + "_" + FigureOnly;

    private const string FigureOnly = "figure";

    /// <summary>Her portrait in her look-th look for the mood (counted round her looks).</summary>
    public static string Portrait(string portrait, int look) => look == 0 ? portrait : $"{portrait}_{look}";

    /// <summary>How many looks she has for a mood: each is an arms layer arms_0_MOOD_I_VIEW.</summary>
    public static int Looks(int girlId, string mood, Func<string, bool> artExists)
    {
        var n = 0;
        while (n < MaxLooks && LookView(girlId, mood, n, artExists) is not null)
        {
            n++;
        }
        return n;
    }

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
        var alone = parts[^1] == FigureOnly;
        if (alone)
        {
            parts = parts[..^1];
        }
        if (parts.Length is 4 or 5 && parts[2].StartsWith("lvl", StringComparison.Ordinal)
            && int.TryParse(parts[2].AsSpan(3), out var level) && level >= 0 && Moods.Contains(parts[3]))
        {
            var look = 0;
            if (parts.Length == 5 && (!int.TryParse(parts[4], out look) || look < 0))
            {
                return null;
            }
            var mood = parts[3];
            var looks = Looks(girl, mood, artExists);
            look = looks == 0 ? 0 : look % looks;
            var view = LookView(girl, mood, look, artExists) ?? Views[0];
            var outfit = OutfitForLevel(level);
            var layers = Compose(dir, dir + "background.svg", outfit, mood, view,
                dir + $"arms_{outfit}_{mood}_{look}_{view}.svg", null, artExists);
            return alone ? layers[1..] : layers;
        }
        if (!alone && parts is [_, _, "comic", var slide] && int.TryParse(slide, out var k) && k >= 0)
        {
            return [dir + $"comic_{k}.svg"];
        }
        return null;
    }

    /// <summary>
    /// Her date picture: one composed picture of her in the date's place, in her nicer everyday clothes
    /// for the first date and her date-night outfit for the others, holding what she holds there.
    /// </summary>
    public static string[] DateLayers(int girlId, int dateId) => [$"Girls/girl_{girlId}/date_{dateId}.svg"];

    private static string? LookView(int girlId, string mood, int look, Func<string, bool> artExists) =>
        Views.FirstOrDefault(v => artExists($"Girls/girl_{girlId}/arms_0_{mood}_{look}_{v}.svg"));

    /// <summary>Blush on her cheeks in these moods.</summary>
    private static readonly string[] Blushing = ["gift", "date", "shy", "poke"];

    /// <summary>Her layers in a view: her arms (if any) go under her hair, front (if any) over everything.</summary>
    private static string[] Compose(string dir, string background, int outfit, string mood, string view, string? arms,
        string? front, Func<string, bool> artExists)
    {
        var layers = new List<string>(12)
        {
            background, dir + $"hair_back_{view}.svg", dir + $"outfit_{outfit}_{view}.svg", dir + $"face_{view}.svg",
        };
        if (Blushing.Contains(mood))
        {
            layers.Add(dir + $"blush_{view}.svg");
        }
        layers.Add(dir + $"eyes_{mood}_{view}.svg");
        layers.Add(dir + $"mouth_{mood}_{view}.svg");
        if (arms is not null)
        {
            layers.Add(arms);
        }
        layers.Add(dir + $"hair_front_{view}.svg");
        if (artExists(dir + $"accessory_{view}.svg"))
        {
            layers.Add(dir + $"accessory_{view}.svg");
        }
        if (front is not null)
        {
            layers.Add(front);
        }
        if (mood == "gift")
        {
            layers.Add(dir + "sparkles.svg");
        }
        return [.. layers];
    }
}
