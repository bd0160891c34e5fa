using Xunit;

namespace Quorbelline.Tests.Support;

/// <summary>A test that needs strace: skipped, with the reason, where it cannot run.</summary>
public sealed class StraceFactAttribute : FactAttribute
{
    public StraceFactAttribute() => Skip = SystemProbe.StraceMissing;
}

/// <summary>A test that mounts file systems: skipped, with the reason, where that is not allowed.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute() => Skip = SystemProbe.MountRefused;
}

/// <summary>A table of strace cases: skipped, with the reason, where strace cannot run.</summary>
public sealed class StraceTheoryAttribute : TheoryAttribute
{
    public StraceTheoryAttribute() => Skip = SystemProbe.StraceMissing;
}

/// <summary>A table of cases that make Linux file kinds (FIFOs, devices): skipped elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "FIFOs and /dev/zero are Linux files.";
}

/// <summary>A table of cases with symbolic links: skipped on Windows, where making one needs developer mode.</summary>
public sealed class LinkTheoryAttribute : TheoryAttribute
{
    public LinkTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "Making a symbolic link on Windows needs developer mode." : null;
}
