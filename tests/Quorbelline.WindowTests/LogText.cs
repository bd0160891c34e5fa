namespace Quorbelline.WindowTests;

/// <summary>Reading what the game wrote to its log.</summary>
public static class LogText
{
    /// <summary>How many times <paramref name="part"/> occurs in <paramref name="text"/>.</summary>
    public static int Count(string text, string part)
    {
        var n = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + 1, StringComparison.Ordinal))
        {
            n++;
        }
        return n;
    }
}
