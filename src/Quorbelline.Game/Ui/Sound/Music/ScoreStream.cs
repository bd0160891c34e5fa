using System.Collections.Concurrent;
using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound.Music;

/// <summary>
/// The game's music as the sound device reads it: the score of the place the player is in, phrases
/// rendered a few seconds ahead on a thread of their own (never in a frame), and a crossfade from one
/// place's score to the next when the screen changes. A place left keeps its place in its score.
/// Nothing is rendered until the device first reads, so a game without one never spends on music.
/// </summary>
public sealed class ScoreStream : ISampleStream
{
    public const float CrossfadeSeconds = 2.5f;

    /// <summary>Enough rendered ahead to ride out a slow phrase render on a busy machine.</summary>
    private const float AheadSeconds = 5f;

    private static readonly int Places = Enum.GetValues<MusicPlace>().Length;

    private readonly Voice[] _voices;
    private readonly bool _renderInline;
    private readonly AutoResetEvent _wake = new(false);
    private readonly int _crossfadeSamples = Synth.Sample(CrossfadeSeconds);
    private float[] _current = [];
    private float[] _fading = [];
    private Thread? _worker;
    private volatile int _wanted;
    private volatile int _playing;
    private volatile int _leaving = -1;
    private int _fadeAt;

    /// <param name="renderInline">Render on the reading thread when a phrase is due (a preview or a test), not on a worker.</param>
    public ScoreStream(MusicPlace start = MusicPlace.City, bool renderInline = false)
    {
        _voices = new Voice[Places];
        for (var i = 0; i < Places; i++)
        {
            _voices[i] = new Voice(new PlaceScore(ScoreStyle.Of((MusicPlace)i)));
        }
        _renderInline = renderInline;
        _wanted = _playing = (int)start;
        // The first notes come in softly too: a crossfade from silence.
        _fadeAt = 0;
    }

    public int SampleRate => Synth.SampleRate;

    public MusicPlace Place => (MusicPlace)_wanted;

    /// <summary>The place whose score is heard (the one being faded in, during a crossfade).</summary>
    public MusicPlace Playing => (MusicPlace)_playing;

    /// <summary>Crossfades to the place's score; asking for the place already playing changes nothing.</summary>
    public void ChangePlace(MusicPlace place) => _wanted = (int)place;

    public void Read(Span<short> into)
    {
        if (_wanted != _playing)
        {
            // A change during a crossfade fades out what was coming in; what was going out is left.
            _leaving = _playing;
            _playing = _wanted;
            _fadeAt = 0;
        }
        if (_current.Length < into.Length)
        {
            (_current, _fading) = (new float[into.Length], new float[into.Length]);
        }
        var current = _current.AsSpan(0, into.Length);
        var fading = _fading.AsSpan(0, into.Length);
        Pull(_playing, current);
        var leaving = _leaving;
        if (leaving >= 0)
        {
            Pull(leaving, fading);
        }
        for (var i = 0; i < into.Length; i++)
        {
            var value = current[i];
            if (_fadeAt < _crossfadeSamples)
            {
                // Equal power: the sum sounds as loud through the fade as either score alone.
                var t = _fadeAt++ / (float)_crossfadeSamples * MathF.PI / 2f;
                value = (value * MathF.Sin(t)) + (leaving >= 0 ? fading[i] * MathF.Cos(t) : 0f);
            }
            into[i] = (short)Math.Clamp(MathF.Round(value), short.MinValue, short.MaxValue);
        }
        if (_fadeAt >= _crossfadeSamples)
        {
            _leaving = -1;
        }
        Feed();
    }

    /// <summary>Takes the place's next samples; what is not rendered yet is silence.</summary>
    private void Pull(int place, Span<float> into)
    {
        var voice = _voices[place];
        if (_renderInline)
        {
            voice.FillTo(into.Length);
        }
        voice.Take(into);
    }

    private void Feed()
    {
        if (_renderInline)
        {
            return;
        }
        if (_worker is null)
        {
            _worker = new Thread(Work) { IsBackground = true, Name = "Music", Priority = ThreadPriority.BelowNormal };
            _worker.Start();
        }
        if (NeedsMore(_playing) || (_leaving is var leaving and >= 0 && NeedsMore(leaving)))
        {
            _wake.Set();
        }
    }

    private bool NeedsMore(int place) => _voices[place].Buffered < Synth.Sample(AheadSeconds);

    private void Work()
    {
        while (true)
        {
            _wake.WaitOne();
            var playing = _playing;
            _voices[playing].FillTo(Synth.Sample(AheadSeconds));
            if (_leaving is var leaving and >= 0)
            {
                _voices[leaving].FillTo(Synth.Sample(AheadSeconds));
            }
        }
    }

    /// <summary>A place's rendered phrases waiting to be heard: filled by one thread, taken by another.</summary>
    private sealed class Voice(PlaceScore score)
    {
        private readonly ConcurrentQueue<short[]> _ready = new();
        private short[]? _head;
        private int _at;
        private int _buffered;

        public int Buffered => Volatile.Read(ref _buffered);

        public void FillTo(int samples)
        {
            while (Buffered < samples)
            {
                var phrase = score.RenderNext();
                _ready.Enqueue(phrase);
                Interlocked.Add(ref _buffered, phrase.Length);
            }
        }

        public void Take(Span<float> into)
        {
            var i = 0;
            while (i < into.Length)
            {
                if (_head is null || _at == _head.Length)
                {
                    if (!_ready.TryDequeue(out _head))
                    {
                        into[i..].Clear();
                        return;
                    }
                    _at = 0;
                }
                var n = Math.Min(into.Length - i, _head.Length - _at);
                for (var k = 0; k < n; k++)
                {
                    into[i + k] = _head[_at + k];
                }
                (i, _at) = (i + n, _at + n);
                Interlocked.Add(ref _buffered, -n);
            }
        }
    }
}
