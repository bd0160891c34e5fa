/*
 * Checks the generated music as notes and as sound. The first test examines the periods
 * PeriodComposer writes for each place's style; the others read samples from a ScoreStream and
 * compare runs sample by sample, so the same place must give the same sound each time. Successive
 * Render calls on one stream continue where the last one stopped.
 */
using Quorbelline.Game.Ui.Sound.Music;
using Xunit;

namespace Quorbelline.Tests.Ui.Sound;

public sealed class ScoreTests
{
    public static TheoryData<MusicPlace> Places => [.. Enum.GetValues<MusicPlace>()];

    [Theory]
    [MemberData(nameof(Places))]
    public void No_two_periods_of_a_score_within_ten_minutes_are_alike_and_each_answer_comes_home(MusicPlace place)
    {
        var style = ScoreStyle.Of(place);
        // Rounded up to cover the full 600 seconds: a period of 32 s would give 18.75, so 19
        // periods.
        var periods = (int)Math.Ceiling(600 / style.PeriodSeconds);
        var heard = new HashSet<string>();
        for (var period = 0; period < periods; period++)
        {
            var notes = PeriodComposer.Compose(style, period);
            Assert.True(heard.Add(string.Join(";", notes)), $"Period {period} of the {place} score repeats an earlier one.");
            Assert.NotEqual(PeriodComposer.Progression(style, period)[..4], PeriodComposer.Progression(style, period + 1)[..4]);
            var melody = notes.Where(n => n.Voice == ScoreVoice.Melody).ToList();
            Assert.All(melody, n => Assert.InRange(n.Pitch, style.MelodyLowest, style.MelodyHighest));
            // The answer ends on the tonic, in whichever octave.
            Assert.Equal(style.Tonic % 12, melody[^1].Pitch % 12);
        }
        Assert.Equal(PeriodComposer.Compose(style, 7), PeriodComposer.Compose(style, 7));
    }

    [Fact]
    public void The_score_streams_at_a_modest_level_the_same_every_time_and_without_a_gap()
    {
        var first = Render(new ScoreStream(MusicPlace.City, renderInline: true), 40);
        var again = Render(new ScoreStream(MusicPlace.City, renderInline: true), 40);
        Assert.Equal(first, again);
        // The root mean square as a fraction of full scale. The allowed -26 to -16 dB is about
        // 0.05 to 0.16 of it.
        var rms = Math.Sqrt(first.Average(s => (double)s * s)) / short.MaxValue;
        Assert.InRange(20 * Math.Log10(rms), -26.0, -16.0);
        // The cast to int comes before Abs because Math.Abs throws on the lowest short.
        Assert.InRange(first.Max(s => Math.Abs((int)s)) / (double)short.MaxValue, 0.2, 0.7);
        // Seams between phrases ring through: no second of the stream is silent.
        for (var second = 1; second < 40; second++)
        {
            Assert.True(first.Skip(second * 44100).Take(44100).Any(s => Math.Abs((int)s) > 300), $"silence at {second} s");
        }
    }

    [Fact]
    public void A_change_of_place_crossfades_to_that_score_and_leaves_the_city_where_it_was()
    {
        var stream = new ScoreStream(MusicPlace.City, renderInline: true);
        Render(stream, 20);
        stream.ChangePlace(MusicPlace.Date);
        var fade = Render(stream, ScoreStream.CrossfadeSeconds);
        var date = Render(stream, 10);
        Assert.Equal(MusicPlace.Date, stream.Playing);

        // Through the fade the city is still heard beside the date's first notes; after it, the date alone.
        var dateAlone = Render(new ScoreStream(MusicPlace.Date, renderInline: true), 12.5f);
        Assert.NotEqual(dateAlone[..fade.Length], fade);
        // Equality here means the date's score began when the fade did. The 12.5 s rendered above
        // must equal the crossfade plus the 10 s read after it, so a change to CrossfadeSeconds
        // needs that number changed too.
        Assert.Equal(dateAlone[fade.Length..], date);
        Assert.True(fade.Take(4410).Any(s => Math.Abs((int)s) > 300), "the city faded out at once");
    }

    /// <summary>
    /// Reads in blocks of 8192 samples, the last one shorter: 40 s is 1,764,000 samples, or 215
    /// full blocks and one of 2,720.
    /// </summary>
    private static short[] Render(ScoreStream stream, float seconds)
    {
        var samples = new short[(int)(seconds * 44100)];
        for (var at = 0; at < samples.Length; at += 8192)
        {
            stream.Read(samples.AsSpan(at, Math.Min(8192, samples.Length - at)));
        }
        return samples;
    }
}
