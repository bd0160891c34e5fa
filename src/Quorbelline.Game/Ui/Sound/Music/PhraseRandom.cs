namespace Quorbelline.Game.Ui.Sound.Music;

/// <summary>
/// The dice of one period of a score: the same place and period always throw the same numbers
/// (SplitMix64), so the music is the same every time it is made and never needs storing.
/// </summary>
public sealed class PhraseRandom(MusicPlace place, long period, int salt = 0)
{
    private ulong _state = (ulong)((((long)place + 1) * 0x3C6EF372FE94F82AL) ^ (period * 0x61C8864680B583EBL) ^ (salt * 0x2545F4914F6CDD1DL));

    public int Next(int below)
    {
        _state += 0x9E3779B97F4A7C15UL;
        var z = _state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return (int)(z % (ulong)below);
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    /// <summary>True with the chance of <paramref name="inHundred"/> in a hundred.</summary>
    public bool Chance(int inHundred) => Next(100) < inHundred;
}
