/*
 * Answers advert requests without showing anything: Show records the placement and passes Next to
 * the callback before it returns, so a test picks the outcome beforehand.
 */
using Quorbelline.Engine.Platform;

namespace Quorbelline.Tests.Support;

/// <summary>Adverts whose every show reports <see cref="Next"/> at once; counts what the game asked.</summary>
public sealed class ScriptedAdverts : IAdvertService
{
    public bool IsSupported { get; set; } = true;

    public bool Ready { get; set; } = true;

    public AdvertResult Next { get; set; } = AdvertResult.Finished;

    public string? InitializedWith { get; private set; }

    public List<string> Shown { get; } = [];

    public void Initialize(string gameId, bool testMode) => InitializedWith = gameId;

    public bool IsReady(string placement) => Ready;

    public void Show(Quorbelline.Engine.Scene scene, string placement, Action<AdvertResult> onResult)
    {
        // Recorded before the callback runs, so a handler that looks at Shown already finds this
        // placement.
        Shown.Add(placement);
        onResult(Next);
    }
}
