using System.Numerics;

namespace Quorbelline.Engine.Ui;

public sealed class Button : Selectable
{
    // Held down, a repeating button presses itself after a pause, then faster and faster.
    private const float FirstRepeatDelay = 0.4f;
    private const float FirstRepeatInterval = 0.12f;
    private const float FastestRepeatInterval = 0.02f;
    private const float RepeatSpeedUp = 0.85f;

    private float _untilRepeat;
    private float _repeatInterval;
    private bool _repeatedThisPress;

    public UiEvent onClick { get; } = new();

    /// <summary>Held down, the button clicks again and again (for buttons that buy one step a press).</summary>
    public bool repeatWhileHeld;

    /// <summary>The shortest time between two repeats, for a button whose every press should still be seen.</summary>
    public float fastestRepeatInterval = FastestRepeatInterval;

    /// <summary>The click running now is a repeat of a held press, not a press of its own.</summary>
    public bool IsRepeating => _repeatedThisPress;

    internal override void OnPointerDown(Vector2 position)
    {
        _untilRepeat = FirstRepeatDelay;
        _repeatInterval = FirstRepeatInterval;
        _repeatedThisPress = false;
    }

    internal override void OnDrag(Vector2 position)
    {
        // Only while the finger stays on the button, as a release there would click it.
        if (!repeatWhileHeld || !IsHovered || !isActiveAndEnabled)
        {
            return;
        }
        _untilRepeat -= Scene.DeltaTime;
        if (_untilRepeat > 0)
        {
            return;
        }
        _untilRepeat += _repeatInterval;
        _repeatInterval = MathF.Max(_repeatInterval * RepeatSpeedUp, fastestRepeatInterval);
        _repeatedThisPress = true;
        Click();
    }

    internal override void OnClick()
    {
        // The release that ends a run of repeats is not one more press.
        if (_repeatedThisPress)
        {
            _repeatedThisPress = false;
            return;
        }
        Click();
    }

    private void Click()
    {
        Scene.EventSystem.RaiseButtonPressed(this);
        onClick.Invoke();
    }
}
