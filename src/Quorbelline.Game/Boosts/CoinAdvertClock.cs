using Quorbelline.Game.State;

namespace Quorbelline.Game.Boosts;

/// <summary>
/// The coin advert is offered once every few hours: one every time a price is out of reach doubled the whole income of a
/// player who watched them all. The last one watched is a mark beside the save, so closing the game does not reset it.
/// </summary>
public static class CoinAdvertClock
{
    public const string Set = "coin advert";

    public const double CooldownSeconds = 4 * 3600;

    /// <summary>Seconds until the next coin advert; 0 when it is offered. A mark ahead of the clock (turned back) holds nothing.</summary>
    public static double WaitLeft(DateTimeOffset now) =>
        TimeMarks.Since(Set, now) is { } since ? Math.Max(0, CooldownSeconds - since) : 0;

    public static void Watched(DateTimeOffset now) => TimeMarks.Stamp(Set, now);
}
