using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The recurring pieces of every window: panels, labels, icons, buttons.</summary>
public static class UiKit
{
    public const float PanelRadius = 36f;
    public const float ButtonRadius = 28f;
    public const float ButtonMinHeight = 112f;

    /// <summary>Drawing order: the city's interface, the main screens, the bars, then the overlays.</summary>
    public const int CityOrder = 0;
    public const int ScreenOrder = 5;
    public const int BarOrder = 20;
    public const int DialogOrder = 30;
    public const int NoticeOrder = 40;

    /// <summary>Below the top bar.</summary>
    public const float ScreenTitleTop = 160f;

    /// <summary>A full-canvas window, hidden or shown by enabling its canvas.</summary>
    public static Canvas Window(Engine.Scene scene, string name, int sortingOrder, bool overlay)
    {
        var obj = scene.CreateObject(name);
        obj.rect = VirtualCanvas.Whole;
        var canvas = obj.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.dimBehind = overlay;
        canvas.popIn = overlay;
        if (overlay)
        {
            // Catches taps around the panel so they never reach what lies behind.
            var blocker = obj.AddComponent<Image>();
            blocker.color = Color.Transparent;
        }
        return canvas;
    }

    /// <summary>A rounded white panel with the soft border and shadow.</summary>
    public static Image Panel(SceneObject parent, string name, Rect rect)
    {
        var image = parent.CreateChild(name, rect).AddComponent<Image>();
        image.color = Palette.Panel;
        image.cornerRadius = PanelRadius;
        image.borderColor = Palette.PanelBorder;
        image.borderWidth = 2f;
        image.shadow = true;
        return image;
    }

    /// <summary>A plain coloured rounded rectangle (bars, badges, gauges).</summary>
    public static Image Fill(SceneObject parent, string name, Rect rect, Color color, float radius = 0f)
    {
        var image = parent.CreateChild(name, rect).AddComponent<Image>();
        image.color = color;
        image.cornerRadius = radius;
        image.raycastTarget = false;
        return image;
    }

    public static Label Text(
        SceneObject parent, string name, Rect rect, string text, float size = TypeSizes.Body,
        bool bold = false, Color? color = null, TextAlignment alignment = TextAlignment.Center)
    {
        var label = parent.CreateChild(name, rect).AddComponent<Label>();
        label.text = text;
        label.fontSize = size;
        label.bold = bold;
        label.color = color ?? Palette.Text;
        label.alignment = alignment;
        return label;
    }

    /// <summary>A picture from the interface atlas; a missing name is a defect of the content.</summary>
    public static Image Icon(SceneObject parent, string name, Rect rect, string spriteName)
    {
        var image = parent.CreateChild(name, rect).AddComponent<Image>();
        image.sprite = GuiSprite(parent.Scene, spriteName);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    private static Engine.Assets.Sprite? GuiSprite(Engine.Scene scene, string spriteName)
    {
        var sprite = scene.Services.Assets.LoadAtlas("GUI").GetSprite(spriteName);
        if (sprite is null)
        {
            scene.Services.Log.WarningOnce("gui:" + spriteName, $"The interface atlas has no sprite '{spriteName}'.");
        }
        return sprite;
    }

    /// <summary>A raised button with a caption; the caller binds <see cref="Button.onClick"/>.</summary>
    public static Button Button(
        SceneObject parent, string name, Rect rect, string caption, Color? color = null, float size = TypeSizes.Body)
    {
        var obj = parent.CreateChild(name, rect);
        var face = obj.AddComponent<Image>();
        face.color = color ?? Palette.Primary;
        face.cornerRadius = ButtonRadius;
        var button = obj.AddComponent<Button>();
        button.targetGraphic = face;
        if (caption.Length > 0)
        {
            Text(obj, "Caption", new Rect(16, 0, rect.Width - 32, rect.Height), caption, size, bold: true,
                color: Palette.TextOnColour);
        }
        return button;
    }

    /// <summary>A small "!" badge on the top-right corner of a control, shown while <paramref name="affordable"/> holds.</summary>
    public static AffordableMark AffordableBadge(SceneObject control, Func<bool> affordable, float size = 44f)
    {
        var rect = control.rect;
        var badge = Fill(control, "Affordable", new Rect(rect.Width - (size * 0.75f), -size * 0.25f, size, size),
            Palette.Coins, size / 2f);
        badge.borderColor = Palette.CoinsOutline;
        badge.borderWidth = 3f;
        Text(badge.gameObject, "Mark", new Rect(0, 0, size, size), "!", TypeSizes.Small, bold: true);
        badge.gameObject.SetActive(false);
        var mark = control.AddComponent<AffordableMark>();
        mark.badge = badge.gameObject;
        mark.affordable = affordable;
        return mark;
    }

    /// <summary>A label whose text the localization fills from the group and key once the language is loaded.</summary>
    public static Label LocalizedText(
        SceneObject parent, string name, Rect rect, string group, string key, float size = TypeSizes.Body,
        bool bold = false, Color? color = null, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Text(parent, name, rect, "", size, bold, color, alignment);
        Localize(label, group, key);
        return label;
    }

    /// <summary>Binds an existing label to a localized text, its placeholders filled with the values given.</summary>
    public static void Localize(Label label, string group, string key, params object[] values)
    {
        var binding = label.gameObject.AddComponent<TextLocalization>();
        binding.textLocal = label;
        binding.TypeLocalKey = group;
        binding.LocalKey = key;
        binding.formatArgs = values;
    }

    /// <summary>A main screen: a hidden full-canvas window on the pink background, titled at the top unless the title is null.</summary>
    public static Canvas Screen(Engine.Scene scene, string name, string? titleKey)
    {
        var canvas = Window(scene, name, ScreenOrder, overlay: false);
        var root = canvas.gameObject;
        var background = Icon(root, "Background", VirtualCanvas.Whole, "background");
        background.preserveAspect = false;
        // The screen takes every tap, so none reaches the city under it.
        background.raycastTarget = true;
        if (titleKey is not null)
        {
            LocalizedText(root, "Title", new Rect(40, ScreenTitleTop, 1000, 90), "UI", titleKey, TypeSizes.Title, bold: true);
        }
        canvas.enabled = false;
        return canvas;
    }

    /// <summary>
    /// Where a column of <paramref name="height"/> starts in a screen's wide layout: centred between the
    /// screen's title and the navigation, where the portrait column starts under the title.
    /// </summary>
    public static float WideTop(float height)
    {
        const float Top = ScreenTitleTop + 120f;
        const float Bottom = NavigationLayout.Top - 30f;
        return Top + MathF.Max(0f, (Bottom - Top - height) / 2f);
    }

    /// <summary>
    /// An overlay: a hidden window that dims what is behind, with a titled panel and a close button
    /// calling <paramref name="close"/>. Returns the window and its panel.
    /// </summary>
    public static (Canvas Window, SceneObject Panel) Dialog(
        Engine.Scene scene, string name, string titleKey, Rect panelRect, Action close, int sortingOrder = DialogOrder)
    {
        var canvas = Window(scene, name, sortingOrder, overlay: true);
        var panel = Panel(canvas.gameObject, "Panel", panelRect).gameObject;
        LocalizedText(panel, "Title", new Rect(100, 36, panelRect.Width - 200, 80), "UI", titleKey, TypeSizes.Header,
            bold: true);
        var closeButton = IconButton(panel, "Close", new Rect(panelRect.Width - 124, 24, 100, 100), "close");
        // Its cross greys with its face while it is blocked (the tutorial holds the purchase open).
        closeButton.gameObject.FindChild("Icon")!.GetComponent<Image>()!.disabledSprite =
            GuiSprite(scene, "close_disabled");
        closeButton.onClick.AddListener(close);
        canvas.closeButton = closeButton;
        canvas.enabled = false;
        return (canvas, panel);
    }

    /// <summary>A round icon-only button; the caller binds <see cref="Button.onClick"/>.</summary>
    public static Button IconButton(SceneObject parent, string name, Rect rect, string spriteName)
    {
        var button = Button(parent, name, rect, "", Palette.Panel);
        ((Image)button.targetGraphic!).cornerRadius = rect.Height / 2f;
        Icon(button.gameObject, "Icon", new Rect(12, 12, rect.Width - 24, rect.Height - 24), spriteName);
        return button;
    }

    /// <summary>
    /// A raised button with an icon before a localized caption; the caller binds <see cref="Button.onClick"/>.
    /// </summary>
    public static Button IconCaptionButton(
        SceneObject parent, string name, Rect rect, string icon, string captionKey, Color? color = null)
    {
        var button = Button(parent, name, rect, "", color);
        var side = rect.Height - 32;
        IconCaption(button.gameObject, icon, side, rect);
        LocalizedText(button.gameObject, "Caption", new Rect(side + 32, 0, rect.Width - side - 48, rect.Height), "UI",
            captionKey, TypeSizes.Body, bold: true, color: Palette.TextOnColour);
        return button;
    }

    /// <summary>A raised button showing a price in diamonds; the caller binds <see cref="Button.onClick"/>.</summary>
    public static Button DiamondPriceButton(SceneObject parent, string name, Rect rect, int price, Color? color = null)
    {
        var button = Button(parent, name, rect, "", color ?? Palette.Secondary);
        var side = rect.Height - 32;
        IconCaption(button.gameObject, "diamond", side, rect);
        Text(button.gameObject, "Price", new Rect(side + 32, 0, rect.Width - side - 48, rect.Height),
            Core.Digits.Of(price), TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        return button;
    }

    /// <summary>A full-screen shade that catches the taps around a notice; its children are the notice.</summary>
    public static Image Shade(SceneObject parent, string name)
    {
        var shade = Fill(parent, name, VirtualCanvas.Whole, Color.Black.WithAlpha(0.45f));
        shade.raycastTarget = true;
        return shade;
    }

    /// <summary>Makes a notice's shade a window of its own, so that Esc and Enter press <paramref name="close"/> while it shows.</summary>
    public static void ClosedByEscape(Image shade, Button close)
    {
        var window = shade.gameObject.AddComponent<Canvas>();
        window.sortingOrder = NoticeOrder;
        window.closeButton = close;
        // A notice's one button is its main one too: Enter acknowledges it.
        window.mainButton = close;
    }

    /// <summary>A slider the player only reads: a gauge whose fill follows the value.</summary>
    public static Slider ReadOnlySlider(SceneObject parent, string name, Rect rect, Color fill, float maxValue)
    {
        var fillImage = Gauge(parent, name, rect, fill);
        var slider = fillImage.gameObject.Parent!.AddComponent<Slider>();
        slider.interactable = false;
        slider.maxValue = maxValue;
        slider.fillImage = fillImage;
        slider.value = 0;
        return slider;
    }

    /// <summary>A gauge: a track with a fill whose fill amount the caller drives.</summary>
    public static Image Gauge(SceneObject parent, string name, Rect rect, Color fill)
    {
        var radius = rect.Height / 2f;
        var track = Fill(parent, name, rect, Palette.PanelBorder, radius);
        return Fill(track.gameObject, "Fill", new Rect(0, 0, rect.Width, rect.Height), fill, radius);
    }

    /// <summary>A raised button captioned from the localization; the caller binds <see cref="Button.onClick"/>.</summary>
    public static Button LocalizedButton(
        SceneObject parent, string name, Rect rect, string key, Color? color = null, float size = TypeSizes.Header)
    {
        var button = Button(parent, name, rect, "", color);
        LocalizedText(button.gameObject, "Caption", new Rect(16, 0, rect.Width - 32, rect.Height), "UI", key, size,
            bold: true, color: Palette.TextOnColour);
        return button;
    }

    /// <summary>An on/off switch: a pill whose knob sits left when off and right, on pink, when on.</summary>
    public static Toggle Switch(SceneObject parent, string name, Rect rect)
    {
        var radius = rect.Height / 2f;
        var knob = new Rect(0, 0, rect.Height - 16, rect.Height - 16);
        var track = Fill(parent, name, rect, Palette.TextSecondary.WithAlpha(0.3f), radius);
        track.raycastTarget = true;
        Knob(track.gameObject, knob with { X = 8, Y = 8 });
        var on = Fill(track.gameObject, "On", new Rect(0, 0, rect.Width, rect.Height), Palette.Primary, radius);
        Knob(on.gameObject, knob with { X = rect.Width - rect.Height + 8, Y = 8 });
        var toggle = track.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = track;
        toggle.graphic = on;
        toggle.isOn = true;
        return toggle;
    }

    /// <summary>A horizontal slider from 0 to 1: a gauge and a round handle the player drags.</summary>
    public static Slider Slider(SceneObject parent, string name, Rect rect)
    {
        const float trackHeight = 24f;
        var area = parent.CreateChild(name, rect).AddComponent<Image>();
        area.color = Color.Transparent;
        var fill = Gauge(area.gameObject, "Track", new Rect(0, (rect.Height - trackHeight) / 2f, rect.Width, trackHeight),
            Palette.Primary);
        var handleSize = rect.Height - 8;
        var handle = Knob(area.gameObject, new Rect(0, 4, handleSize, handleSize));
        handle.borderColor = Palette.Primary;
        handle.borderWidth = 4f;
        var slider = area.gameObject.AddComponent<Slider>();
        slider.targetGraphic = handle;
        slider.fillImage = fill;
        slider.handle = handle.gameObject;
        slider.value = 1f;
        return slider;
    }

    private static Image Knob(SceneObject parent, Rect rect)
    {
        var knob = Fill(parent, "Knob", rect, Color.White, rect.Height / 2f);
        knob.shadow = true;
        return knob;
    }

    private static void IconCaption(SceneObject button, string icon, float side, Rect rect) =>
        Icon(button, "Icon", new Rect(24, (rect.Height - side) / 2f, side, side), icon);
}
