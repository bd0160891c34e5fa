using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

/// <summary>
/// Announces a girl the moment she unlocks: a staged moment with her portrait and name, and the "!" badge on the
/// Girls button until the player next opens the girl screen. The notice waits while the welcome
/// back window is open, so the two never stack. Girls who unlock together are announced one after
/// the other, each with her own notice, so none goes unnamed.
/// </summary>
public sealed class NewGirlNotice : Singleton<NewGirlNotice>
{
    public SceneObject notice = null!;

    public Label message = null!;

    public Image picture = null!;

    /// <summary>The welcome back after time away, which the notice gives way to.</summary>
    public Canvas idleWindow = null!;

    /// <summary>A girl has unlocked since the girl screen was last opened.</summary>
    public bool unseen;

    // Announced, or already up, while the welcome back was open: shown once it closes.
    private bool _waiting;

    // Girls announced while another's notice is up, in the order they unlocked.
    private readonly Queue<GirlStats> _next = new();

    public void Announce(GirlStats girl)
    {
        unseen = true;
        if (notice.activeSelf || _waiting)
        {
            _next.Enqueue(girl);
            return;
        }
        Show(girl);
    }

    /// <summary>The notice's Ok: hides it, or names the next girl who unlocked with her.</summary>
    public void Close()
    {
        _waiting = false;
        notice.SetActive(false);
        if (_next.TryDequeue(out var girl))
        {
            Show(girl);
        }
    }

    private void Show(GirlStats girl)
    {
        message.text = Localization.instance.Format("UI", "NewGirlText", girl.girlName);
        picture.sprite = SpriteManager.instance.TakeGirlSprite(GirlPortraits.Figure(girl.girlsId, 0, "gift"));
        _waiting = idleWindow.enabled;
        notice.SetActive(!_waiting);
    }

    public void Seen() => unseen = false;

    // After every Update: a credit that opens the welcome back in the same frame as the unlock wins.
    protected override void LateUpdate()
    {
        if (idleWindow.enabled && notice.activeSelf)
        {
            notice.SetActive(false);
            _waiting = true;
        }
        else if (_waiting && !idleWindow.enabled)
        {
            _waiting = false;
            notice.SetActive(true);
        }
    }
}
