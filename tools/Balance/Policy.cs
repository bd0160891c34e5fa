using System.Globalization;

namespace Quorbelline.Balance;

/// <summary>
/// How a modelled player plays: always on or in sessions of the day (the game closed between them, so the
/// real away credit applies), whether they watch every advert offered, whether they spend diamonds on time
/// skips and boosts instead of the paid rebirth.
/// </summary>
public sealed record Policy(string Name, IReadOnlyList<(double Start, double Length)> Sessions, bool WatchesAdverts, bool SpendsDiamonds)
{
    public const string Names = "attentive, checkin, adverts or diamonds";

    /// <summary>Four sessions of ten minutes a day, morning to night, from the clock's start at 9:00.</summary>
    public const string DefaultSessions = "09:00+10,13:00+10,18:00+10,22:00+10";

    public bool AlwaysOn => Sessions.Count == 0;

    public static Policy? Named(string name, string sessions) => name switch
    {
        "attentive" => new Policy(name, [], false, false),
        "checkin" => new Policy(name, ParseSessions(sessions), false, false),
        "adverts" => new Policy(name, [], true, false),
        "diamonds" => new Policy(name, [], false, true),
        _ => null,
    };

    /// <summary>
    /// "HH:MM+minutes,..." as seconds after the clock's 9:00 start, repeated every day; the first session
    /// starts the game.
    /// </summary>
    public static IReadOnlyList<(double Start, double Length)> ParseSessions(string text)
    {
        const double Day = 86400, ClockStart = 9 * 3600;
        var sessions = new List<(double, double)>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var plus = part.Split('+');
            if (plus.Length != 2 || !TimeSpan.TryParseExact(plus[0], @"hh\:mm", CultureInfo.InvariantCulture, out var at)
                || !double.TryParse(plus[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes) || minutes <= 0)
            {
                throw new FormatException($"Session \"{part}\": write it as HH:MM+minutes, for example 09:00+10.");
            }
            sessions.Add((((at.TotalSeconds - ClockStart) % Day + Day) % Day, minutes * 60));
        }
        sessions.Sort();
        for (var i = 0; i + 1 < sessions.Count; i++)
        {
            if (sessions[i].Item1 + sessions[i].Item2 > sessions[i + 1].Item1)
            {
                throw new FormatException($"Sessions \"{text}\" overlap.");
            }
        }
        return sessions;
    }

    /// <summary>The session under way at <paramref name="at"/>, or the next one: its start and end in seconds played.</summary>
    public (double Start, double End) SessionAtOrAfter(double at)
    {
        const double Day = 86400;
        var day = Math.Floor(at / Day);
        for (var d = day; ; d++)
        {
            foreach (var (start, length) in Sessions)
            {
                var from = (d * Day) + start;
                if (from + length > at)
                {
                    return (from, from + length);
                }
            }
        }
    }
}
