/*
 * Checks the label FloatingGain puts up when a poke wins likes: its text, its rise and fade, its
 * absence at the like cap, the reuse of its pool, and its distance from the hearts. A test builds
 * a game through GirlShown, sets the girl's cap and the player's stats on the singletons, then
 * pokes by a tap or by PushingTheGirl. Frames are stepped by hand, so positions and colours are
 * read at known moments. The stats come before the poke, because they decide how many likes it
 * wins.
 */
using System.Numerics;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Girls;

/// <summary>The "+N" that rises from a tap on the girl that wins likes.</summary>
public sealed class FloatingGainTests
{
    [Fact]
    public void A_winning_tap_floats_the_likes_won_up_from_beside_the_tap_point_and_it_fades_away()
    {
        using var game = GirlShown();
        var window = GirlWIndow.instance;
        window.selectGirl.At(0, 0);
        window.selectGirl.maxLikeCount = 100;
        PlayerStats.instance.agility = 100; // each tap wins 1 x (1 + 100 x 0.03)
        PlayerStats.instance.intelligence = 100; // and pokes have room for half a talk of about 100

        game.Tap(window.selectGirlImage.gameObject);

        var label = Assert.Single(FloatingGain.instance.labels, l => l.gameObject.activeSelf);
        Assert.Equal("+4", label.text);
        var tap = window.selectGirlImage.gameObject.CanvasRect.Center;
        var first = label.gameObject.CanvasRect;
        // Y grows downwards, so this asks that the label starts level with the tap point, with the
        // tap between its top and bottom edges.
        Assert.InRange(tap.Y, first.Y, first.Bottom);

        game.Step(30);
        Assert.True(label.gameObject.CanvasRect.Y < first.Y - 40, "the label should rise");
        Assert.True(label.color.A < 255, "the label should be fading");
        // Sixty frames have now passed since the tap, about one second, and the label has to be
        // hidden, not merely transparent.
        game.Step(30);
        Assert.False(label.gameObject.activeSelf);
    }

    [Fact]
    public void A_tap_at_the_cap_wins_nothing_and_floats_nothing_and_the_ring_is_reused()
    {
        using var game = GirlShown();
        var window = GirlWIndow.instance;
        var floating = FloatingGain.instance;
        window.selectGirl.At(0, 0);
        window.selectGirl.maxLikeCount = 1000;
        PlayerStats.instance.intelligence = 100; // pokes have room for half a talk of about 100
        var count = floating.labels.Count;
        // Three pokes more than there are labels: the extra ones have to take over labels still in
        // flight, so the active count stays at the pool's size.
        for (var i = 0; i < count + 3; i++)
        {
            window.PushingTheGirl();
        }
        Assert.Equal(count, floating.labels.Count(l => l.gameObject.activeSelf));

        // The old labels need time to finish, or the check after the poke at the cap would find
        // them still active.
        game.Step(120);
        window.selectGirl.likeCount = window.selectGirl.maxLikeCount;
        window.PushingTheGirl();
        Assert.DoesNotContain(floating.labels, l => l.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.5f, 0.2f)]
    [InlineData(0.95f, 0.75f)]
    [InlineData(0.02f, 0.1f)] // her top-left corner below the header, which covers the top of her picture
    public void The_likes_won_stay_clear_of_the_hearts_flying_from_the_same_tap_and_on_the_canvas(float across, float down)
    {
        using var game = GirlShown();
        var window = GirlWIndow.instance;
        window.selectGirl.At(0, 0);
        window.selectGirl.maxLikeCount = 100;
        PlayerStats.instance.intelligence = 100;
        var portrait = window.selectGirlImage.gameObject.CanvasRect;
        // The fractions run from the picture's top-left corner, so 0.1 and 0.5 tap a tenth of the
        // way across and halfway down.
        var tap = new Vector2(portrait.X + (across * portrait.Width), portrait.Y + (down * portrait.Height));

        game.Host.Tap(tap);

        var label = Assert.Single(FloatingGain.instance.labels, l => l.gameObject.activeSelf);
        Assert.True(label.gameObject.CanvasRect is { X: >= 0, Right: <= VirtualCanvas.Width },
            $"The label {label.gameObject.CanvasRect} leaves the canvas.");
        // The heart objects are collected once and tested for being active on each frame, since
        // hearts start and end while the label is up.
        var hearts = HeartManager.instance.heartList.Select(h => h.gameObject).ToList();
        for (var frame = 0; label.gameObject.activeSelf; frame++)
        {
            var text = label.gameObject.CanvasRect;
            Assert.DoesNotContain(hearts, h => h.activeSelf && h.CanvasRect.Overlaps(text));
            game.Step();
        }
    }

    /// <summary>
    /// Opens the girl window and lets one frame pass before a test taps it. The caller owns the
    /// game and disposes it.
    /// </summary>
    private static GameHarness GirlShown()
    {
        var game = GameHarness.NewGame();
        UIManager.instance.OpenMainWindow("GirlWindow");
        game.Step();
        return game;
    }
}
