using System.Globalization;

namespace Quorbelline.Game.State;

/// <summary>
/// The save's moment of the last session as text: a local time with its offset from UTC, in one
/// culture-invariant form, so that neither a change of the regional format nor of the time zone (or
/// daylight saving) between runs changes the time away. Earlier versions wrote a local time without
/// an offset, the device's general date-time text or the invariant sortable form; those are read in
/// the current culture, then in the forms other cultures write, as a local time of the current zone.
/// </summary>
public static class SessionStamp
{
    private const string OffsetForm = "yyyy-MM-dd'T'HH:mm:sszzz";

    /// <summary>No save of this game was written before this moment; an earlier one is damage.</summary>
    private static readonly DateTimeOffset Earliest = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan AheadAllowed = TimeSpan.FromDays(1);

    private static readonly string[] EarlierInvariantForms = ["s", "O"];

    // One culture for each distinct general date-time text: field order, separators, day-half names, calendar.
    private static readonly string[] EarlierWriters =
    [
        "ru-RU", "en-US", "en-GB", "de-DE", "nl-NL", "ja-JP", "ko-KR", "zh-TW", "hi-IN",
        "ar-EG", "ar-SA", "th-TH", "fa-IR",
    ];

    public static string Text(DateTimeOffset time) => time.ToString(OffsetForm, CultureInfo.InvariantCulture);

    /// <summary>The clock's local time; UTC where the zone's offset would run past the end of the calendar.</summary>
    public static DateTimeOffset LocalNow(TimeProvider clock)
    {
        var utc = clock.GetUtcNow();
        try
        {
            return TimeZoneInfo.ConvertTime(utc, clock.LocalTimeZone);
        }
        catch (ArgumentOutOfRangeException)
        {
            return utc;
        }
    }

    /// <summary>
    /// The moment the text stands for, or null with the reason when it cannot be read or lies before
    /// <see cref="Earliest"/> or more than a day after <paramref name="now"/>. A text without an offset
    /// is a local time of <paramref name="zone"/>.
    /// </summary>
    public static DateTimeOffset? Read(string text, DateTimeOffset now, TimeZoneInfo zone, out string? problem)
    {
        problem = null;
        if (DateTimeOffset.TryParseExact(text, OffsetForm, CultureInfo.InvariantCulture, DateTimeStyles.None,
                out var stamped))
        {
            return Credible(stamped, now) ? stamped : Outside(out problem);
        }
        if (DateTime.TryParseExact(text, EarlierInvariantForms, CultureInfo.InvariantCulture, DateTimeStyles.None,
                out var local))
        {
            return InZone(local, zone) is { } moment && Credible(moment, now) ? moment : Outside(out problem);
        }

        // The device's culture first, then any culture's own general form; of the moments other cultures
        // read, the latest: the least time away. Last, what the device's or the invariant culture reads
        // loosely (looser readings in every culture would take a noticeable part of a second).
        var reader = new EarlierForm(text, now, zone);
        var current = CultureInfo.CurrentCulture;
        if (reader.Try(current, exact: true) is { } own)
        {
            return own;
        }
        DateTimeOffset? latest = null;
        foreach (var name in EarlierWriters)
        {
            if (name != current.Name && reader.Try(CultureInfo.GetCultureInfo(name), exact: true) is { } time
                && (latest is null || time > latest))
            {
                latest = time;
            }
        }
        if ((latest ?? reader.Try(current, exact: false) ?? reader.Try(CultureInfo.InvariantCulture, exact: false)) is { } found)
        {
            return found;
        }
        if (reader.Read)
        {
            return Outside(out problem);
        }
        problem = "cannot be read";
        return null;
    }

    /// <summary>A local time of the zone as a moment; null at the calendar's ends, where it has none.</summary>
    private static DateTimeOffset? InZone(DateTime local, TimeZoneInfo zone)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        try
        {
            return new DateTimeOffset(unspecified, zone.GetUtcOffset(unspecified));
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    // Compared without adding to now: at the calendar's end there is no day after it.
    private static bool Credible(DateTimeOffset time, DateTimeOffset now) =>
        time >= Earliest && (time <= now || time - now <= AheadAllowed);

    private static DateTimeOffset? Outside(out string problem)
    {
        problem = "lies outside the game's time";
        return null;
    }

    /// <summary>Reads a text of earlier versions in one culture after another; <see cref="Read"/> once any reads it.</summary>
    private sealed class EarlierForm(string text, DateTimeOffset now, TimeZoneInfo zone)
    {
        public bool Read { get; private set; }

        public DateTimeOffset? Try(CultureInfo culture, bool exact)
        {
            var parsed = exact
                ? DateTime.TryParseExact(text, "G", culture, DateTimeStyles.None, out var time)
                : DateTime.TryParse(text, culture, DateTimeStyles.None, out time);
            Read |= parsed;
            return parsed && InZone(time, zone) is { } moment && Credible(moment, now) ? moment : null;
        }
    }
}
