using System.Runtime.InteropServices;

namespace Quorbelline;

/// <summary>
/// Where Linux has no ICU (libicu), the runtime stops the game at its first text with a message on a
/// terminal the player never sees. Asked before anything writes or formats a text, this puts the
/// game in the invariant culture instead, so that it starts and can say what is missing.
/// </summary>
internal static class IcuFallback
{
    private const string Invariant = "System.Globalization.Invariant";

    // The versions the runtime looks for, newest first.
    private const int NewestVersion = 99;
    private const int OldestVersion = 50;

    public const string Missing =
        "The ICU library (libicu) is not installed: numbers and dates are written the same way in every language. Installing libicu from the system's packages brings your language's way back.";

    /// <summary>Turns the invariant culture on where no ICU can be loaded; true when it had to.</summary>
    public static bool EngageWhereMissing()
    {
        if (!OperatingSystem.IsLinux() || AppContext.TryGetSwitch(Invariant, out var invariant) && invariant
            || Environment.GetEnvironmentVariable("DOTNET_SYSTEM_GLOBALIZATION_INVARIANT") is "1" or "true" || Found())
        {
            return false;
        }
        AppContext.SetSwitch(Invariant, true);
        // Cultures asked for by name (the player's language) then give the invariant data, not an error.
        AppContext.SetSwitch("System.Globalization.PredefinedCulturesOnly", false);
        return true;
    }

    private static bool Found()
    {
        for (var version = NewestVersion; version >= OldestVersion; version--)
        {
            if (NativeLibrary.TryLoad($"libicuuc.so.{version}", out var icu))
            {
                NativeLibrary.Free(icu);
                return true;
            }
        }
        return NativeLibrary.TryLoad("libicuuc.so", out _);
    }
}
