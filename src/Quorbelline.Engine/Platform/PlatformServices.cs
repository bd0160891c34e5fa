using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Audio;

namespace Quorbelline.Engine.Platform;

/// <summary>Everything the game asks of the device. They outlive scene reloads.</summary>
public sealed class PlatformServices
{
    public required IPersistentStorage Storage { get; init; }

    public required ISystemInfo System { get; init; }

    public required IWebBrowser Browser { get; init; }

    public required IApplicationControl Application { get; init; }

    public required AssetStore Assets { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IRandomSource Random { get; init; } = new SystemRandom();

    public IAdvertService Adverts { get; init; } = new UnsupportedAdvertService();

    public BuildSettings Settings { get; init; } = BuildSettings.None;

    public IAudioOutput Audio { get; init; } = new SilentAudioOutput();

    /// <summary>
    /// Has no init accessor, so each instance keeps the mixer it was created with.
    /// </summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>This host's log; each set of services has its own.</summary>
    public Log Log { get; init; } = Log.ToStandardError();
}
