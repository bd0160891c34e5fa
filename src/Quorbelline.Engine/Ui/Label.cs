namespace Quorbelline.Engine.Ui;

/// <summary>A text in a rectangle: wraps at word boundaries and shrinks to fit, never clips mid-word.</summary>
public sealed class Label : Graphic
{
    // The text is either a string given whole or characters written into a buffer the label keeps:
    // a counter or a countdown rewritten many times a second draws from the buffer and makes no string.
    private string? _text = "";
    private char[] _chars = [];
    private int _length;

    public Label() => raycastTarget = false;

    /// <summary>The text; one written with <see cref="SetText"/> becomes a string only when read here.</summary>
    public string text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            value ??= "";
            if (!Chars.SequenceEqual(value))
            {
                _text = value;
                Version++;
            }
        }
    }

    /// <summary>The characters shown, read without making a string.</summary>
    public ReadOnlySpan<char> Chars => _text is { } s ? s : _chars.AsSpan(0, _length);

    /// <summary>
    /// Sets the text from characters formatted in place, copied into the label's own buffer: a value
    /// refreshed every frame allocates nothing, even when its text changes.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Chars))
        {
            return;
        }
        if (value.Length > _chars.Length)
        {
            _chars = new char[Math.Max(value.Length, 16)];
        }
        value.CopyTo(_chars);
        _length = value.Length;
        _text = null;
        Version++;
    }

    /// <summary>
    /// A shorter form of the text, drawn instead where the text does not fit its box even at the
    /// smallest type (a narrow window); empty when the text has none.
    /// </summary>
    public string shortText
    {
        get => _shortText;
        set
        {
            value ??= "";
            if (value != _shortText)
            {
                _shortText = value;
                Version++;
            }
        }
    }

    private string _shortText = "";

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
