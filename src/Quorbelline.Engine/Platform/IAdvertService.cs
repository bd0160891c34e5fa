namespace Quorbelline.Engine.Platform;

/// <summary>Rewarded adverts: every Show reports exactly one result, on the main thread.</summary>
public interface IAdvertService
{
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement, Action<AdvertResult> onResult);
}
