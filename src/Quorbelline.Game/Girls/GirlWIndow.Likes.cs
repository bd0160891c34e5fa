using Quorbelline.Game.Core;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

public sealed partial class GirlWIndow
{
    // The counter is rebuilt only when what it shows changes, so the passive gain allocates nothing per frame.
    private double shownLikes = double.NaN;
    private double shownMaxLikes = double.NaN;

    /// <summary>Every unlocked girl gains likes from her main characteristic, whether or not the window is shown.</summary>
    public void UpdatePassiveIncreaseOfLikes() => UpdatePassiveIncreaseOfLikes(Scene.DeltaTime);

    public void UpdateLikeCount()
    {
        var likes = Math.Round(selectGirl.likeCount, MidpointRounding.ToEven);
        if (likes == shownLikes && selectGirl.maxLikeCount == shownMaxLikes)
        {
            return;
        }
        shownLikes = likes;
        shownMaxLikes = selectGirl.maxLikeCount;
        // In the short amount form, as her quest and every other amount reads ("8.1m", not "8100000").
        likeCount.text = ClassOfStaticOperations.ValueConversion(likes) + "/"
            + ClassOfStaticOperations.ValueConversion(selectGirl.maxLikeCount);
    }

    /// <summary>The bar shows the way to her next level, as the counter beside it does: full at 120/120, full at the top.</summary>
    public void UpdateLikeSlider() => likeSlider.value = selectGirl.girlsLvL == PlayerStats.TopGirlLevel
        ? likeSlider.maxValue
        : (float)(selectGirl.likeCount / selectGirl.maxLikeCount) * likeSlider.maxValue;

    public void UpdateNameRelationshipLikeSlider() =>
        nameRelationship.text = Text("RelationshipName_" + Digits.Of(selectGirl.girlsLvL));

    public void UpdateColorHandleLikeSlide()
    {
        handleHeartAnim.speed = selectGirl.girlsLvL / 2;
        handleLikeSlide.color = handleLikeSlideColorMass[selectGirl.girlsLvL];
    }

    public void UpdateLikeBlock()
    {
        UpdateLikeCount();
        UpdateLikeSlider();
    }

    public void UpdateHandleLikeSlide()
    {
        UpdateNameRelationshipLikeSlider();
        UpdateColorHandleLikeSlide();
    }

    private void UpdatePassiveIncreaseOfLikes(float dt)
    {
        var stats = PlayerStats.instance;
        foreach (var girl in stats.girlStats)
        {
            if (girl.girlsLvL < 0)
            {
                continue;
            }
            var p = stats.ReturnParameter(girl.mainParameter);
            var gain = (1 + (stats.strength * 0.01)) * p * stats.resetBoostTime / 30 * dt;
            girl.AddLike(Math.Round(gain, 5, MidpointRounding.ToEven));
            if (girl == selectGirl)
            {
                UpdateLikeCount();
                UpdateLikeSlider();
            }
        }
    }

    /// <summary>Pays the quest's reward and moves the selected girl up one level with an empty like bar.</summary>
    private void LvlUpGirl()
    {
        var girl = selectGirl;
        // The per-level arrays end at the top level; its quest holds a requirement that never completes.
        if (girl.girlsLvL >= PlayerStats.TopGirlLevel)
        {
            return;
        }
        PlayerStats.instance.UpAddResetBoostTime(girl.questMass[girl.girlsLvL].reward);
        girl.girlsLvL++;
        SelectGirl(girl);
        girl.maxLikeCount = girl.girlsLvLValue[girl.girlsLvL];
        girl.likeCount = 0;
        QuestManager.instance.ResetGirlQuestProgressMass(girl.girlsId);
        QuestWindow.instance.UpdateQuestInfo();
        QuestManager.instance.CheckingCompletionQuest();
        PlayerSave.instance.SaveGirlLvl();
        UpdateLikeBlock();
    }

}
