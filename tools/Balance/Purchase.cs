namespace Quorbelline.Balance;

/// <summary>Something the bot could spend coins on: its price, the income per second it adds, and how to buy it.</summary>
public sealed record Purchase(string Name, double Price, double Gain, Action Buy)
{
    /// <summary>Seconds to save up for it at the current income, plus the seconds it takes to pay for itself.</summary>
    public double Score(double coins, double income) =>
        Math.Max(0, Price - coins) / Math.Max(income, 1e-9) + (Gain > 0 ? Price / Gain : double.PositiveInfinity);
}
