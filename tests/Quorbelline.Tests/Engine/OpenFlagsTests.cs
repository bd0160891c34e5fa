using System.Runtime.InteropServices;
using Quorbelline.Engine.Platform;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class OpenFlagsTests
{
    // From each system's <fcntl.h>: on macOS and FreeBSD Linux's O_NONBLOCK (0x800) would be O_EXCL.
    [Theory]
    [InlineData("LINUX", 0x800, 0x80000)]
    [InlineData("OSX", 0x4, 0x1000000)]
    [InlineData("FREEBSD", 0x4, 0x100000)]
    public void Each_system_opens_without_blocking_and_closed_on_exec_with_its_own_flags(string system, int nonBlocking,
        int closeOnExec) =>
        Assert.Equal(new OpenFlags(nonBlocking, closeOnExec), OpenFlags.For(OSPlatform.Create(system)));
}
