using System.Globalization;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

public sealed class SessionStampTests
{
    private static readonly string[] Cultures = ["en-US", "ru-RU", "de-DE", "ar-SA", "th-TH", "ja-JP", "ko-KR"];

    // 5 November: day and month both read as a month, and an afternoon hour.
    private static readonly DateTime Moment = new(2026, 11, 5, 18, 40, 55);

    private static readonly DateTime Now = ManualClock.DefaultStart.DateTime;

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
        var earlier = Moment.ToString("G", CultureInfo.GetCultureInfo(writer));

        using var scope = new CultureScope(reader);
        Assert.Equal(Moment, SessionStamp.Read(stamp, Now, out _));
        Assert.Equal(Moment, SessionStamp.Read(earlier, Now, out var problem));
        Assert.Null(problem);
    }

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
        Assert.Null(SessionStamp.Read(text, Now, out var problem));
        Assert.Equal(expected, problem);
    }

    [Fact]
    public void A_stamp_up_to_a_day_ahead_stands()
    {
        var ahead = Now.AddDays(1);
        Assert.Equal(ahead, SessionStamp.Read(SessionStamp.Text(ahead), Now, out _));
    }

    [Fact]
    public void A_game_closed_under_russian_and_opened_under_english_credits_the_time_away()
    {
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
        Assert.Equal(ManualClock.DefaultStart.DateTime, PlayerStats.instance.TimeLastSession);
        Assert.True(IdleWindow.instance.TotalCoins > 0);
        Assert.Empty(reopened.Logged);
    }
}
