/*
 * Runs the built-in advert inside a headless TestScene and checks what it reports to its caller.
 * Show puts an AdvertPanel into the scene it is given, the frames stepped afterwards run its
 * countdown, and the end of the advert calls the result callback and removes the panel. The tests
 * collect results in a list rather than a single variable, so a second report would show up.
 * Initialize must have received a valid game id before Show, or the advert fails at once.
 */
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Platform;
using Quorbelline.Engine.Ui;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class BuiltInAdvertServiceTests
{
    /// <summary>
    /// Seconds per stepped frame: 20 frames cover the two-second advert used by most tests here.
    /// </summary>
    private const float Frame = 0.1f;

    /// <summary>
    /// The scene gets one frame before the advert opens. The caller owns the returned scene and has
    /// to dispose of it.
    /// </summary>
    private static (TestScene Scene, BuiltInAdvertService Adverts, List<AdvertResult> Results) Shown()
    {
        var scene = new TestScene(_ => { });
        scene.Host.Step();
        var adverts = new BuiltInAdvertService(scene.Recorded.Log, seconds: 2f);
        adverts.Initialize("1234567", testMode: false);
        var results = new List<AdvertResult>();
        adverts.Show(scene.Scene, "rewardedVideo", results.Add);
        return (scene, adverts, results);
    }

    /// <summary>
    /// Null once the advert has ended, which is how the tests see that the panel is gone.
    /// </summary>
    private static AdvertPanel? Panel(TestScene scene) => scene.Scene.FindFirstActive<AdvertPanel>();

    [Fact]
    public void An_advert_counts_down_over_everything_and_reports_finished_once()
    {
        var (scene, adverts, results) = Shown();
        using var _ = scene;
        var panel = Panel(scene)!;
        Assert.Equal(AdvertPanel.SortingOrder, panel.GetComponent<Canvas>()!.sortingOrder);
        Assert.False(adverts.IsReady("rewardedVideo"));
        Assert.Equal("2", panel.Countdown.text);

        // Twelve frames are 1.2 s, leaving 0.8 s, which the countdown rounds up to "1". The ten
        // frames further down bring the total to 2.2 s, past the end.
        scene.Host.Step(12, Frame);
        Assert.Equal("1", panel.Countdown.text);
        Assert.Empty(results);

        scene.Host.Step(10, Frame);

        Assert.Equal([AdvertResult.Finished], results);
        Assert.Null(Panel(scene));
        Assert.True(adverts.IsReady("rewardedVideo"));
    }

    [Fact]
    public void The_advert_opens_over_the_scene_that_asked_for_it_not_the_last_one_made()
    {
        using var asking = new TestScene(_ => { });
        // Made after the asking scene, so an advert that opened in the newest scene would land
        // here.
        using var other = new TestScene(_ => { });
        asking.Host.Step();
        other.Host.Step();
        var adverts = new BuiltInAdvertService(asking.Recorded.Log, seconds: 2f);
        adverts.Initialize("1234567", testMode: false);
        var results = new List<AdvertResult>();

        adverts.Show(asking.Scene, "rewardedVideo", results.Add);

        Assert.NotNull(Panel(asking));
        Assert.Null(Panel(other));
        asking.Host.Step(25, Frame);
        Assert.Equal([AdvertResult.Finished], results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_skip_control_or_Esc_reports_skipped_once_and_the_advert_never_finishes(bool esc)
    {
        var (scene, _, results) = Shown();
        using var __ = scene;
        scene.Host.Step(3, Frame);

        if (esc)
        {
            scene.Scene.Keyboard.Press(Key.Escape);
            scene.Host.Step();
        }
        else
        {
            scene.Host.Tap(Panel(scene)!.Skip.gameObject);
        }
        // Three more seconds outlast the whole advert, so a skipped one that was still counting
        // would add Finished to the list.
        scene.Host.Step(30, Frame);

        Assert.Equal([AdvertResult.Skipped], results);
        Assert.Null(Panel(scene));
    }

    [Fact]
    public void Esc_skips_the_advert_and_leaves_the_window_it_covers_open()
    {
        var closes = 0;
        using var scene = new TestScene(s =>
        {
            var window = s.CreateObject("Window");
            var close = window.CreateChild("Close", new Rect(0, 0, 100, 100)).AddComponent<Button>();
            close.onClick.AddListener(() => closes++);
            // Esc reaches this button through the canvas's closeButton, so the counter would rise
            // if the key press also got to the window under the advert.
            window.AddComponent<Canvas>().closeButton = close;
        });
        scene.Host.Step();
        var adverts = new BuiltInAdvertService(scene.Recorded.Log, seconds: 2f);
        adverts.Initialize("1234567", testMode: false);
        var results = new List<AdvertResult>();
        adverts.Show(scene.Scene, "rewardedVideo", results.Add);
        // The panel gets a frame of its own before the key is pressed.
        scene.Host.Step();

        scene.Scene.Keyboard.Press(Key.Escape);
        scene.Host.Step();

        Assert.Equal([AdvertResult.Skipped], results);
        Assert.Equal(0, closes);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("123456")]
    [InlineData("12345678")]
    [InlineData("12a4567")]
    public void Without_a_valid_game_id_no_advert_is_ready_and_a_show_fails_at_once(string? gameId)
    {
        using var scene = new TestScene(_ => { });
        var adverts = new BuiltInAdvertService(scene.Recorded.Log);
        // The null row leaves Initialize uncalled; the others call it with six digits, eight
        // digits, and seven characters of which one is a letter.
        if (gameId is not null)
        {
            adverts.Initialize(gameId, testMode: false);
        }
        var results = new List<AdvertResult>();

        adverts.Show(scene.Scene, "rewardedVideo", results.Add);

        Assert.False(adverts.IsReady("rewardedVideo"));
        Assert.Equal([AdvertResult.Failed], results);
        Assert.Null(Panel(scene));
    }

    [Fact]
    public void A_second_advert_asked_for_while_one_shows_fails_and_leaves_the_first_running()
    {
        var (scene, adverts, results) = Shown();
        using var _ = scene;
        var second = new List<AdvertResult>();

        adverts.Show(scene.Scene, "rewardedVideo", second.Add);
        // Three seconds are enough for the first advert to finish, which shows that the refused
        // one neither stopped nor restarted it.
        scene.Host.Step(30, Frame);

        Assert.Equal([AdvertResult.Failed], second);
        Assert.Equal([AdvertResult.Finished], results);
    }

    [Fact]
    public void A_scene_torn_down_under_the_advert_ends_it_unreported()
    {
        var (scene, _, results) = Shown();

        // Disposing here, instead of through a using declaration, lets the test look at the
        // results after the scene has gone.
        scene.Dispose();

        Assert.Empty(results);
    }
}
