using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.City;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Boosts;

/// <summary>
/// The advert production boost: seconds left, whether it runs, and the advert counter toward a
/// diamond. Counts the boost down every frame and ends it by restoring every cycle length.
/// </summary>
public sealed class AdsBoostWindow : Singleton<AdsBoostWindow>
{
    /// <summary>What a running boost adds to the production speed's divisor.</summary>
    public const float SpeedBonus = 2f;

    /// <summary>Added by each finished boost advert.</summary>
    public const double SecondsPerAdvert = 10800;

    /// <summary>Adverts add time only below this, and never beyond it; the timer slider's full scale.</summary>
    public const double MaxAdvertSeconds = 43200;

    public const int AdvertsPerDiamond = 4;

    /// <summary>What a full advert counter pays.</summary>
    public const int DiamondsPerCount = 1;

    public Label timer = null!;

    public Slider sliderTimer = null!;

    public Label countAdsText = null!;

    public Slider sliderCountAdsText = null!;

    public Button diamondButton = null!;

    /// <summary>Shown beside the advert while the stored time stands at its cap: the advert still counts toward a diamond.</summary>
    public SceneObject fullNotice = null!;

    /// <summary>The city's Boost button caption, raised to make room for the time left while a boost runs.</summary>
    public Label buttonCaption = null!;

    /// <summary>The time left on the city's Boost button; hidden while no boost runs.</summary>
    public Label buttonTimer = null!;

    private const int ButtonTimerUnits = 3;

    public double timeBoost;

    /// <summary>Derived from <see cref="timeBoost"/> when the save loads; read by every cycle length.</summary>
    public bool isBoost;

    public int countAbs;

    // The whole seconds the timer label shows, so the text is built once a second, not every frame.
    private long _shownSeconds = long.MinValue;

    // The city's beat at the last frame: a second counted down is shown on it, in the frame that moves the bars.
    private long _beat = -1;

    public void StartLoad()
    {
        diamondButton.interactable = countAbs > AdvertsPerDiamond - 1;
        ShowFull();
        UpdateTimer();
        UpdateCount();
    }

    public void ActivBoost()
    {
        if (!isBoost)
        {
            isBoost = true;
            foreach (var production in ProductionWindow.instance.productionList)
            {
                production.DecreaseTimerForAdvertising();
            }
        }
        if (timeBoost < MaxAdvertSeconds)
        {
            timeBoost = Math.Min(timeBoost + SecondsPerAdvert, MaxAdvertSeconds);
        }
        if (countAbs < AdvertsPerDiamond)
        {
            countAbs++;
            if (countAbs == AdvertsPerDiamond)
            {
                diamondButton.interactable = true;
            }
            UpdateCount();
        }
        PlayerSave.instance.SaveBoostTime();
    }

    public void TakeDiamond()
    {
        countAbs = 0;
        UpdateCount();
        diamondButton.interactable = false;
        PlayerSave.instance.SaveBoostTime();
        PlayerStats.instance.UpdateDiamond(DiamondsPerCount);
        var ui = UIManager.instance;
        ui.ShowDiamondsReceived(Localization.instance.Format("UI", "TakeDiamondText", Digits.Of(DiamondsPerCount)));
        ui.AdsWindowActiv(false);
    }

    protected override void Update(float dt)
    {
        ShowFull();
        if (!isBoost)
        {
            return;
        }
        if (timeBoost > 0)
        {
            timeBoost -= dt;
            UpdateTimer();
            return;
        }
        isBoost = false;
        // Each countdown goes on from where it is; only the cycle lengths return to normal.
        ProductionWindow.instance.UpdateAllTimer();
        PlayerSave.instance.SaveBoostTime();
    }

    /// <summary>Below this much room under the cap, an advert is not worth a player's time.</summary>
    public const double FullMargin = 60;

    /// <summary>The stored time is at its cap, or within a minute of it, so a boost advert would add next to none.</summary>
    public bool IsFull => timeBoost > MaxAdvertSeconds - FullMargin;

    /// <summary>The boost hint, once: the starter gift's time left and what an advert adds.</summary>
    public void OfferHint() => Hints.instance.Offer(Hints.Boost, () =>
    [
        ShortDuration(timeBoost),
        Digits.Of((int)(SecondsPerAdvert / 3600)), Digits.Of((int)(MaxAdvertSeconds / 3600)), Digits.Of(AdvertsPerDiamond),
    ]);

    /// <summary>"2 d 23 h": the two largest units are all a hint needs.</summary>
    private static string ShortDuration(double seconds)
    {
        var units = Localization.instance.durationUnits;
        Span<char> text = stackalloc char[AffordTime.Length(units)];
        return new string(text[..AffordTime.Write(Math.Max(seconds, 1), units, text)]);
    }

    private void ShowFull()
    {
        var full = IsFull;
        if (fullNotice.activeSelf != full)
        {
            fullNotice.SetActive(full);
        }
        var running = isBoost && timeBoost > 0;
        if (buttonTimer.gameObject.activeSelf != running)
        {
            buttonTimer.gameObject.SetActive(running);
            var rect = buttonCaption.gameObject.rect;
            var height = buttonCaption.gameObject.Parent!.rect.Height;
            buttonCaption.gameObject.rect = rect with { Height = running ? height * 0.6f : height };
        }
    }

    private void UpdateTimer()
    {
        var whole = (long)Math.Round(timeBoost * 1000d, MidpointRounding.AwayFromZero) / 1000;
        var beat = CityClock.Tick(Scene);
        var onBeat = beat != _beat;
        _beat = beat;
        // A second counted down waits for the beat (an eighth of a second at most); a boost added shows at once.
        if (whole != _shownSeconds && (onBeat || whole != _shownSeconds - 1))
        {
            _shownSeconds = whole;
            // With the countdown: over hours of boost a frame's part of the gauge is far less than a pixel.
            sliderTimer.value = (float)(timeBoost / MaxAdvertSeconds);
            Localization.instance.ShowDuration(timer, timeBoost);
            // The button is narrow: days, hours and minutes while days are left, the seconds after.
            Localization.instance.ShowDuration(buttonTimer, timeBoost, ButtonTimerUnits);
        }
    }

    private void UpdateCount()
    {
        countAdsText.text = Digits.Of(countAbs) + " / " + Digits.Of(AdvertsPerDiamond);
        sliderCountAdsText.value = countAbs;
    }
}
