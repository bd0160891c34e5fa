using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// The desktop's own rewarded adverts: a full-screen panel over the running scene with a short
/// countdown and a skip control. Ready once initialised with a valid game id, one advert at a time.
/// </summary>
public sealed class BuiltInAdvertService : IAdvertService
{
    public const float DefaultSeconds = 5f;

    private readonly float _seconds;
    private readonly Log _log;
    private AdvertPanel? _showing;

    public BuiltInAdvertService(Log log, float seconds = DefaultSeconds)
    {
        _log = log;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        _seconds = seconds;
    }

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        if (!BuildSettings.IsGameId(gameId))
        {
            _log.WarningOnce("advert-game-id",
                $"The advert game id \"{gameId}\" is not 7 decimal digits; no advert will be ready.");
            return;
        }
        IsInitialized = true;
    }

    public bool IsReady(string placement) =>
        IsInitialized && placement.Length > 0 && !IsShowing;

    /// <summary>An advert asked for when none is ready fails at once, so the caller still hears once.</summary>
    public void Show(Scene scene, string placement, Action<AdvertResult> onResult)
    {
        if (!IsReady(placement))
        {
            onResult(AdvertResult.Failed);
            return;
        }
        _showing = AdvertPanel.Open(scene, _seconds, result =>
        {
            _showing = null;
            onResult(result);
        });
    }

    // A panel torn down with its scene (a quit) ends without a result: its handler belonged to that scene.
    private bool IsShowing => _showing is { IsDestroyed: false };
}
