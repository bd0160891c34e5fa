/*
 * Checks that the text stamp of a session's end names the same moment whatever the culture, time
 * zone or clock. Some tests call SessionStamp.Text and SessionStamp.Read directly with a fixed
 * present and zone. Others close a game and open it again on one shared ManualClock, which is
 * advanced in between, so that the difference is the time the game should credit.
 */
using System.Globalization;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

public sealed class SessionStampTests
{
    /// <summary>
    /// The cultures differ in date order and also in calendar: by default th-TH counts Buddhist
    /// years, so 2026 is written 2569, and ar-SA uses a Hijri calendar.
    /// </summary>
    private static readonly string[] Cultures = ["en-US", "ru-RU", "de-DE", "ar-SA", "th-TH", "ja-JP", "ko-KR"];

    // 5 November: day and month both read as a month, and an afternoon hour.
    private static readonly DateTimeOffset Moment = new(2026, 11, 5, 18, 40, 55, TimeSpan.Zero);

    /// <summary>
    /// Read judges a stamp against this present, 22 December 2026 18:40:55 UTC; Moment lies 47 days
    /// before it.
    /// </summary>
    private static readonly DateTimeOffset Now = ManualClock.DefaultStart;

    private static readonly TimeZoneInfo Utc = TimeZoneInfo.Utc;

    /// <summary>
    /// Seven writers times seven readers give 49 pairs, those with the same culture on both sides
    /// included.
    /// </summary>
    public static TheoryData<string, string> WriterAndReader()
    {
        var cases = new TheoryData<string, string>();
        foreach (var writer in Cultures)
        {
            foreach (var reader in Cultures)
            {
                cases.Add(writer, reader);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(WriterAndReader))]
    public void A_stamp_written_under_one_culture_reads_as_the_same_moment_under_another(string writer, string reader)
    {
        string stamp;
        using (new CultureScope(writer))
        {
            stamp = SessionStamp.Text(Moment);
        }
        // What earlier versions wrote: the device's general date-time text, calendar and all.
        var earlier = Moment.DateTime.ToString("G", CultureInfo.GetCultureInfo(writer));

        // Read is not told which culture wrote the text; it has only the text, the present and the
        // reader's culture to go by.
        using var scope = new CultureScope(reader);
        Assert.Equal(Moment, SessionStamp.Read(stamp, Now, Utc, out _));
        Assert.Equal(Moment, SessionStamp.Read(earlier, Now, Utc, out var problem));
        Assert.Null(problem);
    }

    /// <summary>
    /// The first four can be read as dates but fall outside the accepted span, the second by a
    /// single second; the year 2600 is too late even as a Buddhist year, which would be 2057. The
    /// last two fail before any range is checked, hence the other message.
    /// </summary>
    [Theory]
    [InlineData("2019-12-31T23:59:59", "lies outside the game's time")]
    [InlineData("2026-12-23T18:40:56", "lies outside the game's time")]
    [InlineData("31.12.2019 23:59:59", "lies outside the game's time")]
    [InlineData("22/12/2600 18:40:55", "lies outside the game's time")]
    [InlineData("at teatime, probably", "cannot be read")]
    [InlineData("", "cannot be read")]
    public void A_stamp_beyond_the_games_time_or_unreadable_in_every_form_gives_no_moment(string text, string expected)
    {
        using var scope = new CultureScope("en-US");
        Assert.Null(SessionStamp.Read(text, Now, Utc, out var problem));
        Assert.Equal(expected, problem);
    }

    [Fact]
    public void A_stamp_up_to_a_day_ahead_stands()
    {
        var ahead = Now.AddDays(1);
        Assert.Equal(ahead, SessionStamp.Read(SessionStamp.Text(ahead), Now, Utc, out _));
    }

    [Fact]
    public void A_game_closed_under_russian_and_opened_under_english_credits_the_time_away()
    {
        // Both games share this clock; with a clock each, the three hours would not exist for the
        // second game.
        var clock = new ManualClock();
        string closed;
        using (new CultureScope("ru-RU"))
        {
            using var game = GameHarness.FromSave(
                File.ReadAllText(Path.Combine(RepoPaths.SaveFixtures, "earlier-ru-culture-midgame.json")), clock: clock);
            game.Pause();
            closed = game.ReadSaveText();
        }
        clock.Advance(TimeSpan.FromHours(3));

        using var scope = new CultureScope("en-US");
        using var reopened = GameHarness.FromSave(closed, clock: clock);
        // The reopened game must know the moment of closing, not the present three hours later, or
        // there would be nothing to credit.
        Assert.Equal(ManualClock.DefaultStart, PlayerStats.instance.TimeLastSession);
        Assert.True(IdleWindow.instance.TotalCoins > 0);
        Assert.Empty(reopened.Logged);
    }

    /// <summary>
    /// Wall clocks would mislead in each case. Kiritimati is 14 hours ahead of UTC, so one second
    /// would look like 14 hours. In Berlin, 60 seconds in March lead from 01:59:30 to 03:00:30, and
    /// in October from 02:59:30 back to 02:00:30.
    /// </summary>
    public static TheoryData<string, string, string, double> Journeys => new()
    {
        // Closed in one zone at a moment (UTC), opened in another some seconds later: only those seconds count.
        { "Etc/UTC", "Pacific/Kiritimati", "2026-12-22T18:40:55Z", 1 },
        { "America/New_York", "Europe/Moscow", "2026-12-22T18:40:55Z", 1 },
        { "Europe/Moscow", "America/New_York", "2026-12-22T18:40:55Z", 3600 },
        // Berlin's clocks go forward at 01:00 UTC on 28 March 2027 and back at 01:00 UTC on 31 October.
        { "Europe/Berlin", "Europe/Berlin", "2027-03-28T00:59:30Z", 60 },
        { "Europe/Berlin", "Europe/Berlin", "2027-10-31T00:59:30Z", 60 },
    };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void The_time_away_is_the_time_between_two_moments_whatever_the_zones_or_daylight_saving(string closedIn,
        string openedIn, string closedAt, double secondsAway)
    {
        var clock = new ManualClock(DateTimeOffset.Parse(closedAt, CultureInfo.InvariantCulture))
        {
            Zone = TimeZoneInfo.FindSystemTimeZoneById(closedIn),
        };
        var game = GameHarness.NewGame(clock: clock);
        game.Quit();
        var stamp = game.ReadSave().TimeLastSession;
        // The stamp must carry the offset of the zone the game was closed in, because the reader
        // may be in another zone.
        Assert.Equal(clock.GetLocalNow().Offset, DateTimeOffset.Parse(stamp, CultureInfo.InvariantCulture).Offset);
        // The boost's remaining time serves as a stopwatch: what it loses across the restart is
        // the time credited.
        var boost = game.ReadSave().timeBoost;

        clock.Advance(TimeSpan.FromSeconds(secondsAway));
        clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(openedIn);
        using var again = game.Restart();
        // The boost counts down by exactly the time credited (and the frame run since).
        var credited = boost - Game.Boosts.AdsBoostWindow.instance.timeBoost;
        Assert.InRange(credited - secondsAway, 0, 0.05);
    }

    [Fact]
    public void A_stamp_of_earlier_versions_without_an_offset_is_a_local_time_of_the_zone_it_is_read_in()
    {
        var moscow = TimeZoneInfo.FindSystemTimeZoneById("Europe/Moscow");
        // 21:40:55 in Moscow is 18:40:55 UTC, a minute before now.
        var now = Now.AddMinutes(1);
        // DateTimeOffset values are equal when their instants are, so a result at +03:00 matches
        // Now at offset zero.
        Assert.Equal(Now, SessionStamp.Read("2026-12-22T21:40:55", now, moscow, out _));
        Assert.Equal(Now, SessionStamp.Read("22.12.2026 21:40:55", now, moscow, out _));
        Assert.Equal("2026-12-22T21:40:55+03:00", SessionStamp.Text(TimeZoneInfo.ConvertTime(Now, moscow)));
    }

    /// <summary>
    /// In Moscow the first moment would fall in the year 10000, past what a DateTimeOffset can
    /// hold. The others are the Unix epoch and the lowest 32-bit Unix time.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T22:59:00Z")]
    [InlineData("1970-01-01T00:00:00Z")]
    [InlineData("1901-12-13T20:45:52Z")]
    public void A_clock_at_either_end_of_the_calendar_starts_and_saves_the_game(string now)
    {
        var clock = new ManualClock(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture))
        {
            Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Moscow"),
        };
        using var game = GameHarness.FromSave(
            File.ReadAllText(Path.Combine(RepoPaths.SaveFixtures, "earlier-en-culture-early.json")), clock: clock);
        game.Advance(2);
        game.Quit();
        Assert.Equal(SessionStamp.Text(SessionStamp.LocalNow(clock)), game.ReadSave().TimeLastSession);
    }
}
