namespace Quorbelline.Game.Core;

/// <summary>
/// The three start-up bands: the tutorial's reset of its step runs before the start-up sequence
/// (which loads the saved step), the label filling after it (the sequence loads the document).
/// </summary>
public static class ExecutionBands
{
    public const int BeforeStartup = -100;
    public const int Startup = 0;
    public const int AfterStartup = 100;
}
