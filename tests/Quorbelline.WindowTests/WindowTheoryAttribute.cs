namespace Quorbelline.WindowTests;

/// <summary>A table of real-window cases: skipped, with the reason, where no X server can be had.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (GameProcess.XvfbProblem() is { } problem)
        {
            Skip = problem;
        }
    }
}
