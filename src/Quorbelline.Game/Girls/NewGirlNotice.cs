using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Girls;

/// <summary>
/// Announces a girl the moment she unlocks: a notice with her name, and the "!" badge on the
/// Girls button until the player next opens the girl screen. The notice waits while the welcome
/// back window is open, so the two never stack.
/// </summary>
public sealed class NewGirlNotice : Singleton<NewGirlNotice>
{
    public SceneObject notice = null!;

    public Label message = null!;

    /// <summary>The welcome back after time away, which the notice gives way to.</summary>
    public Canvas idleWindow = null!;

    /// <summary>A girl has unlocked since the girl screen was last opened.</summary>
    public bool unseen;

    // Announced, or already up, while the welcome back was open: shown once it closes.
    private bool _waiting;

    public void Announce(GirlStats girl)
    {
        unseen = true;
        message.text = Localization.instance.Format("UI", "NewGirlText", girl.girlName);
        _waiting = idleWindow.enabled;
        notice.SetActive(!_waiting);
    }

    /// <summary>The notice's Ok: hides it, and one still waiting never comes.</summary>
    public void Close()
    {
        _waiting = false;
        notice.SetActive(false);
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
