namespace Quorbelline.Game.State;

internal enum SaveReadOutcome
{
    Missing,

    /// <summary>The system failed the read (an I/O error, no access, no handles left) every time it was tried: no sign of damage.</summary>
    Unreadable,

    /// <summary>Read, and no save: not a regular file, too large, or no JSON object.</summary>
    NotASave,

    Loaded,
}
