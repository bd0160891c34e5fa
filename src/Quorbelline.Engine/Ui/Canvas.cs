
namespace Quorbelline.Engine.Ui;

/// <summary>
/// A window. Disabling it hides it and stops its taps; the objects inside keep their per-frame work.
/// Canvases draw by ascending <see cref="sortingOrder"/>.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder;

    /// <summary>Dims everything drawn before this window while it is shown (an overlay).</summary>
    public bool dimBehind;

    /// <summary>Fades and scales in when shown (an overlay).</summary>
    public bool popIn;

    /// <summary>Pressed by Esc while this is the top window that has one.</summary>
    public Button? closeButton;

    /// <summary>Pressed by Enter while this is the top window over the screen (a dialog's main button).</summary>
    public Button? mainButton;

    /// <summary>Scene time at which the window was last shown.</summary>
    public float ShownAt { get; private set; }

    public bool IsShown => isActiveAndEnabled;

    /// <summary>How long a window that pops in takes to arrive.</summary>
    public const float PopInSeconds = 0.16f;

    /// <summary>
    /// A window still popping in takes no presses: the second click of a double click that opened it
    /// would otherwise press whatever lies under the pointer (a price, paid at once).
    /// </summary>
    public bool IsArriving => popIn && Scene.Time - ShownAt < PopInSeconds;

    protected internal override void OnEnable()
    {
        ShownAt = Scene.Time;
        Scene.EventSystem.Register(this);
    }

    protected internal override void OnDisable() => Scene.EventSystem.Unregister(this);
}
