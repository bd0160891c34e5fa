namespace Quorbelline.Game.Ui;

/// <summary>
/// The one answer to a purchase the player cannot pay: the notice of the currency that is short
/// (for coins, with the advert offer), and the press sound, so no press goes unanswered.
/// </summary>
public static class CannotPay
{
    public static void Coins()
    {
        UIManager.instance.AdvertisingCoinsActiv(true);
        SoundManager.instance.PlayButtonPressEffect();
    }

    public static void Diamonds()
    {
        UIManager.instance.NotEnoughDiamondsActiv(true);
        SoundManager.instance.PlayButtonPressEffect();
    }
}
