using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Texts;

/// <summary>Names the group and key of a label's text; filled when the scene starts.</summary>
public sealed class TextLocalization : Behaviour
{
    public Label textLocal = null!;

    public string TypeLocalKey = "UI";

    public string LocalKey = "ErrorText";

    /// <summary>Values for the text's {0}, {1}...: a figure of the game is never written into a sentence by hand.</summary>
    public object[] formatArgs = [];

    public void LoadText()
    {
        var texts = Localization.instance;
        textLocal.text = formatArgs.Length == 0
            ? texts.TakeTextLocalization(TypeLocalKey, LocalKey)
            : texts.Format(TypeLocalKey, LocalKey, formatArgs);
        textLocal.shortText = formatArgs.Length == 0 ? texts.ShortForm(LocalKey) : "";
    }
}
