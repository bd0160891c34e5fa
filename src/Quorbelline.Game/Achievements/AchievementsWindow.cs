using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Achievements;

/// <summary>
/// The achievements, a page of rows at a time: what each asks, how far the player is, and its reward to claim once.
/// A goal once reached stays reached (a full rebirth takes the buildings, not the goal); reached and claimed goals
/// are marks beside the save, so the save keeps its shape and losing that file loses only the marks.
/// </summary>
public sealed class AchievementsWindow : Singleton<AchievementsWindow>
{
    public const string ClaimedSet = "achievements";
    public const string ReachedSet = "achievements reached";
    public const int PageSize = 8;
    private const float CheckSeconds = 1f;

    public Canvas Window { get; set; } = null!;

    public Label Summary { get; set; } = null!;

    public Label PageNumber { get; set; } = null!;

    public Button Previous { get; set; } = null!;

    public Button Next { get; set; } = null!;

    public IReadOnlyList<AchievementRow> Rows { get; set; } = [];

    private float _untilCheck;

    // The goals reached that the window has shown, so a newly reached one refreshes an open window.
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    public int Page { get; private set; }

    public static int PageCount => (AchievementTable.All.Count + PageSize - 1) / PageSize;

    /// <summary>Some goal is reached and its reward not yet taken: the top bar's button wears a badge.</summary>
    public bool Claimable { get; private set; }

    public static bool IsClaimed(Achievement a) => PlayerMarks.instance.Has(ClaimedSet, a.Id);

    public static bool IsReached(Achievement a) => PlayerMarks.instance.Has(ReachedSet, a.Id) || AchievementProgress.Reached(a);

    public void Open()
    {
        Check();
        // Opens on the first page with a reward waiting, else on the first page.
        var waiting = AchievementTable.All.ToList().FindIndex(a => IsReached(a) && !IsClaimed(a));
        Page = waiting < 0 ? 0 : waiting / PageSize;
        Window.enabled = true;
        Show();
    }

    public void Close() => Window.enabled = false;

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    /// <summary>Takes the reward of the row's goal on the page shown.</summary>
    public void Claim(int row)
    {
        var index = (Page * PageSize) + row;
        if (index < AchievementTable.All.Count)
        {
            Claim(AchievementTable.All[index]);
        }
    }

    /// <summary>Takes the goal's reward: once, and only once it is reached; false when nothing was paid.</summary>
    public bool Claim(Achievement achievement)
    {
        if (!IsReached(achievement) || !PlayerMarks.instance.Add(ClaimedSet, achievement.Id))
        {
            return false;
        }
        PlayerStats.instance.UpdateDiamond(achievement.Diamonds);
        SoundManager.instance.PlayPurchaseEffect();
        Check();
        if (Window.IsShown)
        {
            Show();
        }
        return true;
    }

    protected override void Update(float dt)
    {
        _untilCheck -= dt;
        if (_untilCheck > 0)
        {
            return;
        }
        _untilCheck = CheckSeconds;
        if (Check() && Window.IsShown)
        {
            Show();
        }
    }

    /// <summary>Keeps the goals of the climb reached since the last look; true when a goal was reached since the window was drawn.</summary>
    private bool Check()
    {
        var marks = PlayerMarks.instance;
        var news = false;
        var claimable = false;
        var all = AchievementTable.All;
        // By index: an enumerator of the read-only list would allocate each second.
        for (var i = 0; i < all.Count; i++)
        {
            var achievement = all[i];
            if (marks.Has(ClaimedSet, achievement.Id))
            {
                continue;
            }
            var kept = marks.Has(ReachedSet, achievement.Id);
            var reached = kept || AchievementProgress.Reached(achievement);
            // Only what a full rebirth can take back is kept as a mark; the rest the game keeps itself.
            if (reached && !kept && AchievementProgress.OfTheClimb(achievement.Kind))
            {
                marks.Add(ReachedSet, achievement.Id);
            }
            news |= reached && !_seen.Contains(achievement.Id);
            claimable |= reached;
        }
        Claimable = claimable;
        return news;
    }

    private void Turn(int by)
    {
        Page = Math.Clamp(Page + by, 0, PageCount - 1);
        Show();
    }

    private void Show()
    {
        var localization = Localization.instance;
        var all = AchievementTable.All;
        Summary.text = localization.Format("UI", "AchievementsClaimed", Digits.Of(all.Count(IsClaimed)), Digits.Of(all.Count));
        PageNumber.text = Digits.Of(Page + 1) + " / " + Digits.Of(PageCount);
        Previous.interactable = Page > 0;
        Next.interactable = Page < PageCount - 1;
        foreach (var achievement in all)
        {
            if (IsReached(achievement))
            {
                _seen.Add(achievement.Id);
            }
        }
        for (var r = 0; r < Rows.Count; r++)
        {
            var index = (Page * PageSize) + r;
            var row = Rows[r];
            row.Root.SetActive(index < all.Count);
            if (index < all.Count)
            {
                Fill(row, all[index]);
            }
        }
    }

    /// <summary>Her portrait for a girl's goal (her silhouette until she is met), else the kind's icon.</summary>
    private static Engine.Assets.Sprite? Picture(Achievement achievement)
    {
        var sprites = SpriteManager.instance;
        if (achievement.Kind != AchievementKind.GirlAtTop)
        {
            return sprites.TakeSprite(SpriteManager.GuiAtlasName, AchievementTexts.Icon(achievement.Kind));
        }
        var girl = PlayerStats.instance.girlStats[achievement.Girl];
        return sprites.TakeGirlSprite(girl.girlsLvL >= 0 ? girl.girlActiv : girl.girlNotActiv);
    }

    private static void Fill(AchievementRow row, Achievement achievement)
    {
        var value = AchievementProgress.Value(achievement);
        var reached = IsReached(achievement);
        var claimed = IsClaimed(achievement);
        row.Icon.sprite = Picture(achievement);
        row.Text.text = AchievementTexts.Goal(achievement);
        var share = reached ? 1 : Math.Clamp(value / achievement.Target, 0, 1);
        row.Gauge.fillAmount = (float)share;
        row.Progress.text = AchievementTexts.Progress(achievement, reached ? achievement.Target : value);
        row.Reward.text = "+" + Digits.Of(achievement.Diamonds);
        row.Claim.gameObject.SetActive(!claimed);
        row.Claim.interactable = reached;
        row.Claimed.SetActive(claimed);
    }
}
