using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Girls;

/// <summary>
/// Announces a girl the moment she unlocks: a notice with her name, and the "!" badge on the
/// Girls button until the player next opens the girl screen.
/// </summary>
public sealed class NewGirlNotice : Singleton<NewGirlNotice>
{
    public SceneObject notice = null!;

    public Label message = null!;

    /// <summary>A girl has unlocked since the girl screen was last opened.</summary>
    public bool unseen;

    public void Announce(GirlStats girl)
    {
        unseen = true;
        message.text = Localization.instance.Format("UI", "NewGirlText", girl.girlName);
        notice.SetActive(true);
    }

    public void Seen() => unseen = false;
}
