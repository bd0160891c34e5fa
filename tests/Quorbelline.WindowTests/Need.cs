namespace Quorbelline.WindowTests;

/// <summary>What a <see cref="MachineFactAttribute"/> test needs of the machine.</summary>
public enum Need
{
    Mount,
    PrivateMounts,
    NoSoundCard,
}
