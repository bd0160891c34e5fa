namespace Quorbelline.Engine.Platform;

public interface IRandomSource
{
    /// <summary>A uniformly distributed integer from <paramref name="min"/> to below <paramref name="max"/>.</summary>
    int Range(int min, int max);

    /// <summary>Uniform in [0, 1).</summary>
    double NextDouble();
}
