/*
 * Assembles the set of platform services for running the game without a window, filling each
 * service the caller leaves out with a default.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Platform;

namespace Quorbelline.TestShared;

/// <summary>The platform services of a game run with no window: a fixed language, no real browser, the given folder and log.</summary>
public static class HeadlessServices
{
    /// <summary>
    /// Only the application control, storage and log must be given. A null clock or random source
    /// means real time and SystemRandom, so a test that needs repeatable results passes its own.
    /// Default assets come from the repository's asset folder and report to the same log.
    /// </summary>
    public static PlatformServices Create(IApplicationControl application, IPersistentStorage storage, Log log,
        AssetStore? assets = null, string language = "en", IWebBrowser? browser = null, TimeProvider? clock = null,
        IRandomSource? random = null, IAdvertService? adverts = null, BuildSettings? settings = null,
        IAudioOutput? audio = null) => new()
    {
        Storage = storage,
        System = new FixedSystemInfo(language),
        Browser = browser ?? new RefusingBrowser(),
        Application = application,
        Assets = assets ?? new AssetStore(RepoPaths.Assets, log),
        Log = log,
        Clock = clock ?? TimeProvider.System,
        Random = random ?? new SystemRandom(),
        Adverts = adverts ?? new UnsupportedAdvertService(),
        Settings = settings ?? BuildSettings.None,
        Audio = audio ?? new SilentAudioOutput(),
    };
}
