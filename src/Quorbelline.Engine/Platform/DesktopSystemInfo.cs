/*
 * Picks the two-letter language code afresh on each read, from the UI culture or else the
 * environment.
 */
using System.Globalization;

namespace Quorbelline.Engine.Platform;

/// <summary>The OS's interface language: the UI culture, then LANG.</summary>
public sealed class DesktopSystemInfo : ISystemInfo
{
    public string LanguageCode
    {
        get
        {
            var culture = CultureInfo.CurrentUICulture;
            if (!Equals(culture, CultureInfo.InvariantCulture))
            {
                return culture.TwoLetterISOLanguageName;
            }
            var lang = Environment.GetEnvironmentVariable("LANG");
            // "ru_RU.UTF-8" gives "ru"; an unset LANG, or "C" with its single character, gives
            // "en".
            return string.IsNullOrEmpty(lang) || lang.Length < 2 ? "en" : lang[..2].ToLowerInvariant();
        }
    }
}
