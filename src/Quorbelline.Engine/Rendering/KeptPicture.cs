namespace Quorbelline.Engine.Rendering;

/// <summary>
/// Decides what a picture kept beneath the frame stands for: the first <see cref="Length"/> commands
/// of the frame's list, but those that change while nothing drawn after them reaches them (a pulsing
/// heart, a bar, a counter), which are lifted out and drawn over it. A frame is then the kept picture
/// copied whole and the few commands it does not stand for. While a window over the screen moves,
/// the kept picture ends at its dim; once the frame's last commands hold still for a quarter second, and when a
/// command that changes cannot be lifted out, its length follows.
/// </summary>
public sealed class KeptPicture
{
    /// <summary>How long the commands after the kept ones hold still before the kept picture takes them in.</summary>
    public const double SteadySeconds = 0.25;

    // The share of the canvas the commands after the kept ones may change in and still count as holding still.
    private const float SteadyShare = 0.02f;

    // A command changed in place again within this time makes the kept picture end before it.
    private const double RepeatSeconds = 0.25;

    private readonly DrawList _drawn = new();
    private bool[] _lifted = new bool[256];
    private bool _holds;
    private double _tailSteadySince;
    private double _stuckAt = double.NegativeInfinity;
    // The kept picture ends before a command that kept changing: it takes it in again only once it holds still.
    private bool _endsBeforeChange;

    /// <summary>How many of the frame's first commands the kept picture may stand for.</summary>
    public int Length { get; private set; }

    /// <summary>Where the kept picture must be painted again after an <see cref="Update"/> that returned <see cref="DrawChange.Region"/>.</summary>
    public CanvasParts Changed { get; } = new();

    /// <summary>Whether the kept picture draws command <paramref name="index"/>: the frame draws it over the picture otherwise.</summary>
    public bool StandsFor(int index) => index < Length && !_lifted[index];

    /// <summary>Whether the kept picture draws every one of <paramref name="count"/> commands: it is then the frame's picture itself.</summary>
    public bool StandsForAll(int count) => Length == count && !_lifted.AsSpan(0, Length).Contains(true);

    /// <summary>The kept picture is painted whole again at the next update.</summary>
    public void Forget() => _holds = false;

    /// <summary>
    /// Brings the decision up to date with <paramref name="picture"/>, the frame to draw:
    /// <see cref="DrawChange.None"/> when the kept picture stands as it is, <see cref="DrawChange.Region"/>
    /// when it is to be painted again in <see cref="Changed"/>, <see cref="DrawChange.Picture"/> when whole.
    /// </summary>
    /// <param name="picture">The frame's commands.</param>
    /// <param name="canvasWidth">The canvas's width (wider than the portrait one in a wide window).</param>
    /// <param name="now">Seconds on a steady clock.</param>
    public DrawChange Update(DrawList picture, float canvasWidth, double now)
    {
        Changed.Clear();
        Changed.CanvasWidth = canvasWidth;
        var covered = picture.Covered;
        var length = covered > 0 ? covered : picture.Count;
        // A command more or fewer moves every one after it: the kept picture holds only when that was after a window's dim it ends at.
        var moved = picture.Count != _drawn.Count && (Length > covered || covered != _drawn.Covered);
        if (!_holds || picture.Count < Length || covered > Length || moved)
        {
            return Restart(picture, length, now);
        }
        if (_drawn.Count != picture.Count || !TailSteady(picture, canvasWidth))
        {
            _tailSteadySince = now;
        }
        else if (Length < picture.Count && now - _tailSteadySince >= SteadySeconds)
        {
            return Restart(picture, picture.Count, now);
        }
        var stuck = -1;
        // From the last command back, so that whether a later one is lifted is settled when an earlier one asks.
        for (var i = Length - 1; i >= 0; i--)
        {
            if (picture.IsLayer(i) != _drawn.IsLayer(i) || (picture.IsLayer(i) && !picture.SameAs(i, _drawn)))
            {
                return Restart(picture, length, now);
            }
            var same = picture.SameAs(i, _drawn);
            if (_lifted[i])
            {
                if (!picture.NothingLaterReaches(i, Length, this))
                {
                    _lifted[i] = false;
                    Changed.Add(picture.ReachOf(i));
                }
                continue;
            }
            if (same)
            {
                continue;
            }
            // What it drew leaves the kept picture either way.
            Changed.Add(_drawn.ReachOf(i));
            if (picture.NothingLaterReaches(i, Length, this))
            {
                _lifted[i] = true;
            }
            else
            {
                Changed.Add(picture.ReachOf(i));
                stuck = i;
            }
        }
        // Something that changes frame after frame under what is drawn later, where painting it twice costs more
        // than drawing what follows it every frame: the kept picture ends before it.
        if (stuck >= covered && stuck >= 0 && now - _stuckAt < RepeatSeconds &&
            2 * Changed.Share > picture.ShareOf(stuck, Length, canvasWidth))
        {
            Restart(picture, stuck, now);
            _endsBeforeChange = true;
            return DrawChange.Picture;
        }
        _stuckAt = stuck >= 0 ? now : _stuckAt;
        _drawn.CopyFrom(picture);
        return Changed.Count == 0 ? DrawChange.None
            : Changed.Share > RedrawSchedule.LargestPart ? DrawChange.Picture
            : DrawChange.Region;
    }

    private DrawChange Restart(DrawList picture, int length, double now)
    {
        _holds = true;
        Length = length;
        if (_lifted.Length < length)
        {
            _lifted = new bool[Math.Max(length, 2 * _lifted.Length)];
        }
        Array.Clear(_lifted);
        _tailSteadySince = now;
        _stuckAt = double.NegativeInfinity;
        _endsBeforeChange = false;
        _drawn.CopyFrom(picture);
        return DrawChange.Picture;
    }

    /// <summary>
    /// Whether the commands after the kept ones hold still: unchanged, or, unless the kept picture ends
    /// before one that kept changing, changed in little of the canvas (a pulse or a countdown in a window
    /// that stays put, which the kept picture then lifts out).
    /// </summary>
    private bool TailSteady(DrawList picture, float canvasWidth)
    {
        var share = 0f;
        for (var i = Length; i < picture.Count; i++)
        {
            if (!picture.SameAs(i, _drawn))
            {
                if (_endsBeforeChange || picture.IsLayer(i))
                {
                    return false;
                }
                share += picture.ShareOf(i, i + 1, canvasWidth) + _drawn.ShareOf(i, i + 1, canvasWidth);
            }
        }
        return share <= SteadyShare;
    }
}
