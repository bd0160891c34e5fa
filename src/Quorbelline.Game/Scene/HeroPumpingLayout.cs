using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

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

        TimeToAfford.Add(panel, "AffordIn", new Rect(60, 180, 880, 44), () => HeroPumpingWindow.instance.Price);
        var levels = new Label[Icons.Length];
        training.buttonLvlUp = new SceneObject[Icons.Length];
        training.effects = new Label[Icons.Length];
        for (var i = 0; i < Icons.Length; i++)
        {
            var (level, effect, button) = Row(panel, i);
            levels[i] = level;
            training.effects[i] = effect;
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

    /// <summary>One characteristic: icon, name, level, what it gives now and next, and its level-up button.</summary>
    private static (Label Level, Label Effect, SceneObject Button) Row(SceneObject panel, int num)
    {
        var parameter = (Parameter)num;
        var row = panel.CreateChild(parameter.ToString(), new Rect(40, FirstRowTop + (num * RowHeight), 920, RowHeight - 25));
        UiKit.Fill(row, "Back", new Rect(0, 0, 920, RowHeight - 25), Palette.BackgroundTop, UiKit.ButtonRadius);
        UiKit.Icon(row, "Icon", new Rect(20, 20, 120, 120), Icons[num]);
        UiKit.LocalizedText(row, "Name", new Rect(160, 12, 330, 60), "UI", parameter.ToString(), TypeSizes.Header,
            bold: true, alignment: TextAlignment.Left);
        // The level in a badge at the end of the name's line, so the line under it can say what the level does.
        var badge = UiKit.Fill(row, "LevelBadge", new Rect(494, 14, 110, 56), Color.White, 28f);
        badge.borderColor = Palette.PanelBorder;
        badge.borderWidth = 2f;
        var level = UiKit.Text(badge.gameObject, "Level", new Rect(0, 0, 110, 56), "", TypeSizes.Caption, bold: true);
        var effect = UiKit.Text(row, "Effect", new Rect(160, 76, 450, 80), "", TypeSizes.Small,
            color: Palette.TextSecondary, alignment: TextAlignment.Left);
        effect.minFontSize = 22f;
        var button = UiKit.Button(row, "LvlUp", new Rect(620, 24, 280, UiKit.ButtonMinHeight), "+1", Palette.SuccessButton);
        // One level a press, and a player may want hundreds: holding the button keeps training, at
        // most eight levels a second so each price paid is seen, and stops quietly where the coins end.
        button.repeatWhileHeld = true;
        button.fastestRepeatInterval = 0.125f;
        button.onClick.AddListener(() => HeroPumpingWindow.instance.LvlUp(num, held: button.IsRepeating));
        return (level, effect, button.gameObject);
    }
}
