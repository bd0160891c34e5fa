using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Leads a new player once through the first steps: the first comic, a few dialog pages, the girl
/// screen, the city and the first building. Dialog states move on when the dialog is tapped, action
/// states when the game reports the expected action. The step resets before the start-up sequence,
/// which then loads the saved checkpoint.
/// </summary>
[ExecutionOrder(ExecutionBands.BeforeStartup)]
public sealed class Tutorial : Singleton<Tutorial>
{
    /// <summary>States 0 to 16.</summary>
    public const int StateCount = 17;

    /// <summary>The state in which the opening comic plays.</summary>
    public const int ComicState = 1;

    public const int GirlScreenState = 4;

    public const int CityState = 7;

    /// <summary>The state in which only the first building answers a tap.</summary>
    public const int BuildingState = 9;

    public const int PurchaseState = 11;

    /// <summary>The states that lead to the first building: pointing at it, its panel, its purchase.</summary>
    public const int FirstBuildingState = 9;

    public const int ReturnState = 14;

    public SceneObject skipComix = null!;

    public int numState;

    public Button buttonGirl = null!;

    public Button buttonCity = null!;

    public Button buttonPlayer = null!;

    public Button buttonReset = null!;

    public Button buttonShop = null!;

    public Button closeBuyBuild = null!;

    public SceneObject buttonBg = null!;

    public SceneObject dialogBlock = null!;

    public Label dialogText = null!;

    public SceneObject girlBlock = null!;

    public SceneObject questBg = null!;

    public SceneObject coinsBg = null!;

    public SceneObject tutButton_0 = null!;

    public SceneObject tutButton_1 = null!;

    public SceneObject tutButton_2 = null!;

    public SceneObject tutButton_3 = null!;

    /// <summary>True while the tutorial runs and stands in the given state: the test of every trigger.</summary>
    public static bool IsAt(int state) => PlayerSave.instance.isTutor && instance.numState == state;

    protected override void Start() => numState = 0;

    public void StartTutor()
    {
        ComicsWindow.instance.CheckStartComics(PlayerStats.instance.girlStats[0]);
        if (!PlayerSave.instance.isTutor)
        {
            // A finished tutorial whose step was never written (an older or hand-edited save)
            // must not start again with every button locked and no trigger to free them.
            return;
        }
        // The flags outlive a scene reload; one in states 8 or 9 must not leave the city held in
        // the state it resumes at.
        HoldCity(false);
        switch (numState)
        {
            case 0:
                TutStateNum_1();
                break;
            case 2:
                Lock(buttonGirl, buttonCity, buttonPlayer, buttonReset, buttonShop);
                girlBlock.SetActive(false);
                TutStateNum_2();
                break;
            case 5:
                Lock(buttonCity, buttonPlayer, buttonReset, buttonShop);
                // Its page speaks of her screen, so it resumes there rather than over the city.
                UIManager.instance.OpenMainWindow("GirlWindow");
                TutStateNum_5();
                break;
            case 12:
                Lock(buttonPlayer, buttonReset, buttonShop);
                UIManager.instance.OpenMainWindow("City");
                TutStateNum_12();
                break;
        }
    }

    public void NextTutDialogStep()
    {
        switch (numState)
        {
            case 2: TutStateNum_3(); break;
            case 3: TutStateNum_4(); break;
            case 5: TutStateNum_6(); break;
            case 6: TutStateNum_7(); break;
            case 8: TutStateNum_9(); break;
            case 10: TutStateNum_11(); break;
            case 12: TutStateNum_13(); break;
            case 13: TutStateNum_14(); break;
            case 15: TutStateNum_16(); break;
        }
    }

    /// <summary>
    /// A building was bought. The first one bought while the tutorial leads to it moves the tutorial
    /// past the purchase, whichever step of the way it stood in.
    /// </summary>
    public void BuildingBought(int productionID)
    {
        if (productionID == 0 && PlayerSave.instance.isTutor && numState is >= FirstBuildingState and <= PurchaseState)
        {
            TutStateNum_12();
        }
    }

    /// <summary>The purchase panel of the first building has just opened.</summary>
    public void CheckStap10()
    {
        if (IsAt(BuildingState))
        {
            TutStateNum_10();
        }
    }

    public void TutStateNum_1()
    {
        numState = 1;
        Lock(buttonGirl, buttonCity, buttonPlayer, buttonReset, buttonShop);
        girlBlock.SetActive(false);
        skipComix.SetActive(false);
    }

    public void TutStateNum_2()
    {
        numState = 2;
        Dialog(true);
        Say(0);
        PlayerSave.instance.SaveNumTutState();
    }

    public void TutStateNum_3()
    {
        numState = 3;
        Say(1);
    }

    public void TutStateNum_4()
    {
        numState = 4;
        buttonGirl.interactable = true;
        tutButton_0.SetActive(true);
        Dialog(false);
    }

    public void TutStateNum_5()
    {
        numState = 5;
        tutButton_0.SetActive(false);
        questBg.SetActive(true);
        dialogBlock.SetActive(true);
        Say(2);
        PlayerSave.instance.SaveNumTutState();
    }

    public void TutStateNum_6()
    {
        numState = 6;
        questBg.SetActive(false);
        coinsBg.SetActive(true);
        Say(3);
    }

    public void TutStateNum_7()
    {
        numState = 7;
        tutButton_1.SetActive(true);
        coinsBg.SetActive(false);
        dialogBlock.SetActive(false);
        buttonCity.interactable = true;
    }

    public void TutStateNum_8()
    {
        numState = 8;
        // Its job is done: a hand left behind the dialog would point at nothing to do.
        tutButton_1.SetActive(false);
        HoldCity(true);
        Dialog(true);
        Say(4);
    }

    public void TutStateNum_9()
    {
        // A first building already standing (built before the tutorial guarded its steps, in an
        // older game) has nothing left to buy: a tap on it opens its information, never the purchase.
        if (ProductionWindow.instance.productionList[0].productionLvl != 0)
        {
            HoldCity(false);
            TutStateNum_12();
            return;
        }
        numState = 9;
        tutButton_2.SetActive(true);
        Dialog(false);
        closeBuyBuild.interactable = false;
    }

    public void TutStateNum_10()
    {
        numState = 10;
        tutButton_2.SetActive(false);
        Dialog(true);
        HoldCity(false);
        Say(5);
    }

    public void TutStateNum_11()
    {
        numState = 11;
        Dialog(false);
        tutButton_3.SetActive(true);
    }

    public void TutStateNum_12()
    {
        numState = 12;
        tutButton_3.SetActive(false);
        Dialog(true);
        closeBuyBuild.interactable = true;
        Say(6);
        PlayerSave.instance.SaveNumTutState();
    }

    public void TutStateNum_13()
    {
        numState = 13;
        Say(7);
    }

    public void TutStateNum_14()
    {
        numState = 14;
        Dialog(false);
        tutButton_0.SetActive(true);
    }

    public void TutStateNum_15()
    {
        numState = 15;
        tutButton_0.SetActive(false);
        Dialog(true);
        Say(8);
    }

    public void TutStateNum_16()
    {
        numState = 16;
        Dialog(false);
        buttonPlayer.interactable = true;
        buttonReset.interactable = true;
        buttonShop.interactable = true;
        PlayerSave.instance.SaveNumTutState();
        PlayerSave.instance.SaveEndTutor();
        // The starter boost runs from the first minute; now that the tutorial has let go, say so.
        Boosts.AdsBoostWindow.instance.OfferHint();
    }

    private static void Lock(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            button.interactable = false;
        }
    }

    private void Dialog(bool shown)
    {
        buttonBg.SetActive(shown);
        dialogBlock.SetActive(shown);
    }

    /// <summary>Both camera flags: the city stands still and a press on a building counts as a tap.</summary>
    private static void HoldCity(bool hold)
    {
        CameraMove.blockCamera = hold;
        CameraMove.cameraMove = hold;
    }

    private void Say(int page) =>
        dialogText.text = Localization.instance.TakeTextLocalization("Tutorial", "Tutorial_" + Digits.Of(page));
}
