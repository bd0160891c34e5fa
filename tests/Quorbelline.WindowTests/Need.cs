namespace Quorbelline.WindowTests;

/// <summary>What a <see cref="MachineFactAttribute"/> test needs of the machine.</summary>
public enum Need
{
    Mount,
    PrivateMounts,
    NoSoundCard,
    /// <summary>strace, to make chosen system calls fail.</summary>
    Strace,
    /// <summary>An X server of the test's own with real input and screenshots: Xvfb, xdotool, ImageMagick's import.</summary>
    XInput,
}
