using System.Numerics;

namespace Quorbelline.Engine.Ui;

/// <summary>A control the pointer can press. Setting its values from code never fires its events.</summary>
public abstract class Selectable : Behaviour
{
    public bool interactable = true;

    /// <summary>The picture that shows the press, hover and disabled looks.</summary>
    public Image? targetGraphic;

    public bool IsPressed { get; internal set; }

    public bool IsHovered { get; internal set; }

    /// <summary>Scene time of the last press, for the short press animation.</summary>
    public float PressedAt { get; internal set; } = float.NegativeInfinity;

    internal virtual void OnPointerDown(Vector2 position) { }

    internal virtual void OnDrag(Vector2 position) { }

    /// <summary>Released over the same control it went down on.</summary>
    internal abstract void OnClick();
}
