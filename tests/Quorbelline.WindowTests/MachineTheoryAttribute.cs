namespace Quorbelline.WindowTests;

/// <summary>A table of window cases that also needs something of the machine: skipped with the reason it cannot run.</summary>
public sealed class MachineTheoryAttribute : TheoryAttribute
{
    public MachineTheoryAttribute(Need need) => Skip = MachineFactAttribute.Problem(need);
}
