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

    public void DateInfoLoad(Date date)
    {
        thisDate = date;
        dateImage.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName, date.dateImage);
        price.text = ClassOfStaticOperations.ValueConversion(date.priceCoins);
        dateName.text = date.dateName;
        likes.text = "+" + ClassOfStaticOperations.ValueConversion(date.ReturneLikes());
        length.text = Localization.instance.Duration(DateProgress.Length(date));
    }

    public void StartBuyDate() => BuyDateWindow.instance.UpdateWindowInfo(thisDate);
}
