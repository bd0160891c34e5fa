using Quorbelline.Engine.Platform;

namespace Quorbelline.Balance;

/// <summary>The bot's device: an English system and no browser.</summary>
public sealed class BotDevice : ISystemInfo, IWebBrowser
{
    public string LanguageCode => "en";

    public bool Open(string address) => false;
}
