using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>Pieces shared by the panels.</summary>
public static class PanelPieces
{
    /// <summary>The building's picture, filled in when the panel opens.</summary>
    public static Image Picture(SceneObject panel, Rect rect)
    {
        var image = panel.CreateChild("Picture", rect).AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A caption on the left and its value on the right, on one line.</summary>
    public static Label Row(SceneObject panel, string name, Rect rect, string captionKey, string? icon = null)
    {
        var row = panel.CreateChild(name, rect);
        UiKit.LocalizedText(row, "Caption", new Rect(0, 0, rect.Width * 0.55f, rect.Height), "UI", captionKey,
            TypeSizes.Body, color: Palette.TextSecondary, alignment: TextAlignment.Left);
        var valueLeft = rect.Width * 0.55f;
        if (icon is not null)
        {
            UiKit.Icon(row, "Icon", new Rect(valueLeft, (rect.Height - 56) / 2f, 56, 56), icon);
            valueLeft += 66;
        }
        return UiKit.Text(row, "Value", new Rect(valueLeft, 0, rect.Width - valueLeft, rect.Height), "", TypeSizes.Body,
            bold: true, alignment: TextAlignment.Left);
    }

    /// <summary>A tick that shows whether a requirement is met; the player cannot change it.</summary>
    public static Toggle Tick(SceneObject row, Rect rect)
    {
        var box = UiKit.Fill(row, "Tick", rect, Palette.PanelBorder, rect.Height * 0.26f);
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.interactable = false;
        toggle.graphic = UiKit.Icon(box.gameObject, "Check", new Rect(6, 6, rect.Width - 12, rect.Height - 12), "check");
        return toggle;
    }

    /// <summary>A raised button showing a currency icon and an amount the caller writes.</summary>
    public static (Button Button, Label Amount) PriceButton(SceneObject parent, string name, Rect rect, string icon, Color color)
    {
        var button = UiKit.Button(parent, name, rect, "", color);
        var iconSize = rect.Height - 40;
        UiKit.Icon(button.gameObject, "Icon", new Rect(24, 20, iconSize, iconSize), icon);
        var amount = UiKit.Text(button.gameObject, "Amount", new Rect(iconSize + 36, 0, rect.Width - iconSize - 56, rect.Height),
            "", TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        return (button, amount);
    }

    /// <summary>An icon followed by an amount on one line, such as a price or the likes a purchase gives.</summary>
    public static Label IconAmount(SceneObject parent, string name, Rect rect, string icon, float size = TypeSizes.Header)
    {
        var row = parent.CreateChild(name, rect);
        UiKit.Icon(row, "Icon", new Rect(0, (rect.Height - (rect.Height * 0.8f)) / 2f, rect.Height * 0.8f, rect.Height * 0.8f), icon);
        return UiKit.Text(row, "Amount", new Rect(rect.Height, 0, rect.Width - rect.Height, rect.Height), "", size, bold: true,
            alignment: TextAlignment.Left);
    }

    /// <summary>The warning that her likes are full, in the warning colour, hidden until a purchase window shows it.</summary>
    public static SceneObject LikesFullNotice(SceneObject panel, Rect rect)
    {
        var notice = UiKit.LocalizedText(panel, "LikesFull", rect, "UI", "LikesFull", TypeSizes.Caption, bold: true,
            color: Palette.Primary);
        notice.minFontSize = 24f;
        notice.gameObject.SetActive(false);
        return notice.gameObject;
    }

    /// <summary>A page arrow of a paged window: a raised button with the arrow's icon in its middle.</summary>
    public static Button PageArrow(SceneObject panel, string name, Rect rect, string icon)
    {
        var button = UiKit.Button(panel, name, rect, "", Palette.Secondary);
        var side = rect.Height - 28;
        UiKit.Icon(button.gameObject, "Icon", new Rect((rect.Width - side) / 2f, 14, side, side), icon);
        return button;
    }
}
