using Xunit;

namespace Quorbelline.Tests.Support;

/// <summary>
/// Tests that read the runtime's own counters (bytes allocated on the thread) or wait on what the
/// collector lets go run after the others, one at a time: beside tests just starting, the process's
/// one-time work (first calls, types loaded) lands in whichever thread gets there first, and another
/// test's collection frees objects in the middle of a count.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "Measured alone";
}
