using Quorbelline.Game.Core;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

public sealed partial class GirlWIndow
{
    private readonly CooldownCaption talkCaption = new();
    private readonly CooldownCaption giftCaption = new();

    // The quest-completed dialog is playing the top level's lines, which lead to no level-up.
    private bool finale;

    /// <summary>
    /// Pokes between two talks give at most this share of a talk's likes: a fast mouse (ten clicks a
    /// second) fills it in a few clicks, so poking never outweighs talking, however fast it is.
    /// </summary>
    public const double PokeShareOfTalk = 0.5;

    /// <summary>The talk: a chat line and likes from her main characteristic, then a cooldown.</summary>
    public void DialogUse()
    {
        SetDialogText("dialogChat");
        GirlsImageTalk();
        selectGirl.talkCd = CooldownSeconds / PlayerStats.instance.resetBoostTime;
        buttonDialog.interactable = false;
        var x = TalkLikes();
        GettingLikesBlock(true, x);
        selectGirl.AddLike(x);
        selectGirl.pokedLikes = 0;
        CountFavour(FavourKind.Talk);
    }

    /// <summary>The favour of the moment, for her line and the badges that lead to her.</summary>
    public readonly FavourWatch favours = new();

    /// <summary>Whether a favour is asked now (of the girl with that id, when one is given).</summary>
    public bool FavourAsked(int? girlId = null) =>
        favours.Open(Scene.Services.Clock.GetUtcNow()) is { } open && (girlId is null || open.GirlId == girlId);

    /// <summary>Counts a talk, poke or gift towards her favour; the one that completes it brings her thanks, a line of her own.</summary>
    public void CountFavour(FavourKind kind)
    {
        if (Favours.Did(selectGirl, kind, Scene.Services.Clock.GetUtcNow()) is { } done)
        {
            girlsAnswerText.text = Text("FavourThanks_" + Digits.Of(done.GirlId));
            SoundManager.instance.PlayFanfareEffect();
        }
    }

    /// <summary>What a talk gives the selected girl now: her main characteristic squared, raised by the girls at the top.</summary>
    public float TalkLikes()
    {
        var stats = PlayerStats.instance;
        float p = stats.ReturnParameter(selectGirl.mainParameter);
        return MathF.Pow((p * p) + 20f, stats.CountMaxLvLGirl() * 0.5f);
    }

    /// <summary>The notice of likes just won; hidden when she could take none.</summary>
    public void GettingLikesBlock(bool state, double value)
    {
        if (!state || selectGirl.likeCount == selectGirl.maxLikeCount)
        {
            likeBlockInfo.SetActive(false);
            return;
        }
        likeBlockInfo.SetActive(true);
        // A second win while the first still shows starts the notice's life over.
        likeBlockInfo.GetComponent<FadeOut>()?.Restart();
        takeLikeBlockText.text = "+" + ClassOfStaticOperations.ValueConversion(value);
    }

    /// <summary>
    /// A tap on her picture: she pouts for a moment; below her cap, until the pokes since her last talk
    /// have given their share, hearts fly and she gains likes; else, with the quest still open, the poke
    /// effect and a poke line show.
    /// </summary>
    public void PushingTheGirl()
    {
        var room = (TalkLikes() * PokeShareOfTalk) - selectGirl.pokedLikes;
        if (selectGirl.likeCount < selectGirl.maxLikeCount && room > 0)
        {
            GirlsImagePoke();
            var unlocked = 0;
            foreach (var girl in PlayerStats.instance.girlStats)
            {
                if (girl.girlsLvL >= 0)
                {
                    HeartManager.instance.SpawnPushingEffect();
                    unlocked++;
                }
            }
            var before = selectGirl.likeCount;
            var gain = Math.Min(unlocked * (1 + (PlayerStats.instance.agility * 0.03)), room);
            selectGirl.AddLike(gain);
            selectGirl.pokedLikes += gain;
            FloatingGain.instance.Show(selectGirl.likeCount - before, Scene.Pointer.position,
                HeartManager.Centre(HeartManager.instance.posHeart));
            UpdateLikeCount();
            UpdateLikeSlider();
            SoundManager.instance.PlayClickingGirlEffect();
        }
        else if (!QuestManager.instance.mainQuestСompleted)
        {
            likeBlockInfo.SetActive(false);
            GirlsImagePoke();
            pokeObj.SetActive(true);
            SetDialogText("dialogPoke");
            SoundManager.instance.PlayPokeEffect();
        }
        else
        {
            SoundManager.instance.PlayClickingGirlEffect();
        }
        CountFavour(FavourKind.Poke);
    }

    public void StartQuestСompletedDialog()
    {
        finale = false;
        likeBlockInfo.SetActive(false);
        GirlsImageTalk();
        endQuestDialogMass = Level.dialogEndQuest;
        numEndQuestDialog = 0;
        SetDialogText("dialogEndQuest");
    }

    public void NextQuestСompletedDialog()
    {
        numEndQuestDialog++;
        if (numEndQuestDialog >= endQuestDialogMass.Length)
        {
            if (finale)
            {
                finale = false;
                ButtonNextQuestСompletedDialogActiv(false);
                GirlsImageIdle();
                return;
            }
            EndQuestСompletedDialog();
            return;
        }
        SetDialogText("dialogEndQuest");
        GirlsImageTalk();
    }

    public void EndQuestСompletedDialog()
    {
        ButtonNextQuestСompletedDialogActiv(false);
        var before = selectGirl.girlsLvL;
        LvlUpGirl();
        var diamonds = 0;
        if (PlayerStats.instance.CheckForMaxLvlGirl(selectGirl.girlsId, selectGirl.girlsLvL))
        {
            diamonds = DiamondsPerNewLevel;
            PlayerStats.instance.UpdateDiamond(diamonds);
        }
        if (selectGirl.girlsLvL > before)
        {
            LevelUpCelebration.instance.Celebrate(selectGirl, diamonds);
        }
        if (before < PlayerStats.TopGirlLevel && selectGirl.girlsLvL == PlayerStats.TopGirlLevel)
        {
            StartFinale();
        }
    }

    /// <summary>
    /// The top level's quest never completes, so its quest-completed lines play as she arrives there,
    /// through the same button, and end without a level-up.
    /// </summary>
    private void StartFinale()
    {
        if (Level.dialogEndQuest.Length == 0)
        {
            return;
        }
        StartQuestСompletedDialog();
        finale = true;
        ButtonNextQuestСompletedDialogActiv(true);
    }

    public void ButtonNextQuestСompletedDialogActiv(bool state)
    {
        buttonNextQuestСompletedDialog.gameObject.SetActive(state);
        girlsAnswerText.gameObject.rect = state ? answerRects.BesideNext : answerRects.Whole;
    }

    /// <summary>"TalkButtonSorry" up to level 1, then talk, flirt and seduce as she warms to the player.</summary>
    public void UpdateTalkButtonText()
    {
        var level = selectGirl.girlsLvL;
        textButtonDialog.text = Text(level switch
        {
            <= 1 => "TalkButtonSorry",
            <= 4 => "TalkButtonTalk",
            <= 7 => "TalkButtonFlirt",
            _ => "TalkButtonSeduce",
        });
        // The label was just written directly, so the caption is reset along with it.
        talkCaption.Reset();
    }

    public void UpdateButtonDialogState()
    {
        if (buttonDialog.interactable)
        {
            return;
        }
        if (selectGirl.talkCd <= 0)
        {
            buttonDialog.interactable = true;
            UpdateTalkButtonText();
            timerButtonDialog.fillAmount = 0;
        }
        else
        {
            UpdateTextButtonDialog();
        }
    }

    public void UpdateTextButtonDialog()
    {
        talkCaption.Show(textButtonDialog, selectGirl.talkCd);
        // The share of the cooldown still left: with a boost of 2 the full time is 15 seconds, so
        // 7.5 remaining fills half.
        timerButtonDialog.fillAmount = selectGirl.talkCd / (CooldownSeconds / PlayerStats.instance.resetBoostTime);
    }

    public void UpdateButtonGiftState()
    {
        // Below GiftLevel the button is off because of her level; without this test an expired
        // cooldown would switch it on.
        if (buttonGift.interactable || selectGirl.girlsLvL < GiftLevel)
        {
            return;
        }
        if (selectGirl.giftCd > 0)
        {
            UpdateGiftButtonText();
        }
        else
        {
            buttonGift.interactable = true;
            textButtonGift.text = Text("ButtonGift");
            timerButtonGift.fillAmount = 0;
            giftCaption.Reset();
        }
    }

    public void UpdateGiftButtonText()
    {
        giftCaption.Show(textButtonGift, selectGirl.giftCd);
        timerButtonGift.fillAmount = selectGirl.giftCd / (CooldownSeconds / PlayerStats.instance.resetBoostTime);
    }
}
