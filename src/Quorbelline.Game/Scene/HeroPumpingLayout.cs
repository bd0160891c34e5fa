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
    private const float RowX = 40f;
    private const float RowWidth = 920f;
    private static readonly Rect AffordInRect = new(60, 180, 880, 44);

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

        var affordIn = TimeToAfford.Add(panel, "AffordIn", AffordInRect, () => HeroPumpingWindow.instance.Price);
        var levels = new Label[SkillIcons.Names.Count];
        training.buttonLvlUp = new SceneObject[SkillIcons.Names.Count];
        training.effects = new Label[SkillIcons.Names.Count];
        for (var i = 0; i < SkillIcons.Names.Count; i++)
        {
            var (level, effect, button) = Row(panel, i);
            levels[i] = level;
            training.effects[i] = effect;
            training.buttonLvlUp[i] = button;
        }
        Wide(canvas.gameObject, panel, [panel.FindChild("PriceCaption")!, price, affordIn.gameObject], training.buttonLvlUp);
        training.Strength = levels[(int)Parameter.Strength];
        training.Agility = levels[(int)Parameter.Agility];
        training.Intelligence = levels[(int)Parameter.Intelligence];
        training.Mindfulness = levels[(int)Parameter.Mindfulness];
        training.Charisma = levels[(int)Parameter.Charisma];
        training.Luck = levels[(int)Parameter.Luck];
        return canvas;
    }

    /// <summary>
    /// A wide window shows the six rows in two columns of three under the price, centred across the
    /// panel: the whole screen without the long column.
    /// </summary>
    private static void Wide(SceneObject root, SceneObject panel, SceneObject[] header, SceneObject[] buttons)
    {
        var wide = root.AddComponent<WideLayout>();
        const int PerColumn = 3;
        var width = (2 * RowWidth) + (3 * RowX);
        var height = FirstRowTop + (PerColumn * RowHeight) + 15f;
        wide.Place(panel, new Rect((WideLayout.Width - width) / 2f, UiKit.WideTop(height), width, height));
        var shift = (width - PanelRect.Width) / 2f;
        foreach (var piece in header)
        {
            wide.PlaceInside(piece, piece.rect.Translate(shift, 0));
        }
        for (var i = 0; i < buttons.Length; i++)
        {
            var row = buttons[i].Parent!;
            var column = i / PerColumn;
            wide.PlaceInside(row, row.rect.Translate(column * (RowWidth + RowX), -column * PerColumn * RowHeight));
        }
    }

    /// <summary>One characteristic: icon, name, level, what it gives now and next, and its level-up button.</summary>
    private static (Label Level, Label Effect, SceneObject Button) Row(SceneObject panel, int num)
    {
        var parameter = (Parameter)num;
        var row = panel.CreateChild(parameter.ToString(), new Rect(RowX, FirstRowTop + (num * RowHeight), RowWidth, RowHeight - 25));
        UiKit.Fill(row, "Back", new Rect(0, 0, RowWidth, RowHeight - 25), Palette.BackgroundTop, UiKit.ButtonRadius);
        UiKit.Icon(row, "Icon", new Rect(20, 20, 120, 120), SkillIcons.Names[num]);
        UiKit.LocalizedText(row, "Name", new Rect(160, 12, 330, 60), "UI", parameter.ToString(), TypeSizes.Header,
            bold: true, alignment: TextAlignment.Left);
        // The level in a badge at the end of the name's line, so the line under it can say what the level does:
        // two lines at the smallest type, for luck's "×16384, ×32768 from level 290" too.
        var badge = UiKit.Fill(row, "LevelBadge", new Rect(494, 14, 110, 56), Color.White, 28f);
        badge.borderColor = Palette.PanelBorder;
        badge.borderWidth = 2f;
        var level = UiKit.Text(badge.gameObject, "Level", new Rect(0, 0, 110, 56), "", TypeSizes.Caption, bold: true);
        var effect = UiKit.Text(row, "Effect", new Rect(160, 76, 490, 80), "", TypeSizes.Small,
            color: Palette.TextSecondary, alignment: TextAlignment.Left);
        effect.minFontSize = 22f;
        var button = UiKit.Button(row, "LvlUp", new Rect(660, 24, 240, UiKit.ButtonMinHeight), "+1", Palette.SuccessButton);
        // One level a press, and a player may want hundreds: holding the button keeps training, at
        // most eight levels a second so each price paid is seen, and stops quietly where the coins end.
        button.repeatWhileHeld = true;
        button.fastestRepeatInterval = 0.125f;
        button.onClick.AddListener(() => HeroPumpingWindow.instance.LvlUp(num, held: button.IsRepeating));
        return (level, effect, button.gameObject);
    }
}
