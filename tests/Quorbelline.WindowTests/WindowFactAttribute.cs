namespace Quorbelline.WindowTests;

/// <summary>A test of the real window: skipped, with the reason, where no X server can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (GameProcess.XvfbProblem() is { } problem)
        {
            Skip = problem;
        }
    }
}
