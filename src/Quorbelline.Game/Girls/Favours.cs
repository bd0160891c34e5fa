using System.Globalization;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Girls;

/// <summary>
/// Every four hours of the clock one girl close to the player (her level 7 and up) asks a small favour:
/// a few talks, pokes or a gift. It gives the days between the late quests something to come back to
/// and pays in her thanks and a tally of favours done, never in coins, likes or diamonds, so the story
/// keeps its pace. The favour of the slot and the slots granted are marks beside the save.
/// </summary>
public static class Favours
{
    public const string ProgressSet = "favour progress";

    public const string GrantedSet = "favours granted";

    public const double SlotSeconds = 4 * 3600;

    /// <summary>She asks favours from this level: by then the player knows her well.</summary>
    public const int FromLevel = 7;

    /// <summary>
    /// The favour of the clock's slot, fixed on first sight so a girl reaching the level later in the slot
    /// does not take it over (in turn among the girls who ask, then by kind); null when no girl asks yet or this slot's favour is done. A clock turned back
    /// behind the last favour done offers none until it passes it again: turning it back earns nothing.
    /// </summary>
    public static Favour? Open(IReadOnlyList<GirlStats> girls, DateTimeOffset now)
    {
        var slot = SlotOf(now);
        if (slot <= LastGranted())
        {
            return null;
        }
        // A favour of a girl who no longer asks (a new game begun in the slot) is asked anew.
        if (Stored() is { } kept && kept.Slot == slot && girls.Any(g => g.girlsId == kept.GirlId && g.girlsLvL >= FromLevel))
        {
            // A gift favour of a girl who has since reached the top, where she takes no more gifts, becomes talks.
            if (kept.Kind == FavourKind.Gift && girls.Any(g => g.girlsId == kept.GirlId && !TakesGifts(g)))
            {
                kept = kept with { Kind = FavourKind.Talk, Done = 0 };
                Store(kept);
            }
            return kept;
        }
        var asking = girls.Where(g => g.girlsLvL >= FromLevel).ToList();
        if (asking.Count == 0)
        {
            return null;
        }
        var girl = asking[(int)(slot % asking.Count)];
        var kinds = TakesGifts(girl) ? 3 : 2;
        var favour = new Favour(slot, girl.girlsId, (FavourKind)(slot / asking.Count % kinds), 0);
        Store(favour);
        return favour;
    }

    private static bool TakesGifts(GirlStats girl) => girl.girlsLvL < PlayerStats.TopGirlLevel;

    /// <summary>Counts what the player did for her; the favour it completes, once, or null.</summary>
    public static Favour? Did(GirlStats girl, FavourKind kind, DateTimeOffset now)
    {
        if (Open(PlayerStats.instance.girlStats, now) is not { } favour || favour.GirlId != girl.girlsId || favour.Kind != kind)
        {
            return null;
        }
        favour = favour with { Done = favour.Done + 1 };
        Store(favour);
        if (!favour.Granted)
        {
            return null;
        }
        PlayerMarks.instance.Add(GrantedSet, GrantedMark(favour.Slot, girl.girlsId));
        Generation++;
        return favour;
    }

    /// <summary>Favours done for one girl, ever.</summary>
    public static int GrantedFor(int girlId) =>
        PlayerMarks.instance.In(GrantedSet).Count(m => Parse(m) is { Girl: var g } && g == girlId);

    /// <summary>Seconds until the next slot opens.</summary>
    public static double SecondsToNext(DateTimeOffset now) =>
        ((SlotOf(now) + 1) * SlotSeconds) - now.ToUnixTimeSeconds() - (now.Millisecond / 1000.0);

    /// <summary>Moves on whenever the favour's marks change, so what shows them knows to look again.</summary>
    public static int Generation { get; private set; }

    public static long SlotOf(DateTimeOffset now) => now.ToUnixTimeSeconds() / (long)SlotSeconds;

    private static long LastGranted() =>
        PlayerMarks.instance.In(GrantedSet).Select(m => Parse(m)?.Slot ?? long.MinValue).DefaultIfEmpty(long.MinValue).Max();

    // The slot is written with all its digits so the marks sort in time order.
    private static string GrantedMark(long slot, int girl) =>
        string.Create(CultureInfo.InvariantCulture, $"{slot:D12}:{girl}");

    private static (long Slot, int Girl)? Parse(string mark)
    {
        var parts = mark.Split(':');
        return parts.Length == 2 && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var slot)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var girl)
            ? (slot, girl) : null;
    }

    private static Favour? Stored()
    {
        foreach (var mark in PlayerMarks.instance.In(ProgressSet))
        {
            var parts = mark.Split(':');
            if (parts.Length == 4
                && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var slot)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var girl)
                && Enum.TryParse<FavourKind>(parts[2], out var kind) && Enum.IsDefined(kind)
                && int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out var done))
            {
                return new Favour(slot, girl, kind, done);
            }
        }
        return null;
    }

    private static void Store(Favour favour)
    {
        Generation++;
        var marks = PlayerMarks.instance;
        marks.Clear(ProgressSet);
        marks.Add(ProgressSet, string.Create(CultureInfo.InvariantCulture,
            $"{favour.Slot:D12}:{favour.GirlId}:{favour.Kind}:{favour.Done}"));
    }
}
