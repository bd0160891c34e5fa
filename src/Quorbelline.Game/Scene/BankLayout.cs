/*
 * Builds the bank screen from two tables, Skips and Boosts, one row for each entry. Build gets
 * each price from BankWindow, has Row draw the offer, then binds the button. A press does not buy
 * at once: it opens DiamondQuestion with the price and the offer's name, and the purchase is the
 * callback handed to that question. Section draws the frame and text shared by both halves, and a
 * WideLayout places them side by side in a wide window.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The bank screen: three time skips and three diamond boosts, each with its price in diamonds.</summary>
public static class BankLayout
{
    private static readonly Rect SkipsRect = new(40, 280, 1000, 650);
    private static readonly Rect BoostsRect = new(40, 960, 1000, 730);
    private const float TitleTop = 24f;
    private const float TextTop = 96f;
    private const float RowHeight = 130f;
    private const float RowGap = 20f;
    private static readonly Rect RowIconRect = new(20, 15, 100, 100);
    private static readonly Rect RowNameRect = new(140, 0, 420, RowHeight);
    private static readonly Rect RowPriceRect = new(600, 9, 300, UiKit.ButtonMinHeight);

    // Each name takes its figure from the seconds, counted in the unit its key's word names.
    private static readonly (float Seconds, string NameKey, float Unit)[] Skips =
        [(14400, "TimeSkip4h", 3600), (86400, "TimeSkip24h", 3600), (604800, "TimeSkip7d", 86400)];

    /// <summary>
    /// The value is both the figure shown in the name and the argument to the price and purchase
    /// calls. The first entry also supplies the example in the section's text.
    /// </summary>
    private static readonly (int Value, string NameKey)[] Boosts =
        [(2, "DiamondBoost2"), (8, "DiamondBoost8"), (64, "DiamondBoost64")];

    public static Canvas Build(Engine.Scene scene)
    {
        var canvas = UiKit.Screen(scene, "Bank", "BankTitle");
        canvas.gameObject.AddComponent<BankWindow>();

        var skips = Section(canvas.gameObject, "TimeSkips", SkipsRect, "BankSkipTitle", "BankSkipText", 60);
        for (var i = 0; i < Skips.Length; i++)
        {
            // Copied into locals inside the loop so that each listener keeps its own entry. A
            // listener reading Skips[i] would see i after the loop, past the end of the table.
            var (seconds, nameKey, unit) = Skips[i];
            var price = BankWindow.TimeSkipPrice(seconds);
            // The figure is seconds over unit: 14400 / 3600 = 4, 86400 / 3600 = 24 and 604800 /
            // 86400 = 7.
            var (buy, name) = Row(skips, i, 170, "clock", nameKey, price, (int)(seconds / unit));
            // The price is the one worked out for the button, so the question and the button
            // agree. The offer's name is read at the press, so it follows the text then on screen.
            buy.onClick.AddListener(() => DiamondQuestion.instance.Ask(price, Offer("BankSkipTitle", name),
                () => BankWindow.instance.TimeSkipBuy(seconds)));
        }

        // Passes 2 and 1 + 2 = 3 as the text's figures, both from the first boost, so reordering
        // the table changes the example.
        var boosts = Section(canvas.gameObject, "DiamondBoosts", BoostsRect, "BankBoostTitle", "BankBoostText", 130,
            Core.Digits.Of(Boosts[0].Value), Core.Digits.Of(1 + Boosts[0].Value));
        for (var i = 0; i < Boosts.Length; i++)
        {
            var (value, nameKey) = Boosts[i];
            var price = BankWindow.DiamondBoostPrice(value);
            var (buy, name) = Row(boosts, i, 250, "boost", nameKey, price, value);
            buy.onClick.AddListener(() => DiamondQuestion.instance.Ask(price, Offer("BankBoostTitle", name),
                () => BankWindow.instance.BuyDiamondBoostTime(value)));
        }
        // A wide window reads the two sections side by side.
        var wide = canvas.gameObject.AddComponent<WideLayout>();
        // Measured from the taller section, 730 against 650, so both can share one top edge.
        var top = UiKit.WideTop(MathF.Max(SkipsRect.Height, BoostsRect.Height));
        wide.Place(skips, SkipsRect with { Y = top });
        // Moves the boosts one canvas width to the right, keeping their own left margin of 40.
        wide.Place(boosts, BoostsRect with { X = VirtualCanvas.Width + BoostsRect.X, Y = top });
        return canvas;
    }

    private static SceneObject Section(
        SceneObject parent, string name, Rect rect, string titleKey, string textKey, float textHeight,
        params object[] values)
    {
        var section = UiKit.Panel(parent, name, rect).gameObject;
        UiKit.LocalizedText(section, "Title", new Rect(40, TitleTop, rect.Width - 80, 70), "UI", titleKey,
            TypeSizes.Header, bold: true);
        var text = UiKit.Text(section, "Text", new Rect(40, TextTop, rect.Width - 80, textHeight), "", TypeSizes.Caption,
            color: Palette.TextSecondary);
        UiKit.Localize(text, "UI", textKey, values);
        return section;
    }

    /// <summary>What the question names: the section and the offer, as shown ("Time skips: 4 hours").</summary>
    private static string Offer(string sectionKey, Label name) =>
        Texts.Localization.instance.TakeTextLocalization("UI", sectionKey) + ": " + name.text;

    /// <summary>One offer: icon, name and its price button, which the caller binds.</summary>
    private static (Button Buy, Label Name) Row(SceneObject section, int index, float firstTop, string icon, string nameKey,
        int price, int figure)
    {
        // Rows are 150 apart. Skips start at 170 and end at 600 of 650; boosts start at 250, below
        // their taller text, and end at 680 of 730. A fourth row would overrun either section.
        var top = firstTop + (index * (RowHeight + RowGap));
        var row = section.CreateChild("Row" + index, new Rect(40, top, 920, RowHeight));
        UiKit.Fill(row, "Back", new Rect(0, 0, 920, RowHeight), Palette.BackgroundTop, UiKit.ButtonRadius);
        UiKit.Icon(row, "Icon", RowIconRect, icon);
        var name = UiKit.Text(row, "Name", RowNameRect, "", TypeSizes.Header, bold: true, alignment: TextAlignment.Left);
        UiKit.Localize(name, "UI", nameKey, Core.Digits.Of(figure));
        return (UiKit.DiamondPriceButton(row, "Buy", RowPriceRect, price), name);
    }
}
