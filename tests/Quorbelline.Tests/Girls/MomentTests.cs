/*
 * Runs the two staged announcements, a new girl and a new level, through the same checks. Moments
 * names the cases, Show triggers the matching one and hands back its window, and the tests then
 * drive time and taps on that window. Tree and Look turn the window into one string, so that
 * stillness can be checked by comparing two strings.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Game.Ui.Sound;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Girls;

/// <summary>A new level and a new girl are staged moments: she appears large, the screen dims, confetti falls, a fanfare plays, then all holds still.</summary>
public sealed class MomentTests
{
    public static TheoryData<string> Moments => ["new girl", "new level"];

    /// <summary>Shows the moment for Nika at level 3 (her second outfit) and returns its window and the outfit it must show.</summary>
    private static (SceneObject Window, string Outfit) Show(string moment)
    {
        // Level 3 sets the two moments apart: the new girl notice must still show her first
        // outfit, while the level celebration shows the second.
        var nika = PlayerStats.instance.girlStats[1].At(3);
        // Any other text falls through to the celebration, so a further entry in Moments needs its
        // own branch here.
        if (moment == "new girl")
        {
            NewGirlNotice.instance.Announce(nika);
            return (NewGirlNotice.instance.notice, "outfit_0_");
        }
        LevelUpCelebration.instance.Celebrate(nika, 1);
        return (LevelUpCelebration.instance.notice, "outfit_1_");
    }

    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);

    /// <summary>
    /// Holds name, active flag, offset, scale and image colour for the whole tree, hidden objects
    /// included. A change in anything else, such as a text, would pass unnoticed.
    /// </summary>
    private static string Look(SceneObject window) => string.Join(';', Tree(window).Select(o =>
        $"{o.name}:{o.activeSelf}:{o.offset}:{o.scale}:{o.GetComponent<Image>()?.color}"));

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_moment_shows_her_large_dims_and_rains_confetti_with_a_fanfare_then_holds_still(string moment)
    {
        using var game = GameHarness.AfterTutorial();
        var (window, outfit) = Show(moment);
        var picture = window.FindChild(MomentLayout.PictureName)!.GetComponent<Image>()!;
        Assert.Contains(picture.sprite!.LayerPaths, p => p.Contains("girl_1/" + outfit, StringComparison.Ordinal));
        Assert.Same(GameSounds.Fanfare, SoundManager.instance.effectAudioSource.clip);
        Assert.True(picture.gameObject.CanvasRect.Height >= 800, "she appears large");
        var shade = window.GetComponent<Image>()!;
        var confetti = window.FindChild("Confetti_0")!;

        // One frame gives the starting values; the dimming and the confetti are judged by growth
        // from here, not by fixed numbers.
        game.Step();
        var firstDim = shade.color.A;
        var fallen = confetti.offset.Y;
        game.Advance(1.0);
        Assert.True(shade.color.A > firstDim, "the screen dims");
        Assert.True(confetti.activeSelf && confetti.offset.Y > fallen, "confetti falls");

        // Together with the second already played, this goes past the end of the reveal, so the
        // next two seconds must change nothing.
        game.Advance(Reveal.Seconds);
        var still = Look(window);
        game.Advance(2.0);
        Assert.Equal(still, Look(window));
        Assert.False(confetti.activeSelf);
        Assert.True(window.activeSelf, "the news stays until the player takes it");
        Assert.Equal(Color.White, picture.color);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_tap_anywhere_ends_the_moment_even_while_it_plays(string moment)
    {
        using var game = GameHarness.AfterTutorial();
        var (window, _) = Show(moment);
        // A few frames only, so the tap lands while the reveal is still running.
        game.Step(5);

        game.Tap(window.FindChild("Tap")!);

        Assert.False(window.activeSelf);
    }
}
