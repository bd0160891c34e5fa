/*
 * Builds the rebirth screen: a panel of values on top and one card for each kind of rebirth below
 * it. The value labels go into the fields of a ResetWindow on the canvas object, and the card
 * buttons call its AskHardReset and AskSoftReset. Build then gives Wide the finished panels to
 * place for a wide window, and passes the same ResetWindow to ResetConfirmLayout, which adds the
 * confirmation dialog to it. The rectangles describe the tall arrangement, and Wide derives the
 * other one from them.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The rebirth screen: the multiplier and pending bonus, then the full and the diamond rebirth.</summary>
public static class ResetWindowLayout
{
    private static readonly Rect ValuesRect = new(40, 280, 1000, 430);
    private static readonly Rect MultiplierRect = new(40, 28, 920, 72);
    private static readonly Rect BonusRect = new(40, 100, 920, 72);
    private static readonly Rect DiamondSpeedRect = new(40, 176, 920, 56);
    private static readonly Rect IntroRect = new(40, 240, 920, 170);

    /// <summary>
    /// The panels are stacked 30 apart: the values end at 710, this card runs from 740 to 1220 and
    /// the next starts at 1250. Wide reuses that gap, so moving one card changes both arrangements.
    /// </summary>
    private static readonly Rect HardRect = new(40, 740, 1000, 480);
    private static readonly Rect SoftRect = new(40, 1250, 1000, 440);
    private const float CardTextHeight = 200f;

    public static Canvas Build(Engine.Scene scene)
    {
        var canvas = UiKit.Screen(scene, "ResetWindow", "RebirthTitle");
        var reset = canvas.gameObject.AddComponent<ResetWindow>();
        var values = UiKit.Panel(canvas.gameObject, "Values", ValuesRect).gameObject;
        reset.textResetBoost = UiKit.Text(values, "Multiplier", MultiplierRect, "", TypeSizes.Header, bold: true);
        reset.textAddResetBoost = UiKit.Text(values, "Bonus", BonusRect, "", TypeSizes.Header, bold: true,
            color: Palette.Primary);
        reset.textDiamondSpeed = UiKit.Text(values, "DiamondSpeed", DiamondSpeedRect, "", TypeSizes.Body, bold: true,
            color: Palette.DiamondsOutline);
        UiKit.LocalizedText(values, "Intro", IntroRect, "UI", "RebirthText", TypeSizes.Caption,
            color: Palette.TextSecondary);

        var hard = Card(canvas.gameObject, "HardReset", HardRect, "HardResetTitle", "HardResetText");
        UiKit.IconCaptionButton(hard, "Rebirth", ActionRect(HardRect), "nav_rebirth", "HardResetButton",
                Palette.SuccessButton)
            .onClick.AddListener(() => ResetWindow.instance.AskHardReset());
        var soft = Card(canvas.gameObject, "SoftReset", SoftRect, "SoftResetTitle", "SoftResetText");
        // The button takes its price from ResetWindow.SoftResetPrice, so the amount is kept in one
        // place.
        UiKit.DiamondPriceButton(soft, "Rebirth", ActionRect(SoftRect), ResetWindow.SoftResetPrice)
            .onClick.AddListener(() => ResetWindow.instance.AskSoftReset());
        // Comes after the three panels exist, because Wide registers the objects themselves.
        Wide(canvas.gameObject, values, hard, soft);
        ResetConfirmLayout.Build(scene, reset);
        return canvas;
    }

    /// <summary>A wide window shows what the rebirth gives on the left, the two ways to take it on the right.</summary>
    private static void Wide(SceneObject root, SceneObject values, SceneObject hard, SceneObject soft)
    {
        var wide = root.AddComponent<WideLayout>();
        // 1250 - 1220 = 30, so the right column is 480 + 30 + 440 = 950 high. WideTop receives
        // that total and gives the top shared by the values and the first card.
        var gap = SoftRect.Y - HardRect.Bottom;
        var top = UiKit.WideTop(HardRect.Height + gap + SoftRect.Height);
        wide.Place(values, ValuesRect with { Y = top });
        // Adding VirtualCanvas.Width moves the card one canvas width to the right while keeping
        // its own margin of 40. The second card does the same and starts 510 below the shared top.
        wide.Place(hard, HardRect with { X = VirtualCanvas.Width + HardRect.X, Y = top });
        wide.Place(soft, SoftRect with { X = VirtualCanvas.Width + SoftRect.X, Y = top + HardRect.Height + gap });
    }

    /// <summary>A panel with a title and the words on what the rebirth keeps and resets.</summary>
    private static SceneObject Card(SceneObject parent, string name, Rect rect, string titleKey, string textKey)
    {
        // Title and text are placed in the card's own coordinates, 40 in from each side. The text
        // ends at 106 + 200 = 306, and the caller adds the button below it.
        var card = UiKit.Panel(parent, name, rect).gameObject;
        UiKit.LocalizedText(card, "Title", new Rect(40, 30, rect.Width - 80, 70), "UI", titleKey, TypeSizes.Header,
            bold: true);
        UiKit.LocalizedText(card, "Text", new Rect(40, 106, rect.Width - 80, CardTextHeight), "UI", textKey,
            TypeSizes.Caption, color: Palette.TextSecondary);
        return card;
    }

    /// <summary>The card's button, centred under its text.</summary>
    private static Rect ActionRect(Rect card) =>
        new(250, card.Height - UiKit.ButtonMinHeight - 36, 500, UiKit.ButtonMinHeight);
}
