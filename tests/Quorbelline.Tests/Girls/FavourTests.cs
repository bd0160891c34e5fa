/*
 * Follows the favours girls ask for, from the slot of time that offers one to the thanks for doing
 * it. Open asks Favours what is on offer at the harness clock's time; NextOfKind moves that clock
 * until the wanted kind comes up, and Talk, PushingTheGirl and GiveCheapestGift do the work
 * through the game's windows. Favours counts those actions by itself, so the tests read Done and
 * GrantedFor afterwards. The girls' levels, set with At, decide who may ask.
 */
using Quorbelline.Game.Girls;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Girls;

public sealed class FavourTests
{
    private static readonly TimeSpan Slot = TimeSpan.FromSeconds(Favours.SlotSeconds);

    private static Favour? Open(GameHarness game) => Favours.Open(PlayerStats.instance.girlStats, game.Clock.GetUtcNow());

    /// <summary>Moves the clock on, a slot at a time, to the first slot whose favour is of the kind.</summary>
    private static Favour NextOfKind(GameHarness game, FavourKind kind)
    {
        // The clock moves before the first look, so the slot the test starts in is passed over.
        // Six slots without a match count as an error, so the kinds have to come round within that
        // many.
        for (var i = 0; i < 6; i++)
        {
            game.Clock.Advance(Slot);
            if (Open(game) is { } favour && favour.Kind == kind)
            {
                return favour;
            }
        }
        throw new InvalidOperationException($"No {kind} favour in six slots.");
    }

    private static void Talk(GirlWIndow window)
    {
        // Clears the wait between talks, so that several can follow at once without moving the
        // clock and leaving the slot.
        window.selectGirl.talkCd = 0;
        window.DialogUse();
    }

    private static void GiveCheapestGift()
    {
        ShopWindow.instance.OpenShop();
        UIManager.instance.buyItemWindow.enabled = true;
        BuyItemWindow.instance.UpdateWindowInfo(ShopWindow.instance.itemsStatsList.MinBy(i => i.priceCoins)!);
        // Far more coins than the gift costs, so that the purchase cannot fail for want of money.
        PlayerStats.instance.coins = 1e9;
        BuyItemWindow.instance.BuyItemForCoins();
    }

    [Fact]
    public void Nobody_asks_before_level_seven_and_the_slot_keeps_the_girl_it_first_named_while_she_asks()
    {
        using var game = GameHarness.AfterTutorial();
        var girls = PlayerStats.instance.girlStats;
        girls[0].At(6);
        Assert.Null(Open(game));

        girls[0].At(7);
        var favour = Open(game)!.Value;
        Assert.Equal(0, favour.GirlId);

        // A second girl who could ask now must not change the favour already on offer in this
        // slot.
        girls[1].At(8);
        Assert.Equal(favour, Open(game));

        // A new game begun in the slot: the girl who asked no longer does.
        girls[0].At(0);
        // Level 0 takes the first girl out, and the same slot passes to the other one, who is at
        // level 8.
        Assert.Equal(1, Open(game)!.Value.GirlId);
    }

    [Theory]
    [InlineData(FavourKind.Talk, 3)]
    [InlineData(FavourKind.Poke, 15)]
    [InlineData(FavourKind.Gift, 1)]
    public void Her_favour_is_done_by_the_screens_own_actions_once_a_slot_and_she_thanks_the_player(FavourKind kind, int times)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        var window = GirlWIndow.instance;
        var vera = PlayerStats.instance.girlStats[0].At(7);
        window.SelectGirl(vera);
        NextOfKind(game, kind);
        Action act = kind switch
        {
            FavourKind.Talk => () => Talk(window),
            FavourKind.Poke => window.PushingTheGirl,
            _ => GiveCheapestGift,
        };

        // Stops one action short to show that the favour is still open. For a gift, times - 1 is
        // 0: nothing is done here and Done is 0.
        for (var i = 0; i < times - 1; i++)
        {
            act();
        }
        Assert.Equal(times - 1, Open(game)!.Value.Done);
        act();

        Assert.Null(Open(game));
        Assert.Equal(1, Favours.GrantedFor(0));
        Assert.Equal(Game.Texts.Localization.instance.TakeTextLocalization("UI", "FavourThanks_0"), window.girlsAnswerText.text);
        // The same action after the favour is done must not grant a second one in this slot.
        act();
        Assert.Equal(1, Favours.GrantedFor(0));
    }

    [Fact]
    public void A_talk_for_another_girl_or_of_another_kind_counts_for_nothing()
    {
        using var game = GameHarness.AfterTutorial();
        var window = GirlWIndow.instance;
        var girls = PlayerStats.instance.girlStats;
        girls[0].At(7);
        girls[1].At(1);
        // The second girl is at level 1 and too low to ask, so this favour belongs to the first.
        // Below, the right kind goes to the wrong girl and the wrong kind to the right one;
        // comparing the whole favour shows that Done did not move.
        var favour = NextOfKind(game, FavourKind.Poke);

        window.SelectGirl(girls[1]);
        window.PushingTheGirl();
        window.SelectGirl(girls[0]);
        Talk(window);

        Assert.Equal(favour, Open(game));
    }

    [Fact]
    public void Progress_and_favours_done_survive_a_restart_and_a_new_slot_brings_a_new_favour()
    {
        var game = GameHarness.AfterTutorial();
        // The variable is given a new game at each restart, which a using declaration does not
        // allow, so the finally block disposes whichever game is current.
        try
        {
            PlayerStats.instance.girlStats[0].At(7);
            var favour = NextOfKind(game, FavourKind.Talk);
            Talk(GirlWIndow.instance);

            game = game.Restart();
            PlayerStats.instance.girlStats[0].At(7);
            // Slot, girl and kind must come back unchanged with one talk counted. The two talks
            // below then make the three that are needed.
            Assert.Equal(favour with { Done = 1 }, Open(game));
            Talk(GirlWIndow.instance);
            Talk(GirlWIndow.instance);

            game = game.Restart();
            PlayerStats.instance.girlStats[0].At(7);
            Assert.Null(Open(game));
            Assert.Equal(1, Favours.GrantedFor(0));
            game.Clock.Advance(Slot);
            Assert.Equal(favour.Slot + 1, Open(game)!.Value.Slot);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_clock_turned_back_offers_no_favour_until_it_passes_the_last_one_done()
    {
        using var game = GameHarness.AfterTutorial();
        var window = GirlWIndow.instance;
        window.SelectGirl(PlayerStats.instance.girlStats[0].At(7));
        var favour = NextOfKind(game, FavourKind.Talk);
        for (var i = 0; i < 3; i++)
        {
            Talk(window);
        }

        // Three slots back, nothing is offered and talking grants nothing. Going four forward ends
        // at -3 + 4 = 1 slot after the one already done, where favours start again.
        game.Clock.Advance(-3 * Slot);
        Assert.Null(Open(game));
        Talk(window);
        Assert.Equal(1, Favours.GrantedFor(0));
        game.Clock.Advance(4 * Slot);
        Assert.Equal(favour.Slot + 1, Open(game)!.Value.Slot);
    }

    [Fact]
    public void A_girl_at_the_top_is_asked_no_gift_and_a_gift_favour_she_outgrows_turns_to_talks()
    {
        using var game = GameHarness.AfterTutorial();
        var vera = PlayerStats.instance.girlStats[0].At(PlayerStats.TopGirlLevel);
        // Six slots are as many as NextOfKind searches, so a gift would have come up for a girl
        // below the top.
        for (var i = 0; i < 6; i++)
        {
            game.Clock.Advance(Slot);
            Assert.NotEqual(FavourKind.Gift, Open(game)!.Value.Kind);
        }

        vera.At(8);
        var gift = NextOfKind(game, FavourKind.Gift);
        vera.At(PlayerStats.TopGirlLevel);
        // The slot and the girl stay the same; the kind alone changes when she reaches the top
        // with the gift still open.
        Assert.Equal(gift with { Kind = FavourKind.Talk }, Open(game));
    }

    [Fact]
    public void Her_screen_says_what_she_asks_who_else_asks_and_when_the_next_comes()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        var girls = PlayerStats.instance.girlStats;
        var now = game.Clock.GetUtcNow();
        // Nobody is far enough to ask yet, so the line is empty rather than a countdown.
        Assert.Equal("", FavourRibbon.Line(girls[0], now).Full);

        girls[0].At(7);
        girls[1].At(1);
        var favour = NextOfKind(game, FavourKind.Talk);
        now = game.Clock.GetUtcNow();
        Assert.Equal("Favour: talk with her 3 times · 0/3", FavourRibbon.Line(girls[0], now).Full);
        Assert.Equal(girls[0].girlName + " has a favour to ask you", FavourRibbon.Line(girls[1], now).Full);

        // Slots are counted from the Unix epoch, so slot n + 1 begins at (n + 1) × SlotSeconds.
        // The clock is put 90 seconds before that, still inside the favour's slot, and the wait of
        // one and a half minutes is rounded up to "2 min".
        game.Clock.Set(DateTimeOffset.FromUnixTimeSeconds((favour.Slot + 1) * (long)Favours.SlotSeconds - 90));
        GirlWIndow.instance.SelectGirl(girls[0]);
        for (var i = 0; i < 3; i++)
        {
            Talk(GirlWIndow.instance);
        }
        now = game.Clock.GetUtcNow();
        // The pair is the full line and a shorter one, which leaves out how many favours she has
        // had.
        Assert.Equal(("Favour done · next in 2 min · 1 for her so far", "Favour done · next in 2 min"), FavourRibbon.Line(girls[0], now));
        Assert.Equal("Next favour in 2 min", FavourRibbon.Line(girls[1], now).Full);
        var slotStart = DateTimeOffset.FromUnixTimeSeconds(favour.Slot * (long)Favours.SlotSeconds);
        // Rounded up as well: 90 seconds into a slot of four hours, 3 h 58 min 30 s remain and
        // show as 3 h 59 min.
        Assert.Equal("Next favour in 3 h 59 min", FavourRibbon.Line(girls[1], slotStart + TimeSpan.FromSeconds(90)).Full);
    }
}
