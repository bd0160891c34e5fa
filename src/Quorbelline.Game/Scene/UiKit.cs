using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The recurring pieces of every window: panels, labels, icons, buttons.</summary>
public static class UiKit
{
    public const float PanelRadius = 36f;
    public const float ButtonRadius = 28f;
    public const float ButtonMinHeight = 112f;

    /// <summary>A full-canvas window, hidden or shown by enabling its canvas.</summary>
    public static Canvas Window(Engine.Scene scene, string name, int sortingOrder, bool overlay)
    {
        var obj = scene.CreateObject(name);
        obj.rect = new Rect(0, 0, 1080, 1920);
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
        var atlas = parent.Scene.Services.Assets.LoadAtlas("GUI");
        var image = parent.CreateChild(name, rect).AddComponent<Image>();
        image.sprite = atlas.GetSprite(spriteName);
        image.preserveAspect = true;
        image.raycastTarget = false;
        if (image.sprite is null)
        {
            Log.WarningOnce("gui:" + spriteName, $"The interface atlas has no sprite '{spriteName}'.");
        }
        return image;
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
}
