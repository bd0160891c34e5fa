using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Texts;

/// <summary>Names the group and key of a label's text; filled when the scene starts.</summary>
public sealed class TextLocalization : Behaviour
{
    public Label textLocal = null!;

    public string TypeLocalKey = "UI";

    public string LocalKey = "ErrorText";

    public void LoadText() => textLocal.text = Localization.instance.TakeTextLocalization(TypeLocalKey, LocalKey);
}
