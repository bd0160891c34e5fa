using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The information window, whose content is the scene's own: titled and closable.</summary>
public static class StatInfoLayout
{
    private static readonly Rect DialogRect = new(60, 300, 960, 1320);

    public static Canvas Build(Engine.Scene scene) =>
        UiKit.Dialog(scene, "StatInfo", "StatInfoTitle", DialogRect, () => UIManager.instance.StatInfoActiv(false))
            .Window;
}
