using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.WindowTests;

/// <summary>
/// The game's own layout, built headless from the checkout's assets, asked where its controls lie
/// on the canvas: the window tests press what the layout places, wherever it places it.
/// </summary>
public sealed class LayoutProbe : IDisposable
{
    // Past the tutorial with the first building up, so its tile shows its level-up control.
    private const string Save = """{"isTutor":false,"numTutState":16,"productionLvl":[1,0,0,0,0,0,0,0,0,0,0,0]}""";

    private readonly HeadlessHost _host = new();
    private readonly string _data = Directory.CreateTempSubdirectory("quorbelline-layout-").FullName;

    public LayoutProbe()
    {
        File.WriteAllText(Path.Combine(_data, SaveFile.FileName), Save);
        var log = new Log();
        _host.Start(HeadlessServices.Create(_host, new FileSystemStorage(_data), log), GameScene.Layouts, GameScene.Name);
        // The city's widgets follow their buildings once a frame has placed them.
        _host.Step(3);
    }

    public Vector2 ComicNext => Centre(Ui.comicsWindow.gameObject, "Panel", "Next");

    /// <summary>How many slides the first girl's comic has.</summary>
    public int FirstComicSlides => Find<PlayerStats>().girlStats[0].dialogComicsImage.Length;

    public Vector2 TutorialPage => Tour.dialogBlock.CanvasRect.Center;

    /// <summary>The dialog where it stands high, clear of a subject low on the screen.</summary>
    public Vector2 TutorialPageHigh => TutorialPage + (TutorialLayout.DialogHighRect.Center - TutorialLayout.DialogLowRect.Center);

    public Vector2 BuyBuilding => Centre(Ui.buyBuildWindow.gameObject, "Panel", "Buy");

    /// <summary>The Ok of a hint shown over the screen.</summary>
    public Vector2 HintOk => Centre(Find<Hints>().notice, "Panel", "Ok");

    public Vector2 Talk => Find<GirlWIndow>().buttonDialog.gameObject.CanvasRect.Center;

    public Vector2 Portrait => Centre(Ui.girlWindow.gameObject, "Girl");

    /// <summary>Where the first building answers a tap, with the camera where it starts.</summary>
    public Vector2 Building0 => City.WorldToScreen(Tile0.gameObject.position);

    public Vector2 LevelUp0 => Tile0.lvlUpUi.FindChild("LvlUp")!.CanvasRect.Center;

    public Vector2 Girls => Tour.buttonGirl.gameObject.CanvasRect.Center;

    public Vector2 CityScreen => Tour.buttonCity.gameObject.CanvasRect.Center;

    public Vector2 Training => Tour.buttonPlayer.gameObject.CanvasRect.Center;

    public Vector2 Rebirth => Tour.buttonReset.gameObject.CanvasRect.Center;

    public Vector2 Bank => Tour.buttonShop.gameObject.CanvasRect.Center;

    private UIManager Ui => Find<UIManager>();

    private Tutorial Tour => Find<Tutorial>();

    private OpenBuildingInformation Tile0 => Find<ProductionWindow>().openBuildingInformationMass[0];

    private Camera City => _host.Scene.FindAll<Camera>().Single();

    private T Find<T>() where T : class =>
        _host.Scene.FindFirstActive<T>() ?? throw new InvalidOperationException($"The layout has no active {typeof(T).Name}.");

    public void Dispose()
    {
        _host.QuitScene();
        Directory.Delete(_data, recursive: true);
    }

    private static Vector2 Centre(SceneObject root, params string[] path)
    {
        var obj = root;
        foreach (var name in path)
        {
            obj = obj.FindChild(name) ?? throw new InvalidOperationException($"'{obj.name}' has no child '{name}'.");
        }
        return obj.CanvasRect.Center;
    }
}
