/*
 * Switches the game's screens and windows and writes the two currency counters. Opening a main
 * screen hides the one before it, shows the named one, then runs what a visit to it sets off:
 * checks, hints and tutorial steps. The overlays have a switch each, which changes that one window
 * and leaves the main screens as they are. Canvases are switched by their enabled flag, scene
 * objects by SetActive. The counters don't follow the player's figures by themselves: whoever
 * changes coins or diamonds calls the matching update.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Holds every window and panel and the two currency counters; switches the main screens, of
/// which one at most is shown, and shows or hides each overlay.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    public Label coinsCount = null!;

    public Label diamondCount = null!;

    public Canvas girlWindow = null!;

    public Canvas resetWindow = null!;

    public Canvas heroPumping = null!;

    public Canvas bank = null!;

    /// <summary>
    /// A scene object rather than a canvas, so it is made active or inactive; cityInfo is shown and
    /// hidden along with it.
    /// </summary>
    public SceneObject city = null!;

    public Canvas cityInfo = null!;

    public Canvas shopWindow = null!;

    public Canvas buyItemWindow = null!;

    public Canvas dateListWindow = null!;

    public Canvas buyDateWindow = null!;

    /// <summary>
    /// Counted among the main screens when they are hidden, though it has a switch of its own too.
    /// </summary>
    public Canvas dateProgressWindow = null!;

    public Canvas girlInfoWindow = null!;

    public SceneObject advertisingCoins = null!;

    public Canvas adsWindow = null!;

    public Canvas statsWindow = null!;

    public Canvas optionsWindow = null!;

    /// <summary>
    /// Its words are in takeDiamondText, which ShowDiamondsReceived sets before showing it.
    /// </summary>
    public SceneObject takeDiamondWindow = null!;

    public SceneObject notEnoughDiamonds = null!;

    /// <summary>The notice that a skipped advert gave nothing.</summary>
    public SceneObject advertSkipped = null!;

    public Label takeDiamondText = null!;

    public SceneObject saveProblem = null!;

    public Label saveProblemText = null!;

    public Canvas buyBuildWindow = null!;

    public Canvas lvlUpBuildWindow = null!;

    public Canvas idleWindow = null!;

    public Canvas comicsWindow = null!;

    public Canvas statInfo = null!;

    /// <summary>The privacy statement, opened from the settings.</summary>
    public Canvas privacyWindow = null!;

    /// <summary>The main screen last opened by name; the city, where the scene opens, before any.</summary>
    public string MainWindow { get; private set; } = "City";

    /// <summary>Shows the named main screen alone; an unknown name leaves every main screen hidden.</summary>
    public void OpenMainWindow(string nameWindow)
    {
        // Hiding comes first, so each case only turns on what its screen needs. Opening the screen
        // already shown goes through the same path and runs its checks again.
        CloseAllWindow();
        // Set before the match, so the calls below already read the new name; a name no case knows
        // is kept here as well.
        MainWindow = nameWindow;
        switch (nameWindow)
        {
            case "GirlWindow":
                girlWindow.enabled = true;
                QuestManager.instance.CheckingCompletionQuest();
                PlayerStats.instance.CheckGirlOpening();
                NewGirlNotice.instance.Seen();
                // CloseAllWindow has just hidden the date's progress, so a date still running
                // needs it shown again on each return to this screen.
                if (DateProgress.instance.isDate)
                {
                    dateProgressWindow.enabled = true;
                }
                // This screen answers two tutorial steps. They are tested one after the other, so
                // the second test sees the state as the first step left it.
                if (Tutorial.IsAt(Tutorial.GirlScreenState))
                {
                    Tutorial.instance.girlBlock.SetActive(true);
                    Tutorial.instance.TutStateNum_5();
                }
                if (Tutorial.IsAt(Tutorial.ReturnState))
                {
                    Tutorial.instance.TutStateNum_15();
                }
                break;
            case "City":
                city.SetActive(true);
                cityInfo.enabled = true;
                // Only at this step does coming back to the city move the tutorial on; at other
                // times the city is simply shown.
                if (Tutorial.IsAt(Tutorial.CityState))
                {
                    Tutorial.instance.TutStateNum_8();
                }
                break;
            case "ResetWindow":
                resetWindow.enabled = true;
                Hints.instance.Offer(Hints.Rebirth);
                break;
            case "HeroPumping":
                heroPumping.enabled = true;
                // The contents are brought up to date on each opening, before the hint is offered.
                HeroPumpingWindow.instance.UpdateWindow();
                Hints.instance.Offer(Hints.Training);
                break;
            case "Bank":
                bank.enabled = true;
                Hints.instance.Offer(Hints.Bank);
                break;
        }
    }

    public void UpdateCoinsCount()
    {
        // Every payment refreshes it: a new text only when the figure shown changes.
        Span<char> text = stackalloc char[ClassOfStaticOperations.BufferLength];
        // ValueConversion fills the buffer and returns how many characters it wrote, so the slice
        // drops the unused tail: a return of 4 passes on the first 4 characters. The buffer is on
        // the stack and lives only for this call.
        coinsCount.SetText(text[..ClassOfStaticOperations.ValueConversion(PlayerStats.instance.coins, text)]);
    }

    public void UpdateDiamondCount() =>
        diamondCount.text = Digits.Of(PlayerStats.instance.diamond);

    /// <summary>
    /// For when both figures may have changed at once; it touches the counters alone, no window.
    /// </summary>
    public void UpdateAllUI()
    {
        UpdateCoinsCount();
        UpdateDiamondCount();
    }

    /// <summary>
    /// Like the other plain switches below, it changes one window only: opening one overlay closes
    /// no other, so the caller closes what should go.
    /// </summary>
    public void ShopWindowActiv(bool state) => shopWindow.enabled = state;

    public void BuyItemWindowActiv(bool state) => buyItemWindow.enabled = state;

    public void DateListWindowActiv(bool state) => dateListWindow.enabled = state;

    public void BuyDateWindowActiv(bool state) => buyDateWindow.enabled = state;

    /// <summary>
    /// A state set here lasts until the next OpenMainWindow, which hides the progress and shows it
    /// again only on the girl screen during a date.
    /// </summary>
    public void DateProgressWindowActiv(bool state) => dateProgressWindow.enabled = state;

    public void GirlInfoWindowActiv(bool state)
    {
        girlInfoWindow.enabled = state;
        // Filled only on opening; closing leaves the last contents in place.
        if (state)
        {
            GirlInfoWindow.instance.UpdateWindowInfoGirl();
        }
    }

    public void StatsWindowActiv(bool state)
    {
        statsWindow.enabled = state;
        // Refreshed on either state, after the canvas has been switched.
        GameStatisticsWindow.instance.UpdateWindowInfo();
    }

    public void OptionsWindowActiv(bool state) => optionsWindow.enabled = state;

    public void PrivacyWindowActiv(bool state) => privacyWindow.enabled = state;

    public void AdsWindowActiv(bool state)
    {
        adsWindow.enabled = state;
        // The hint belongs to opening, so closing the window offers none.
        if (state)
        {
            AdsBoostWindow.instance.OfferHint();
        }
    }

    public void BuyBuildWindowActiv(bool state) => buyBuildWindow.enabled = state;

    public void lvlUpBuildWindowActiv(bool state) => lvlUpBuildWindow.enabled = state;

    public void IdleWindowActiv(bool state) => idleWindow.enabled = state;

    public void ComicsWindowActiv(bool state) => comicsWindow.enabled = state;

    public void StatInfoActiv(bool state) => statInfo.enabled = state;

    /// <summary>
    /// Shows the notice with the words it last held; to say something new, use
    /// ShowDiamondsReceived.
    /// </summary>
    public void TakeDiamondWindowActiv(bool state) => takeDiamondWindow.SetActive(state);

    public void AdvertisingCoinsActiv(bool state) => advertisingCoins.SetActive(state);

    public void NotEnoughDiamondsActiv(bool state) => notEnoughDiamonds.SetActive(state);

    public void AdvertSkippedActiv(bool state) => advertSkipped.SetActive(state);
    /// <summary>The notice that progress is not being saved, and why; it stays until saving works again or is closed.</summary>
    public void ShowSaveProblem(string text)
    {
        // The words go in before the notice is shown, so it does not appear with an earlier
        // reason. A call while it is already up just replaces them.
        saveProblemText.text = text;
        saveProblem.SetActive(true);
    }

    public void CloseSaveProblem() => saveProblem.SetActive(false);

    /// <summary>The diamonds notice, saying what was received and why.</summary>
    public void ShowDiamondsReceived(string text)
    {
        takeDiamondText.text = text;
        takeDiamondWindow.SetActive(true);
    }

    /// <summary>
    /// Hides the main screens and what goes with them, the city's info and the date's progress.
    /// Overlays such as the shop or the options are not touched and stay open across a change of
    /// screen. A new main screen must be added here as well as in OpenMainWindow, or it would stay
    /// visible beside the next one opened.
    /// </summary>
    private void CloseAllWindow()
    {
        girlWindow.enabled = false;
        resetWindow.enabled = false;
        heroPumping.enabled = false;
        city.SetActive(false);
        cityInfo.enabled = false;
        bank.enabled = false;
        dateProgressWindow.enabled = false;
    }
}
