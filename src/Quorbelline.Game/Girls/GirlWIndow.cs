using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

/// <summary>
/// The girl screen: the selected girl's picture, name, latest line and likes, the talk, gift and date
/// buttons, the poke, and the quest-completed dialog that levels her up.
/// </summary>
public sealed partial class GirlWIndow : Singleton<GirlWIndow>
{
    /// <summary>
    /// Length of the talk and gift cooldowns before the boost: resetBoostTime divides it, so a
    /// boost of 2 gives 15 seconds.
    /// </summary>
    public const float CooldownSeconds = 30f;

    /// <summary>
    /// Change it through SelectGirl so that the widgets follow. Likes and quest checks compare
    /// girls with it by reference.
    /// </summary>
    public GirlStats selectGirl = null!;

    public Image selectGirlImage = null!;

    public Label girlName = null!;

    public Label girlsAnswerText = null!;

    public SceneObject likeBlock = null!;

    public Label likeCount = null!;

    /// <summary>
    /// The whole part is the level and the fraction is the like bar: level 3 with 50 of 200 likes
    /// gives 3.25. The top level shows 10.
    /// </summary>
    public Slider likeSlider = null!;

    public Label nameRelationship = null!;

    public Animation handleHeartAnim = null!;

    public Image handleLikeSlide = null!;

    /// <summary>
    /// Indexed by level, so it needs an entry for each level from 0 to 9.
    /// </summary>
    public Color[] handleLikeSlideColorMass = [];

    public Label textButtonDialog = null!;

    public Button buttonDialog = null!;

    public Image timerButtonDialog = null!;

    public Button buttonGift = null!;

    public Image timerButtonGift = null!;

    public Label textButtonGift = null!;

    public Button buttonDate = null!;

    public Label textButtonDate = null!;

    public Button buttonNextQuestСompletedDialog = null!;

    /// <summary>Where her line sits in the bubble: across it, or beside the quest dialog's Next.</summary>
    public (Rect Whole, Rect BesideNext) answerRects;

    public SceneObject likeBlockInfo = null!;

    public Label takeLikeBlockText = null!;

    public SceneObject pokeObj = null!;

    /// <summary>
    /// Captured when the quest dialog starts, and read by SetDialogText together with the index
    /// below.
    /// </summary>
    private string[] endQuestDialogMass = [];

    private int numEndQuestDialog;

    /// <summary>
    /// Needs at least one girl, the first of them unlocked, and the profile names already copied
    /// in, since the list entries copy each name as they load.
    /// </summary>
    public void StartLoad()
    {
        var girls = PlayerStats.instance.girlStats;
        selectGirl = girls[0];
        GameObjectManager.instance.OpenGirlsList(girls.Count);
        for (var i = 0; i < girls.Count; i++)
        {
            GameObjectManager.instance.girlsListObj[i].LoadInfo(girls[i]);
        }
        SelectGirl(girls[0]);
        UpdateLikeCount();
        UpdateLikeSlider();
        UpdateNameRelationshipLikeSlider();
        UpdateColorHandleLikeSlide();
        PlayerStats.instance.CheckGirlOpening();
    }

    public void SelectGirl(GirlStats girl)
    {
        selectGirl = girl;
        ComicsWindow.instance.CheckStartComics(girl);
        SetGirlName();
        GirlsImageIdle();
        SetDialogText("dialogStart");
        UpdateLikeCount();
        UpdateLikeSlider();
        UpdateNameRelationshipLikeSlider();
        UpdateColorHandleLikeSlide();
        OpenButton();
        talkCaption.Reset();
        giftCaption.Reset();
        if (girl.talkCd > 0)
        {
            buttonDialog.interactable = false;
        }
        else
        {
            timerButtonDialog.fillAmount = 0;
            UpdateTalkButtonText();
        }
        if (girl.giftCd > 0)
        {
            buttonGift.interactable = false;
        }
        else
        {
            timerButtonGift.fillAmount = 0;
            textButtonGift.text = Caption("ButtonGift", GiftLevel);
        }
        likeBlock.SetActive(girl.girlsLvL != PlayerStats.TopGirlLevel);
        likeBlockInfo.SetActive(false);
        QuestWindow.instance.UpdateQuestInfo();
        QuestManager.instance.CheckingCompletionQuest();
    }

    public void GirlsImageIdle() => ShowPicture(Level.girlsImageIdle);

    public void GirlsImageGift() => ShowPicture(Level.girlsImageGift);

    /// <summary>Her pout, shown for a moment before the picture she showed before comes back.</summary>
    public void GirlsImagePoke()
    {
        face.Poke(Level.girlsImagePoke);
        selectGirlImage.sprite = SpriteManager.instance.TakeGirlSprite(face.Shown);
    }

    /// <summary>Her talking picture; each line she says takes the next of her talking looks.</summary>
    public void GirlsImageTalk() => ShowPicture(GirlPortraits.Portrait(Level.girlsImageTalk, talkLook++ % GirlPortraits.MaxLooks));

    public void GirlsImageDate() => ShowPicture(Level.girlsImageDate);

    /// <summary>Shows a line of the current level by kind; an unknown kind changes nothing.</summary>
    public void SetDialogText(string typeDialog)
    {
        var level = Level;
        string? lineId = typeDialog switch
        {
            "dialogStart" => RandomLine(level.dialogStart),
            "dialogChat" => RandomLine(level.dialogChat),
            "dialogGift" => RandomLine(level.dialogGift),
            "dialogPoke" => RandomLine(level.dialogPoke),
            "dialogDate" => RandomLine(level.dialogDate),
            "dialogEndQuest" => numEndQuestDialog < endQuestDialogMass.Length ? endQuestDialogMass[numEndQuestDialog] : "",
            _ => null,
        };
        // Null means an unknown kind and keeps the old line, while an empty id clears the label.
        if (lineId is null)
        {
            return;
        }
        // A level whose lines are not written yet shows no line rather than failing.
        girlsAnswerText.text = lineId.Length == 0 ? "" : Localization.instance.TakeTextLocalization("Dialogue", "Dialogue_" + lineId);
    }

    /// <summary>
    /// Shows only her reaction; the cooldown is started separately by StartGiftTimer.
    /// </summary>
    public void GiveGiftToGirl()
    {
        SetDialogText("dialogGift");
        GirlsImageGift();
    }

    public void StartGiftTimer()
    {
        // The boost is applied once, at the start, so a later change of boost does not shorten a
        // cooldown already running.
        selectGirl.giftCd = CooldownSeconds / PlayerStats.instance.resetBoostTime;
        buttonGift.interactable = false;
    }

    public void GiveDateToGirl()
    {
        SetDialogText("dialogDate");
        GirlsImageDate();
    }

    /// <summary>The gift button opens at level 2, the date button at level 4; greyed, each says when.</summary>
    public void OpenButton()
    {
        buttonGift.interactable = selectGirl.girlsLvL >= GiftLevel;
        buttonDate.interactable = selectGirl.girlsLvL >= DateLevel;
        textButtonDate.text = Caption("ButtonDate", DateLevel);
    }

    protected override void Update(float dt)
    {
        UpdateButtonDialogState();
        UpdateButtonGiftState();
        UpdatePassiveIncreaseOfLikes(dt);
        if (face.Tick(dt) is { } back)
        {
            selectGirlImage.sprite = SpriteManager.instance.TakeGirlSprite(back);
        }
    }

    /// <summary>The levels from which the gift and the date buttons open.</summary>
    public const int GiftLevel = 2;
    public const int DateLevel = 4;

    /// <summary>What a girl's first arrival at a level pays.</summary>
    private const int DiamondsPerNewLevel = 1;

    /// <summary>
    /// Looked up on each use, so it follows her level as it rises; it throws while she is locked at
    /// -1.
    /// </summary>
    private LvlRelationship Level => selectGirl.lvlRelationshipsMass[selectGirl.girlsLvL];

    private void SetGirlName() => girlName.text = selectGirl.girlName;

    private readonly PokeFace face = new();

    private int talkLook;

    /// <summary>The name of the picture on screen (her pout while a poke lasts).</summary>
    public string ShownPicture => face.Shown;

    private void ShowPicture(string spriteName)
    {
        face.Show(spriteName);
        selectGirlImage.sprite = SpriteManager.instance.TakeGirlSprite(spriteName);
    }

    /// <summary>
    /// The guard keeps an empty list from being indexed and yields the empty id, which
    /// SetDialogText shows as a blank line.
    /// </summary>
    private string RandomLine(string[] lines) =>
        lines.Length == 0 ? "" : lines[Scene.Services.Random.Range(0, lines.Length)];

    /// <summary>The button's name, and under it the level it opens at while she is below it.</summary>
    private string Caption(string key, int opensAt) =>
        selectGirl.girlsLvL >= opensAt
            ? Text(key)
            : Text(key) + "\n" + Localization.instance.Format("UI", "OpensAtLevel", Digits.Of(opensAt));

    /// <summary>
    /// A missing key gives an empty text, so the label goes blank instead of failing.
    /// </summary>
    private static string Text(string key) => Localization.instance.TakeTextLocalization("UI", key);
}
