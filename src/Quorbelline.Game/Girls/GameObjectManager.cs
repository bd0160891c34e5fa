using Quorbelline.Game.Core;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Girls;

/// <summary>The girl list's entries, one per girl by list position.</summary>
public sealed class GameObjectManager : Singleton<GameObjectManager>
{
    public GirlsListObj[] girlsListObj = [];

    /// <summary>Shows the first <paramref name="count"/> entries and hides the rest.</summary>
    public void OpenGirlsList(int count)
    {
        for (var i = 0; i < girlsListObj.Length; i++)
        {
            girlsListObj[i].gameObject.SetActive(i < count);
        }
    }

    /// <summary>
    /// Switches the girl's entry to its unlocked look and announces her the first time ever: after a
    /// full rebirth the girls met before open again at once, and are nobody new.
    /// </summary>
    public void OpenGirl(GirlStats girlStats)
    {
        if (PlayerStats.instance.CheckForMaxLvlGirl(girlStats.girlsId, 0))
        {
            NewGirlNotice.instance.Announce(girlStats);
        }
        foreach (var entry in girlsListObj)
        {
            if (entry.IsThisGirl(girlStats))
            {
                entry.SwitchState(true);
                return;
            }
        }
    }
}
