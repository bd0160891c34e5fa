using Quorbelline.Engine;
using Quorbelline.Engine.Platform;

namespace Quorbelline.Balance;

/// <summary>Adverts always ready and always watched to the end; counts them for the report.</summary>
public sealed class BotAdverts : IAdvertService
{
    public int Watched { get; private set; }

    public bool IsSupported => true;

    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string placement) => true;

    public void Show(Scene scene, string placement, Action<AdvertResult> onResult)
    {
        Watched++;
        onResult(AdvertResult.Finished);
    }
}
