/*
 * Flips an on/off state on each click, shows or hides its graphic to match, and then passes
 * listeners the new value; setting isOn from code notifies no listener.
 */
namespace Quorbelline.Engine.Ui;

public sealed class Toggle : Selectable
{
    private bool _isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? graphic;

    public UiEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            graphic?.gameObject.SetActive(value);
        }
    }

    internal override void OnClick()
    {
        isOn = !isOn;
        onValueChanged.Invoke(isOn);
    }
}
