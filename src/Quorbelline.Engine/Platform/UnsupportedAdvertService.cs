namespace Quorbelline.Engine.Platform;

/// <summary>Adverts turned off: not supported, never ready, a show fails at once.</summary>
public sealed class UnsupportedAdvertService : IAdvertService
{
    public bool IsSupported => false;

    public void Initialize(string gameId, bool testMode) { }

    public bool IsReady(string placement) => false;

    public void Show(Scene scene, string placement, Action<AdvertResult> onResult) => onResult(AdvertResult.Failed);
}
