namespace Quorbelline.Engine.Platform;

/// <summary>Rewarded adverts: every Show reports exactly one result, on the main thread.</summary>
public interface IAdvertService
{
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>Shows an advert over <paramref name="scene"/>, the scene that asked for it.</summary>
    void Show(Scene scene, string placement, Action<AdvertResult> onResult);
}
