namespace Quorbelline.Engine.Ui;

/// <summary>A text in a rectangle: wraps at word boundaries and shrinks to fit, never clips mid-word.</summary>
public sealed class Label : Graphic
{
    private string _text = "";

    public Label() => raycastTarget = false;

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text != value)
            {
                _text = value;
                Version++;
            }
        }
    }

    /// <summary>
    /// Sets the text from characters formatted in place: a string is made only when they differ from
    /// the text shown, so a value refreshed every frame allocates only when its text changes.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(_text))
        {
            text = new string(value);
        }
    }

    public float fontSize = 42f;

    public bool bold;

    public TextAlignment alignment = TextAlignment.Center;

    public bool wrap = true;

    /// <summary>The smallest size the text may shrink to when it does not fit.</summary>
    public float minFontSize = 24f;

    /// <summary>Bumped whenever the text changes, so a cached layout knows to redo itself.</summary>
    internal int Version { get; private set; }

    internal object? CachedLayout { get; set; }
}
