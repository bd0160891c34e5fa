using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Boosts;

/// <summary>The coin advert's button in the offer of coins: pressable when the advert is offered, otherwise the time until it is.</summary>
public sealed class CoinAdvertOffer : Behaviour
{
    public Button watch = null!;

    public Label wait = null!;

    private readonly CooldownCaption _caption = new();

    private bool _waiting = true;

    protected override void Update(float dt)
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        var left = CoinAdvertClock.WaitLeft(Scene.Services.Clock.GetUtcNow());
        watch.interactable = left <= 0;
        if (left > 0)
        {
            _caption.Show(wait, (float)left, Localization.instance.TakeTextLocalization("UI", "CoinAdvertWait"));
        }
        else if (_waiting)
        {
            wait.text = "";
            _caption.Reset();
        }
        _waiting = left > 0;
    }
}
