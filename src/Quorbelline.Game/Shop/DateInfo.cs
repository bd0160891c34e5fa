using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Shop;

/// <summary>One tile of the date list: picture, coin price and name; a tap offers the date.</summary>
public sealed class DateInfo : Behaviour
{
    public Image dateImage = null!;

    public Label price = null!;

    public Label dateName = null!;

    public Label likes = null!;

    /// <summary>How long the date lasts now, the rebirth speed-up included.</summary>
    public Label length = null!;

    public Date thisDate = null!;

    private float _shownLength = float.NaN;

    public void DateInfoLoad(Date date)
    {
        thisDate = date;
        dateImage.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, date.dateImage);
        price.text = ClassOfStaticOperations.ValueConversion(date.priceCoins);
        dateName.text = date.dateName;
        likes.text = "+" + ClassOfStaticOperations.ValueConversion(date.ReturneLikes());
        ShowLength();
    }

    // The length follows the rebirth multiplier, which the save sets after the list is loaded.
    protected override void Update(float dt) => ShowLength();

    private void ShowLength()
    {
        if (thisDate is null)
        {
            return;
        }
        var seconds = DateProgress.Length(thisDate);
        if (float.IsFinite(seconds) && seconds != _shownLength)
        {
            _shownLength = seconds;
            length.text = Localization.instance.Duration(seconds);
        }
    }

    public void StartBuyDate() => BuyDateWindow.instance.UpdateWindowInfo(thisDate);
}
