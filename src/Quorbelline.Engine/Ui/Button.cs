namespace Quorbelline.Engine.Ui;

public sealed class Button : Selectable
{
    public UiEvent onClick { get; } = new();

    /// <summary>Played by the host's sound hook on every press, if set.</summary>
    public static Action<Button>? Pressed { get; set; }

    internal override void OnClick()
    {
        Pressed?.Invoke(this);
        onClick.Invoke();
    }
}
