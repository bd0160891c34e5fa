using System.Numerics;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Rendering;

/// <summary>
/// A frame's drawing written down instead of drawn: compared with the picture on screen to learn
/// whether the frame needs drawing at all, then replayed into the real renderer. Reused frame after
/// frame, so recording allocates nothing once it has grown to a screen's size.
/// </summary>
public sealed class DrawList : IRenderer
{
    private Command[] _commands = new Command[256];
    // The frame's texts, copied: a label may write its next text into the buffer it drew this one from.
    private char[] _chars = new char[1024];
    private int _charCount;
    private ITextMeasurer _measurer = new ApproximateTextMeasurer();

    public int Count { get; private set; }

    /// <summary>
    /// How many commands a window over the screen covers: those up to its dim (the last fill of the
    /// canvas), the dim included; 0 when nothing covers the screen.
    /// </summary>
    public int Covered
    {
        get
        {
            for (var i = Count - 1; i >= 0; i--)
            {
                if (_commands[i].Kind == Kind.Fill)
                {
                    return i + 1;
                }
            }
            return 0;
        }
    }

    /// <summary>Empties the list; texts are laid out with <paramref name="measurer"/> while recording.</summary>
    public void Reset(ITextMeasurer measurer)
    {
        _measurer = measurer;
        // Drop the sprites of the last frame along with it.
        Array.Clear(_commands, 0, Count);
        Count = 0;
        _charCount = 0;
    }

    public void Clear(Color color) => Add(new Command(Kind.Clear, default, 0, 0, default, 0f, false, color));

    public void DrawImage(in ImageDraw image) => Add(new Command(Kind.Image, image, 0, 0, default, 0f, false, default));

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, bool bold, Color color)
    {
        if (_charCount + text.Length > _chars.Length)
        {
            Array.Resize(ref _chars, Math.Max(_charCount + text.Length, 2 * _chars.Length));
        }
        text.CopyTo(_chars.AsSpan(_charCount));
        Add(new Command(Kind.Text, default, _charCount, text.Length, position, fontSize, bold, color));
        _charCount += text.Length;
    }

    public void FillCanvas(Color color) => Add(new Command(Kind.Fill, default, 0, 0, default, 0f, false, color));

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => _measurer.MeasureWidth(text, fontSize, bold);

    /// <summary>Canvas units around a changed image that its drawing may touch (its shadow, its edge pixels).</summary>
    public const float ShadowReach = 48f;

    // A panel's edge pixels are blended with what lies under them: a change is hidden only this far inside.
    private const float CoverMargin = 4f;

    /// <summary>
    /// How this picture differs from <paramref name="shown"/>, the one last drawn. Unless the whole picture
    /// changed, <paramref name="changed"/> is left holding the parts of the canvas the differences cover,
    /// old places and new: drawing them again alone brings the screen up to date. A difference wholly
    /// under an opaque panel drawn later (a pulse under a window) changes nothing that is seen.
    /// </summary>
    public DrawChange CompareTo(DrawList shown, CanvasParts changed)
    {
        changed.Clear();
        if (Count != shown.Count)
        {
            return CompareShifted(shown, changed);
        }
        var change = DrawChange.None;
        for (var i = 0; i < Count; i++)
        {
            if (SameAs(i, shown))
            {
                continue;
            }
            ref readonly var now = ref _commands[i];
            ref readonly var then = ref shown._commands[i];
            if (IsLayer(i) || shown.IsLayer(i))
            {
                return DrawChange.Picture;
            }
            var fillOnly = now.Kind == Kind.Image && then.Kind == Kind.Image &&
                now.Image.Equals(then.Image with { FillAmount = now.Image.FillAmount });
            var reachNow = Reach(now);
            var reachThen = fillOnly ? reachNow : shown.Reach(then);
            if (Covers(i + 1, reachNow) && Covers(i + 1, reachThen))
            {
                continue;
            }
            changed.Add(reachNow);
            if (!fillOnly)
            {
                changed.Add(reachThen);
            }
            change = fillOnly && change != DrawChange.Region ? DrawChange.FillsOnly : DrawChange.Region;
        }
        return change;
    }

    /// <summary>Whether command <paramref name="index"/> is the same in <paramref name="other"/>, its text included.</summary>
    public bool SameAs(int index, DrawList other) => Same(_commands[index], other, other._commands[index]);

    /// <summary>Whether command <paramref name="index"/> covers the whole canvas (the clear, a window's dim).</summary>
    public bool IsLayer(int index) => _commands[index].Kind is Kind.Clear or Kind.Fill;

    /// <summary>The canvas command <paramref name="index"/>'s drawing may touch.</summary>
    public Rect ReachOf(int index) => Reach(_commands[index]);

    /// <summary>
    /// Whether no command after <paramref name="index"/> and before <paramref name="end"/> may touch what it
    /// draws, but those <paramref name="kept"/> does not stand for: drawn after them, it draws the same picture.
    /// </summary>
    public bool NothingLaterReaches(int index, int end, KeptPicture kept)
    {
        var reach = Reach(_commands[index]);
        for (var j = index + 1; j < Math.Min(end, Count); j++)
        {
            if (kept.StandsFor(j) && Reaches(_commands[j], reach))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A picture with commands added or dropped (a passer-by walking out of view, a badge shown): the
    /// two lists are walked side by side, a command missing from one of them skipped over, so that
    /// only what was added, dropped or changed is a changed part.
    /// </summary>
    private DrawChange CompareShifted(DrawList shown, CanvasParts changed)
    {
        var (i, j) = (0, 0);
        var surplus = Count - shown.Count;
        while (i < Count && j < shown.Count)
        {
            if (Same(_commands[i], shown, shown._commands[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }
            var added = surplus > 0 ? Gap(i, shown, j, surplus) : 0;
            var dropped = surplus < 0 ? shown.Gap(j, this, i, -surplus) : 0;
            var (toI, toJ) = added + dropped > 0 ? (i + added, j + dropped) : (i + 1, j + 1);
            if (!AddReaches(i, toI, changed) || !shown.AddReaches(j, toJ, changed))
            {
                return DrawChange.Picture;
            }
            surplus -= added - dropped;
            (i, j) = (toI, toJ);
        }
        return AddReaches(i, Count, changed) && shown.AddReaches(j, shown.Count, changed) ? DrawChange.Region : DrawChange.Picture;
    }

    /// <summary>How many of this list's commands from <paramref name="from"/> on, at most <paramref name="most"/>, come before one alike to <paramref name="other"/>'s command <paramref name="at"/>; 0 if none does.</summary>
    private int Gap(int from, DrawList other, int at, int most)
    {
        for (var gap = 1; gap <= most && from + gap < Count; gap++)
        {
            if (Same(_commands[from + gap], other, other._commands[at]))
            {
                return gap;
            }
        }
        return 0;
    }

    /// <summary>Whether a command draws as one of <paramref name="other"/>'s does, wherever their texts are kept.</summary>
    private bool Same(in Command now, DrawList other, in Command then) =>
        (now with { TextStart = 0 }).Equals(then with { TextStart = 0 }) &&
        (now.Kind != Kind.Text || TextOf(now).SequenceEqual(other.TextOf(then)));

    /// <summary>Adds the reach of commands <paramref name="from"/> to <paramref name="to"/>; false where one clears or dims all of the canvas.</summary>
    private bool AddReaches(int from, int to, CanvasParts changed)
    {
        for (var i = from; i < to; i++)
        {
            if (_commands[i].Kind is Kind.Clear or Kind.Fill)
            {
                return false;
            }
            changed.Add(Reach(_commands[i]));
        }
        return true;
    }

    /// <summary>Whether only commands <paramref name="kept"/> stands for may touch <paramref name="part"/>.</summary>
    public bool OnlyKeptReach(Rect part, KeptPicture kept)
    {
        for (var i = 0; i < Count; i++)
        {
            if (!kept.StandsFor(i) && Reaches(_commands[i], part))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The share of a canvas <paramref name="canvasWidth"/> wide that commands <paramref name="from"/> to <paramref name="to"/> draw over, summed.</summary>
    public float ShareOf(int from, int to, float canvasWidth)
    {
        var area = 0f;
        for (var i = from; i < Math.Min(to, Count); i++)
        {
            var r = Reach(_commands[i]);
            var (w, h) = (MathF.Min(r.Right, canvasWidth) - MathF.Max(r.X, 0f), MathF.Min(r.Bottom, VirtualCanvas.Height) - MathF.Max(r.Y, 0f));
            area += w > 0 && h > 0 ? w * h : 0f;
        }
        return area / (canvasWidth * VirtualCanvas.Height);
    }

    /// <summary>Whether an opaque panel drawn from command <paramref name="from"/> on hides all of <paramref name="reach"/>.</summary>
    private bool Covers(int from, Rect reach)
    {
        for (var j = from; j < Count; j++)
        {
            ref readonly var c = ref _commands[j];
            if (c.Kind != Kind.Image || c.Image.Sprite is not null || c.Image.Color.A != 255 || c.Image.FillAmount < 1f)
            {
                continue;
            }
            // Inside its rounded corners and off its blended edge.
            var solid = c.Image.Rect.Inset(c.Image.CornerRadius + c.Image.BorderWidth + CoverMargin);
            if (reach.X >= solid.X && reach.Y >= solid.Y && reach.Right <= solid.Right && reach.Bottom <= solid.Bottom)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The canvas a command's drawing may touch: an image's shadow and edge pixels, a text's glyphs.</summary>
    private Rect Reach(in Command c)
    {
        if (c.Kind == Kind.Image)
        {
            return c.Image.Rect.Inset(-(c.Image.Shadow ? ShadowReach : 2f));
        }
        var line = TextLine(c);
        var width = _measurer.MeasureWidth(TextOf(c), c.FontSize, c.Bold);
        return line with { Width = width + (2 * TextMargin(c)) };
    }

    /// <summary>Whether a command's drawing may touch <paramref name="part"/>; a text is measured only if its line crosses it.</summary>
    private bool Reaches(in Command c, Rect part)
    {
        if (c.Kind == Kind.Text)
        {
            var line = TextLine(c);
            return line.Y < part.Bottom && part.Y < line.Bottom && Reach(c).Overlaps(part);
        }
        return c.Kind != Kind.Image || Reach(c).Overlaps(part);
    }

    // Accents and descenders reach past the line; a quarter of the size on every side holds them.
    private static float TextMargin(in Command text) => text.FontSize * 0.25f;

    /// <summary>A text's reach from its left edge on, before its width is known.</summary>
    private static Rect TextLine(in Command text)
    {
        var margin = TextMargin(text);
        return new Rect(text.Position.X - margin, text.Position.Y - margin, 0f, text.FontSize * 1.5f);
    }

    /// <summary>Becomes a copy of <paramref name="source"/>.</summary>
    public void CopyFrom(DrawList source)
    {
        Reset(source._measurer);
        for (var i = 0; i < source.Count; i++)
        {
            ref readonly var c = ref source._commands[i];
            if (c.Kind == Kind.Text)
            {
                DrawText(source.TextOf(c), c.Position, c.FontSize, c.Bold, c.Color);
            }
            else
            {
                Add(c);
            }
        }
    }

    /// <summary>
    /// Draws the recorded frame, or only what reaches into <paramref name="part"/> of it (clipped to it
    /// by the caller); given a <paramref name="kept"/> picture of it, only the commands it stands for
    /// (<paramref name="ofKept"/>) or only the others, to draw over it.
    /// </summary>
    public void Replay(IRenderer target, Rect? part = null, KeptPicture? kept = null, bool ofKept = false)
    {
        for (var i = 0; i < Count; i++)
        {
            ref readonly var c = ref _commands[i];
            if ((kept is not null && kept.StandsFor(i) != ofKept) || (part is { } p && !Reaches(c, p)))
            {
                continue;
            }
            switch (c.Kind)
            {
                case Kind.Clear:
                    target.Clear(c.Color);
                    break;
                case Kind.Fill:
                    target.FillCanvas(c.Color);
                    break;
                case Kind.Image:
                    target.DrawImage(c.Image);
                    break;
                case Kind.Text:
                    target.DrawText(TextOf(c), c.Position, c.FontSize, c.Bold, c.Color);
                    break;
            }
        }
    }

    private void Add(in Command command)
    {
        if (Count == _commands.Length)
        {
            Array.Resize(ref _commands, Count * 2);
        }
        _commands[Count++] = command;
    }

    private ReadOnlySpan<char> TextOf(in Command text) => _chars.AsSpan(text.TextStart, text.TextLength);

    private enum Kind : byte
    {
        Clear,
        Fill,
        Image,
        Text,
    }

    private readonly record struct Command(
        Kind Kind, ImageDraw Image, int TextStart, int TextLength, Vector2 Position, float FontSize, bool Bold, Color Color);
}
