/*
 * Draws from System.Random; the same seed repeats the same sequence.
 */
namespace Quorbelline.Engine.Platform;

public sealed class SystemRandom(int? seed = null) : IRandomSource
{
    private readonly Random _random = seed is { } s ? new Random(s) : new Random();

    /// <summary>
    /// Random.Next throws when min exceeds max, so Range(5, 3) returns 5 instead.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public double NextDouble() => _random.NextDouble();
}
