namespace Quorbelline.Game.Ui.Sound.Music;

/// <summary>
/// A place's score, played on from phrase to phrase for as long as it is heard: each phrase is
/// rendered as it is needed, with the tails of the one before rung into it.
/// </summary>
public sealed class PlaceScore(ScoreStyle style)
{
    /// <summary>
    /// One gain for every phrase (not each scaled to its own peak), so no phrase jumps in level at its
    /// seam; a soft limit keeps a rare loud chord from clipping.
    /// </summary>
    public const float Gain = 0.62f;

    private List<ScoreNote> _period = [];
    private float[] _carry = [];
    private long _phrase;

    public ScoreStyle Style => style;

    public float PhraseSeconds => style.BarSeconds * ScoreStyle.BarsPerPhrase;

    /// <summary>The next phrase's final samples.</summary>
    public short[] RenderNext()
    {
        var half = (int)(_phrase % 2);
        if (half == 0)
        {
            _period = PeriodComposer.Compose(style, _phrase / 2);
        }
        var from = half * ScoreStyle.BarsPerPhrase * ScoreStyle.BeatsPerBar;
        var to = from + (ScoreStyle.BarsPerPhrase * ScoreStyle.BeatsPerBar);
        var notes = new List<ScoreNote>(_period.Count);
        foreach (var note in _period)
        {
            if (note.Beat >= from && note.Beat < to)
            {
                notes.Add(note with { Beat = note.Beat - from });
            }
        }
        var buffer = PeriodRenderer.Render(style, notes, PhraseSeconds);
        for (var i = 0; i < _carry.Length && i < buffer.Length; i++)
        {
            buffer[i] += _carry[i];
        }
        var length = Synth.Sample(PhraseSeconds);
        _carry = buffer[length..];
        var samples = new short[length];
        for (var i = 0; i < length; i++)
        {
            samples[i] = (short)MathF.Round(MathF.Tanh(buffer[i] * Gain) * short.MaxValue);
        }
        _phrase++;
        return samples;
    }
}
