using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

/// <summary>Each girl's story comic: shown the first time she is selected, slide by slide or skipped, then never again.</summary>
public sealed class ComicsWindow : Singleton<ComicsWindow>
{
    public Image comicsImage = null!;

    public Label comicsText = null!;

    /// <summary>The save record's own array: true while a girl's comic is still to be shown.</summary>
    public bool[] isComics = [];

    private GirlStats? girlStats;

    private int numComics;

    public void CheckStartComics(GirlStats _girlStats)
    {
        if (isComics[_girlStats.girlsId])
        {
            StartComics(_girlStats);
        }
    }

    public void StartComics(GirlStats _girlStats)
    {
        girlStats = _girlStats;
        LoadComicsState(numComics);
        UIManager.instance.comicsWindow.enabled = true;
    }

    public void NextComicsSlide()
    {
        numComics++;
        if (numComics < girlStats!.dialogComicsImage.Length)
        {
            LoadComicsState(numComics);
            return;
        }
        EndComics();
        if (Tutorial.IsAt(Tutorial.ComicState))
        {
            Tutorial.instance.TutStateNum_2();
        }
    }

    public void SkipComics() => EndComics();

    private void EndComics()
    {
        var id = girlStats!.girlsId;
        PlayerSave.instance.SaveStateComics(id);
        isComics[id] = false;
        numComics = 0;
        UIManager.instance.comicsWindow.enabled = false;
    }

    private void LoadComicsState(int num)
    {
        var girl = girlStats!;
        // A girl whose comic is not drawn yet shows an empty slide that the next tap closes.
        comicsImage.sprite = num < girl.dialogComicsImage.Length
            ? SpriteManager.instance.TakeGirlSprite(girl.dialogComicsImage[num])
            : null;
        comicsText.text = num < girl.dialogComics.Length
            ? Localization.instance.TakeTextLocalization("Dialogue", "Dialogue_" + girl.dialogComics[num])
            : "";
    }
}
