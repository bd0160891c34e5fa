/*
 * Assembles the desktop game's platform services in one call, from the application control, audio
 * output and log the caller passes in and the services it creates itself.
 */
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Platform;

namespace Quorbelline.Engine.Raylib;

/// <summary>The platform services of the desktop game, one real implementation each.</summary>
public static class DesktopServices
{
    public static PlatformServices Create(IApplicationControl application, string dataFolder, IAudioOutput audio,
        Log log)
    {
        var assets = AssetStore.BesideExecutable(log);
        // Settings are read out of the asset store, so the store comes first; their AdvertsEnabled
        // then decides which advert service is created below.
        var settings = BuildSettings.Load(assets, log);
        return new PlatformServices
        {
            Storage = new FileSystemStorage(dataFolder),
            System = new DesktopSystemInfo(),
            Browser = new DesktopBrowser(log),
            Application = application,
            Assets = assets,
            Audio = audio,
            Clock = TimeProvider.System,
            Settings = settings,
            Log = log,
            Adverts = settings.AdvertsEnabled ? new BuiltInAdvertService(log) : new UnsupportedAdvertService(),
        };
    }
}
