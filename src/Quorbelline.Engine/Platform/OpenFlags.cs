using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// The open(2) flags the file code passes, whose values differ between systems: on macOS 0x800, Linux's
/// O_NONBLOCK, is O_EXCL. Linux's values hold on every architecture .NET runs on.
/// </summary>
internal readonly record struct OpenFlags(int NonBlocking, int CloseOnExec)
{
    private static readonly Dictionary<OSPlatform, OpenFlags> bySystem = new()
    {
        [OSPlatform.Linux] = new(NonBlocking: 0x800, CloseOnExec: 0x80000),
        [OSPlatform.OSX] = new(NonBlocking: 0x4, CloseOnExec: 0x1000000),
        [OSPlatform.FreeBSD] = new(NonBlocking: 0x4, CloseOnExec: 0x100000),
    };

    /// <summary>This system's flags.</summary>
    public static OpenFlags Current { get; } = For(
        bySystem.Keys.FirstOrDefault(RuntimeInformation.IsOSPlatform, OSPlatform.Linux));

    public static OpenFlags For(OSPlatform system) =>
        bySystem.TryGetValue(system, out var flags)
            ? flags
            : throw new PlatformNotSupportedException($"The open flags of {system} are not known.");
}
