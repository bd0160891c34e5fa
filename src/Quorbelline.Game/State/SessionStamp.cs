using System.Globalization;

namespace Quorbelline.Game.State;

/// <summary>
/// The save's moment of the last session as text: written in one culture-invariant form, so that a
/// change of the system's regional format between runs still credits the time away. Earlier versions
/// wrote the device's general date-time text; that is read in the current culture and then in the
/// forms other cultures write.
/// </summary>
public static class SessionStamp
{
    /// <summary>No save of this game was written before this moment; an earlier one is damage.</summary>
    private static readonly DateTime Earliest = new(2020, 1, 1);

    private static readonly string[] InvariantForms = ["s", "O"];

    // One culture for each distinct general date-time text: field order, separators, day-half names, calendar.
    private static readonly string[] EarlierWriters =
    [
        "ru-RU", "en-US", "en-GB", "de-DE", "nl-NL", "ja-JP", "ko-KR", "zh-TW", "hi-IN",
        "ar-EG", "ar-SA", "th-TH", "fa-IR",
    ];

    public static string Text(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>
    /// The moment the text stands for, or null with the reason when it cannot be read or lies before
    /// <see cref="Earliest"/> or more than a day after <paramref name="now"/>.
    /// </summary>
    public static DateTime? Read(string text, DateTime now, out string? problem)
    {
        problem = null;
        if (DateTime.TryParseExact(text, InvariantForms, CultureInfo.InvariantCulture, DateTimeStyles.None,
                out var stamped))
        {
            return Credible(stamped, now) ? stamped : Outside(out problem);
        }

        // The device's culture first, then any culture's own general form; of the moments other cultures
        // read, the latest: the least time away. Last, what the device's or the invariant culture reads
        // loosely (looser readings in every culture would take a noticeable part of a second).
        var current = CultureInfo.CurrentCulture;
        var read = false;
        if (Try(text, current, exact: true, now, ref read) is { } own)
        {
            return own;
        }
        DateTime? latest = null;
        foreach (var name in EarlierWriters)
        {
            if (name != current.Name && Try(text, CultureInfo.GetCultureInfo(name), exact: true, now, ref read) is { } time
                && (latest is null || time > latest))
            {
                latest = time;
            }
        }
        if ((latest ?? Try(text, current, exact: false, now, ref read)
                ?? Try(text, CultureInfo.InvariantCulture, exact: false, now, ref read)) is { } found)
        {
            return found;
        }
        if (read)
        {
            return Outside(out problem);
        }
        problem = "cannot be read";
        return null;
    }

    /// <summary>The credible moment the culture reads; <paramref name="read"/> set when it reads any.</summary>
    private static DateTime? Try(string text, CultureInfo culture, bool exact, DateTime now, ref bool read)
    {
        var parsed = exact
            ? DateTime.TryParseExact(text, "G", culture, DateTimeStyles.None, out var time)
            : DateTime.TryParse(text, culture, DateTimeStyles.None, out time);
        read |= parsed;
        return parsed && Credible(time, now) ? time : null;
    }

    private static bool Credible(DateTime time, DateTime now) => time >= Earliest && time <= now.AddDays(1);

    private static DateTime? Outside(out string problem)
    {
        problem = "lies outside the game's time";
        return null;
    }
}
