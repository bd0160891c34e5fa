/*
 * Checks the girl window's rules: what talks and pokes win, when gifts and dates open, which
 * picture and line she shows, and how a finished quest raises her level. Most tests put the
 * selected girl at a level and like count with At, swap in a quest from GirlFixtures, and then
 * call the window's methods directly. A quest of kind YouDidIt keeps her level open, and one
 * without requirements counts as done. SelectGirl makes the window take in such changes and starts
 * the quest-completed dialog if the quest is met.
 */
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;
using Text = Quorbelline.Game.Texts.Localization;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Tests.Girls;

public sealed class GirlWindowTests
{
    /// <summary>
    /// With intelligence 4 a talk wins sqrt(16 + 20) = 6, and 36 once another girl is at level 9.
    /// The last row starts at the cap of 50, so nothing is won and no notice appears.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 6.0)]
    [InlineData(true, 0, 36.0)]
    [InlineData(false, 50, 0.0)]
    public void A_talk_wins_the_root_of_p_squared_plus_twenty_raised_by_each_top_girl(bool oneAtTop, double likes,
        double gained)
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.intelligence = 4;
        if (oneAtTop)
        {
            stats.girlStats[1].At(9);
        }
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(0, likes);
        vera.maxLikeCount = 50;
        // An unfinished quest keeps the quest-completed dialog from taking the place of the talk.
        vera.questMass[0] = GirlFixtures.Quest((Kind.YouDidIt, 0, 0));

        window.DialogUse();

        Assert.Equal(Math.Min(likes + gained, 50), vera.likeCount, 4);
        Assert.Equal(likes < 50, window.likeBlockInfo.activeSelf);
        Assert.Equal(SpriteManager.instance.TakeGirlSprite(vera.lvlRelationshipsMass[0].girlsImageTalk),
            window.selectGirlImage.sprite);
    }

    [Fact]
    public void The_likes_notice_of_a_talk_holds_then_fades_and_hides_like_the_floating_gain()
    {
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(0, 0);
        vera.questMass[0] = GirlFixtures.Quest((Kind.YouDidIt, 0, 0));
        window.DialogUse();
        var text = window.takeLikeBlockText;
        // Read before any frame passes, as the full strength the later values are measured
        // against.
        var full = text.color.A;

        game.Step(30); // half a second: still at full strength
        Assert.Equal(full, text.color.A);
        // Frame 75, partly faded; the next 30 frames bring it to 105, by when the notice is
        // hidden.
        game.Step(45);
        Assert.InRange((int)text.color.A, 1, full - 1);
        game.Step(30);
        Assert.False(window.likeBlockInfo.activeSelf);

        // Shown again, it comes back whole.
        window.GettingLikesBlock(true, 3);
        Assert.True(window.likeBlockInfo.activeSelf);
        Assert.Equal(full, text.color.A);
    }

    [Theory]
    [InlineData(1, false, false, "Gift\nat level 2", "Date\nat level 4")]
    [InlineData(2, true, false, "Gift", "Date\nat level 4")]
    [InlineData(4, true, true, "Gift", "Date")]
    public void The_gift_button_opens_at_level_two_and_the_date_button_at_four_and_greyed_each_says_when(
        int level, bool gift, bool date, string giftCaption, string dateCaption)
    {
        // The expected captions are English, so the culture is set before the game starts.
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        // At changes the record only; selecting her again brings the buttons and captions up to
        // date.
        window.SelectGirl(window.selectGirl.At(level));
        game.Step();
        Assert.Equal((gift, date), (window.buttonGift.interactable, window.buttonDate.interactable));
        Assert.Equal((giftCaption, dateCaption), (window.textButtonGift.text, window.textButtonDate.text));
    }

    [Fact]
    public void A_poke_below_the_cap_sends_a_heart_per_unlocked_girl_and_likes_raised_by_agility()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.agility = 10;
        // A talk of sqrt(10² + 20) likes leaves pokes room for more than this poke's 3.9.
        stats.intelligence = 10;
        // At(0) unlocks these two, making three girls with the selected one: 3 x (1 + 10 x 0.03) =
        // 3.9 likes and three hearts.
        stats.girlStats[1].At(0);
        stats.girlStats[2].At(0);
        var window = GirlWIndow.instance;
        var hearts = HeartManager.instance;
        window.selectGirl.At(0, 0);

        window.PushingTheGirl();

        Assert.Equal(3.9, window.selectGirl.likeCount, 9);
        Assert.Equal(3, hearts.heartList.Count(h => h.gameObject.activeSelf));
        Assert.Equal(3, hearts.numObj);
        // Long enough for the hearts to finish their flight and go back to being inactive.
        game.Step(200);
        Assert.DoesNotContain(hearts.heartList, h => h.gameObject.activeSelf);
    }

    [Fact]
    public void A_fast_mouse_gets_half_a_talk_from_pokes_between_two_talks_then_a_pout()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        // One poke would win 1 + 590 x 0.03 = 18.7 likes, far above the allowance, so the total
        // shows the limit and not the poke's strength.
        stats.agility = 590;
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(1, 0);
        vera.questMass[1] = GirlFixtures.Quest((Kind.YouDidIt, 0, 0));
        // The talk's formula with intelligence at 0, about 4.47 likes.
        var talk = Math.Sqrt(20);
        var minute = 0.0;
        for (var talks = 0; talks < 2; talks++)
        {
            window.DialogUse();
            minute += talk;
            // Thirty seconds at ten clicks a second.
            for (var click = 0; click < 300; click++)
            {
                window.PushingTheGirl();
            }
            // Clears the wait after a talk, so the next one can be held at once and renew the room
            // for pokes.
            vera.talkCd = 0;
        }

        // Two talks give about 8.94 likes, and pokes may add PokeShareOfTalk of that, however many
        // clicks there were.
        Assert.Equal(minute * (1 + GirlWIndow.PokeShareOfTalk), vera.likeCount, 4);
        Assert.True(window.pokeObj.activeSelf);
        Assert.Contains(window.girlsAnswerText.text, vera.lvlRelationshipsMass[1].dialogPoke.Select(Line));
    }

    [Fact]
    public void The_forty_first_heart_reuses_the_first_still_in_flight()
    {
        using var game = GameHarness.NewGame();
        var hearts = HeartManager.instance;
        for (var i = 0; i < HeartManager.PoolSize; i++)
        {
            hearts.SpawnPushingEffect();
        }
        // numObj is the next place in the pool; after PoolSize hearts it has come round to 0.
        Assert.Equal(0, hearts.numObj);
        game.Step();
        var first = hearts.heartList[0];
        var flown = first.i;

        hearts.SpawnPushingEffect();

        Assert.Equal(1, hearts.numObj);
        Assert.True(first.gameObject.activeSelf);
        // The heart in flight has to carry the same value as before the spawn, and the pool must
        // not have grown.
        Assert.Equal(flown, first.i);
        Assert.Equal(HeartManager.PoolSize, hearts.heartList.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_poke_at_the_cap_pouts_while_the_quest_is_open_and_does_nothing_once_it_is_done(bool questDone)
    {
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        var cap = window.selectGirl.girlsLvLValue[0];
        var vera = window.selectGirl.At(0, cap);
        // A quest without requirements is met at once, while YouDidIt stays open.
        vera.questMass[0] = questDone ? GirlFixtures.Quest() : GirlFixtures.Quest((Kind.YouDidIt, 0, 0));
        // The quest was swapped behind the window's back, so it is evaluated before the line and
        // picture are noted for comparison.
        QuestManager.instance.CheckingCompletionQuest();
        var line = window.girlsAnswerText.text;
        var picture = window.selectGirlImage.sprite;

        window.PushingTheGirl();

        Assert.Equal(cap, vera.likeCount);
        Assert.Equal(!questDone, window.pokeObj.activeSelf);
        var poked = SpriteManager.instance.TakeGirlSprite(vera.lvlRelationshipsMass[0].girlsImagePoke);
        Assert.Equal(questDone ? picture : poked, window.selectGirlImage.sprite);
        if (questDone)
        {
            Assert.Equal(line, window.girlsAnswerText.text);
        }
        game.Step(40);
        Assert.False(window.pokeObj.activeSelf);
    }

    [Fact]
    public void A_poke_pouts_for_a_moment_and_she_then_looks_as_before_unless_a_new_picture_came_meanwhile()
    {
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        var level = window.selectGirl.At(0, 0).lvlRelationshipsMass[0];
        var seconds = PokeFace.Seconds;

        window.PushingTheGirl();
        Assert.Equal(level.girlsImagePoke, window.ShownPicture);
        // The second poke comes at 0.6 of the pout's time and starts it afresh. At 1.2 after the
        // first poke she still pouts, being only 0.6 past the second; another 0.6 ends it.
        game.Advance(seconds * 0.6);
        window.PushingTheGirl();
        game.Advance(seconds * 0.6);
        Assert.Equal(level.girlsImagePoke, window.ShownPicture);
        game.Advance(seconds * 0.6);
        Assert.Equal(level.girlsImageIdle, window.ShownPicture);
        Assert.Equal(SpriteManager.instance.TakeGirlSprite(level.girlsImageIdle), window.selectGirlImage.sprite);

        window.PushingTheGirl();
        // The talk changes the picture during the pout, so the pout's end must not put the older
        // picture back.
        window.DialogUse();
        game.Advance(seconds * 2);
        Assert.Equal(level.girlsImageTalk, window.ShownPicture);
    }

    [Fact]
    public void Each_line_she_says_shows_her_next_talking_look_and_they_come_round()
    {
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        var looks = GirlPortraits.Looks(window.selectGirl.girlsId, "talk", p => File.Exists(Path.Combine(RepoPaths.Assets, "Art", p)));
        Assert.True(looks >= 3);
        var shown = new List<object?>();
        // One call more than there are looks: the first ones must all differ, and the last has to
        // give the very same sprite as the first.
        for (var i = 0; i <= looks; i++)
        {
            window.GirlsImageTalk();
            shown.Add(window.selectGirlImage.sprite);
        }
        Assert.Equal(looks, shown.Take(looks).Distinct().Count());
        Assert.Same(shown[0], shown[looks]);
    }

    [Fact]
    public void An_unknown_line_kind_keeps_the_line_and_an_unwritten_level_shows_none()
    {
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        var line = window.girlsAnswerText.text;
        // An empty line here would make the check that it is kept prove nothing.
        Assert.NotEqual("", line);

        window.SetDialogText("dialogHug");
        Assert.Equal(line, window.girlsAnswerText.text);

        window.selectGirl.lvlRelationshipsMass[0].dialogChat = [];
        window.SetDialogText("dialogChat");
        Assert.Equal("", window.girlsAnswerText.text);
    }

    [Fact]
    public void The_quest_completed_dialog_runs_its_lines_then_levels_her_up_celebrated_with_a_first_time_diamond()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(2, 800);
        var lines = vera.lvlRelationshipsMass[2].dialogEndQuest;
        Assert.True(lines.Length >= 3);
        // The likes already meet this quest, so selecting her starts the dialog. The quest of
        // level 3 is left open so that the rise stops there.
        vera.questMass[2] = GirlFixtures.Quest((Kind.GainHearts, 0, 800));
        vera.questMass[3] = GirlFixtures.Quest((Kind.YouDidIt, 0, 0));
        // A value other than 0, so that its clearing by the level-up can be seen.
        QuestManager.instance.currentQuestProgress[2] = 7;
        var diamonds = stats.diamond;

        window.SelectGirl(vera);
        Assert.True(window.buttonNextQuestСompletedDialog.gameObject.activeSelf);
        // Selecting her showed the first line, so Length - 1 presses go through the rest at level
        // 2, and one more raises her. With three lines that is two presses and then the third.
        for (var i = 1; i < lines.Length; i++)
        {
            window.NextQuestСompletedDialog();
            Assert.Equal(2, vera.girlsLvL);
        }
        window.NextQuestСompletedDialog();
        game.Step();

        Assert.Equal((3, 0.0, (double)vera.girlsLvLValue[3]), (vera.girlsLvL, vera.likeCount, vera.maxLikeCount));
        Assert.Equal(0, QuestManager.instance.currentQuestProgress[2]);
        Assert.False(window.buttonNextQuestСompletedDialog.gameObject.activeSelf);
        Assert.Equal(diamonds + 1, stats.diamond);
        // The moment is celebrated: her new relationship and the diamond won.
        var celebration = LevelUpCelebration.instance;
        Assert.True(celebration.notice.activeSelf);
        Assert.Equal(window.nameRelationship.text, celebration.relationship.text);
        Assert.Contains(vera.girlName, celebration.girlName.text);
        Assert.True(celebration.diamondsRow.activeSelf);
        Assert.Equal("+1", celebration.diamonds.text);
        Assert.Equal(0.25f, stats.addResetBoostTime);
        // The save has to hold both her present level and the highest reached, since the second
        // decides whether a diamond is paid.
        var save = game.ReadSave();
        Assert.Equal((3, 3, diamonds + 1), (save.girlLvl[0], save.maxGirlLvl[0], save.diamond));

        // As after a full rebirth: the record of level 3 stays, so reaching it again pays nothing.
        celebration.Close();
        vera.At(2, 800);
        window.SelectGirl(vera);
        // Starts from 0, unlike the loop above, to include the press that raises her.
        for (var i = 0; i < lines.Length; i++)
        {
            window.NextQuestСompletedDialog();
        }
        Assert.Equal((3, diamonds + 1), (vera.girlsLvL, stats.diamond));
        Assert.True(celebration.notice.activeSelf);
        Assert.False(celebration.diamondsRow.activeSelf);
    }

    [Fact]
    public void Reaching_the_top_plays_the_top_levels_lines_once_and_levels_her_no_further()
    {
        using var game = GameHarness.NewGame();
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(8, 800);
        vera.questMass[8] = GirlFixtures.Quest((Kind.GainHearts, 0, 800));
        var top = vera.lvlRelationshipsMass[9].dialogEndQuest.Select(Line).ToList();
        window.SelectGirl(vera);
        var lines = vera.lvlRelationshipsMass[8].dialogEndQuest.Length;
        // As many presses as level 8 has lines: the last one raises her to 9 and already shows the
        // first of the top level's lines, so the collecting below starts from the second.
        for (var i = 0; i < lines; i++)
        {
            window.NextQuestСompletedDialog();
        }

        Assert.Equal(9, vera.girlsLvL);
        var shown = new List<string> { window.girlsAnswerText.text };
        Assert.True(window.buttonNextQuestСompletedDialog.gameObject.activeSelf);
        for (var i = 1; i < top.Count; i++)
        {
            window.NextQuestСompletedDialog();
            shown.Add(window.girlsAnswerText.text);
        }
        Assert.Equal(top, shown);
        // The press after the last line ends the dialog without raising her past 9, and selecting
        // her again must not replay it.
        window.NextQuestСompletedDialog();
        Assert.False(window.buttonNextQuestСompletedDialog.gameObject.activeSelf);
        Assert.Equal(9, vera.girlsLvL);
        window.SelectGirl(vera);
        Assert.False(window.buttonNextQuestСompletedDialog.gameObject.activeSelf);
    }

    /// <summary>
    /// Turns a dialogue id from a record into the text the window shows, so that lines can be
    /// compared as text.
    /// </summary>
    private static string Line(string id) => Text.instance.TakeTextLocalization("Dialogue", "Dialogue_" + id);
}
