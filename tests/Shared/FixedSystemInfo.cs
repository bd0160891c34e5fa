/*
 * Reports the language code it was built with, whatever the machine's own.
 */
using Quorbelline.Engine.Platform;

namespace Quorbelline.TestShared;

public sealed class FixedSystemInfo(string languageCode) : ISystemInfo
{
    public string LanguageCode { get; } = languageCode;
}
