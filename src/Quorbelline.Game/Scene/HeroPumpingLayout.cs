using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Scene;

/// <summary>The training screen: six characteristic rows, the one price and the level-up buttons.</summary>
public static class HeroPumpingLayout
{
    private static readonly Rect PanelRect = new(40, 290, 1000, 1380);
    private static readonly Rect PriceCaptionRect = new(60, 40, 880, 60);
    private static readonly Rect PriceRect = new(300, 105, 400, 80);
    private const float FirstRowTop = 230f;
    private const float RowHeight = 185f;

    private static readonly string[] Icons =
        ["skill_strength", "skill_agility", "skill_intelligence", "skill_mindfulness", "skill_charisma", "skill_luck"];

    public static Canvas Build(Engine.Scene scene)
    {
        var canvas = UiKit.Screen(scene, "HeroPumping", "TrainingTitle");
        var training = canvas.gameObject.AddComponent<HeroPumpingWindow>();
        var panel = UiKit.Panel(canvas.gameObject, "Panel", PanelRect).gameObject;
        UiKit.LocalizedText(panel, "PriceCaption", PriceCaptionRect, "UI", "TrainingPrice", TypeSizes.Body,
            color: Palette.TextSecondary);
        var price = panel.CreateChild("Price", PriceRect);
        UiKit.Icon(price, "Coin", new Rect(0, 8, 64, 64), "coins");
        training.priceLvlUpText = UiKit.Text(price, "Value", new Rect(80, 0, PriceRect.Width - 80, PriceRect.Height), "",
            TypeSizes.Header, bold: true, alignment: TextAlignment.Left);

        var levels = new Label[Icons.Length];
        training.buttonLvlUp = new SceneObject[Icons.Length];
        for (var i = 0; i < Icons.Length; i++)
        {
            var (level, button) = Row(panel, i);
            levels[i] = level;
            training.buttonLvlUp[i] = button;
        }
        training.Strength = levels[(int)Parameter.Strength];
        training.Agility = levels[(int)Parameter.Agility];
        training.Intelligence = levels[(int)Parameter.Intelligence];
        training.Mindfulness = levels[(int)Parameter.Mindfulness];
        training.Charisma = levels[(int)Parameter.Charisma];
        training.Luck = levels[(int)Parameter.Luck];
        return canvas;
    }

    /// <summary>One characteristic: icon, name, level and its level-up button.</summary>
    private static (Label Level, SceneObject Button) Row(SceneObject panel, int num)
    {
        var parameter = (Parameter)num;
        var row = panel.CreateChild(parameter.ToString(), new Rect(40, FirstRowTop + (num * RowHeight), 920, RowHeight - 25));
        UiKit.Fill(row, "Back", new Rect(0, 0, 920, RowHeight - 25), Palette.BackgroundTop, UiKit.ButtonRadius);
        UiKit.Icon(row, "Icon", new Rect(20, 20, 120, 120), Icons[num]);
        UiKit.LocalizedText(row, "Name", new Rect(160, 20, 420, 60), "UI", parameter.ToString(), TypeSizes.Header,
            bold: true, alignment: TextAlignment.Left);
        var level = UiKit.Text(row, "Level", new Rect(160, 84, 420, 56), "", TypeSizes.Body,
            color: Palette.TextSecondary, alignment: TextAlignment.Left);
        var button = UiKit.Button(row, "LvlUp", new Rect(620, 24, 280, UiKit.ButtonMinHeight), "+1", Palette.SuccessButton);
        // One level a press, and a player may want hundreds: holding the button keeps training.
        button.repeatWhileHeld = true;
        button.onClick.AddListener(() => HeroPumpingWindow.instance.LvlUp(num));
        return (level, button.gameObject);
    }
}
