/*
 * Returns the language code it was built with, whatever the machine's.
 */
using Quorbelline.Engine.Platform;

namespace Quorbelline.Tests.Support;

public sealed class FixedSystemInfo(string languageCode) : ISystemInfo
{
    public string LanguageCode { get; } = languageCode;
}
