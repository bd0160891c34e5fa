using System.Globalization;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Ui;

/// <summary>Holds the windows and panels of the interface and the two currency counters.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public Label coinsText = null!;

    public Label diamondText = null!;

    public void UpdateCoinsCount() => coinsText.text = AmountText(PlayerStats.instance.coins);

    public void UpdateDiamondCount() => diamondText.text = AmountText(PlayerStats.instance.diamond);

    // PLACEHOLDER for ClassOfStaticOperations.ValueConversion (the short amount form); switch once it is merged.
    private static string AmountText(double value) => Math.Floor(value).ToString(CultureInfo.CurrentCulture);
}
