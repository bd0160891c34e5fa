/*
 * Feeds seeded damaged saves to full game starts, and checks how a negative boost time is treated.
 * The first test takes a case through start, two seconds of play, checks of memory, log and
 * folder, then a quit and a read back. Its two tallies prove that both the repair and the
 * set-aside path were exercised. The second test runs the same hour away with two boost values and
 * expects equal coins.
 */
using Quorbelline.Engine;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

/// <summary>Start-up over hundreds of seeded damaged files: it always completes, and what was on disk is kept.</summary>
public sealed class MutatedSaveTests
{
    private const int Cases = 300;

    [Fact]
    public void Any_damaged_file_starts_the_game_and_survives_on_disk_until_the_game_writes()
    {
        // The fixed seed makes the case number and story in a failure message enough to find the
        // same damage again.
        var mutator = new SaveMutator(20261222);
        var (setAside, repaired) = (0, 0);
        for (var n = 0; n < Cases; n++)
        {
            var (bytes, story) = mutator.Next();
            var folder = GameHarness.NewFolder();
            File.WriteAllBytes(Path.Combine(folder, SaveFile.FileName), bytes);
            var what = $"case {n} ({story})";

            GameHarness game;
            try
            {
                game = GameHarness.InFolder(folder);
                game.Advance(2);
            }
            catch (Exception e)
            {
                Assert.Fail($"Start-up failed on {what}: {e}");
                // Assert.Fail has already thrown, so this is not reached; it shows the compiler
                // that game is assigned whenever the code below runs.
                throw;
            }
            using (game)
            {
                Assert.True(double.IsFinite(PlayerStats.instance.coins), $"coins not finite after {what}");
                Assert.All(PlayerStats.instance.girlStats, g => Assert.True(double.IsFinite(g.likeCount), $"likes not finite after {what}"));
                Assert.DoesNotContain(game.Logged, l => l.Level == LogLevel.Error);
                // Kept byte for byte: as the backup of the first write, or set aside (moved, or copied before its repair is written).
                var kept = Directory.GetFiles(folder, SaveFile.FileName + "*")
                    .Where(f => File.ReadAllBytes(f).AsSpan().SequenceEqual(bytes)).ToList();
                Assert.True(kept.Count > 0, $"The damaged file was lost: {what}");
                setAside += game.Logged.Count(l => l.Message.Contains("does not load"));
                repaired += game.Logged.Count(l => l.Message.Contains("needs repair"));
                Assert.NotNull(game.ReadSave());

                game.Quit();
                Assert.True(double.IsFinite(game.ReadSave().coins), $"the quit save of {what} does not load");
            }
        }
        // Both roads are taken: some files are repaired, some are no save at all.
        Assert.True(setAside >= Cases / 10 && repaired >= Cases / 10, $"{setAside} set aside, {repaired} repaired");
    }

    [Fact]
    public void A_negative_boost_time_in_the_file_counts_as_no_boost_and_the_hour_away_pays_at_the_plain_rate()
    {
        // Returns the coins right after loading, with no frames advanced by the test. The clock
        // stands an hour past the default start, and production 0 is at level 5 so that there is
        // income to credit on top of the 1234.
        static double CoinsAfterAnHourAway(double timeBoost)
        {
            using var culture = new CultureScope("en-US");
            var sv = NewGameSave.Create(NewGameSave.GirlCount, "EN", "12/22/2026 6:40:55 PM");
            sv.timeBoost = timeBoost;
            sv.coins = 1234;
            sv.productionLvl[0] = 5;
            var clock = new ManualClock(ManualClock.DefaultStart + TimeSpan.FromHours(1));
            using var game = GameHarness.FromSave(SaveFile.Write(sv), clock: clock);
            return PlayerStats.instance.coins;
        }

        var plain = CoinsAfterAnHourAway(0);
        // Without this check, two runs that both earned nothing would be equal and the comparison
        // below would prove nothing.
        Assert.True(plain > 1234, $"an hour away earned nothing ({plain})");
        Assert.Equal(plain, CoinsAfterAnHourAway(-double.MaxValue));
    }
}
