namespace Quorbelline.WindowTests;

/// <summary>A window test that also needs something of the machine: skipped with the first reason it cannot run.</summary>
public sealed class MachineFactAttribute : FactAttribute
{
    public MachineFactAttribute(Need need) => Skip = Problem(need);

    /// <summary>Why a window test with this need cannot run here, or null when it can.</summary>
    internal static string? Problem(Need need) => GameProcess.XvfbProblem() ?? need switch
    {
        Need.Mount => Machine.MountRefused,
        Need.PrivateMounts => Machine.UnshareRefused,
        Need.NoSoundCard => Machine.SoundCard,
        Need.Strace => Machine.StraceMissing,
        Need.XInput => XServer.Missing(),
        _ => throw new ArgumentOutOfRangeException(nameof(need), need, "no such need"),
    };
}
