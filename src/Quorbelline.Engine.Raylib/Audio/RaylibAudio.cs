using System.Runtime.InteropServices;
using Quorbelline.Engine.Audio;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The sound device: effects as raylib sounds made from the clips' samples, looping clips and
/// streams (the music) as audio streams refilled every frame. Without a device (a server, Xvfb) it
/// says so once and every call is silent.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    /// <summary>Frames per half of a stream's buffer: enough for a few slow frames (the paused window).</summary>
    private const int StreamChunk = 8192;

    private readonly SilentAudioOutput? _silent;
    // Clips are synthesised deterministically, so a rebuilt scene's clip of the same name is the same sound.
    private readonly Dictionary<(string, int, int), Sound> _sounds = [];
    private readonly Dictionary<AudioSource, Effect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Loop> _loops = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> _finished = [];

    public RaylibAudio(Log log)
    {
        AlsaMessages.Silence();
        R.SetTraceLogLevel(TraceLogLevel.Error); // raylib's own warning would say it a second time
        R.InitAudioDevice();
        R.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!R.IsAudioDeviceReady())
        {
            log.Warning("No audio device could be opened: the game runs without sound.");
            _silent = new SilentAudioOutput();
            return;
        }
        R.SetAudioStreamBufferSizeDefault(StreamChunk);
    }

    public bool IsAvailable => _silent is null;

    public void Play(AudioSource source)
    {
        if (_silent is not null)
        {
            _silent.Play(source);
            return;
        }
        var clip = source.clip;
        if (source.stream is null && (clip is null || clip.Samples.Length == 0))
        {
            return;
        }
        Stop(source);
        // At the mixer's volume from the first sample, not from the next Update.
        var gain = source.gameObject is { } owner ? Gain(owner.Scene.Services.Mixer, source) : 1f;
        if (source.stream is not null || source.loop)
        {
            var loop = new Loop(source.stream ?? new LoopedClip(clip!)) { Gain = gain };
            _loops[source] = loop;
            R.SetAudioStreamVolume(loop.Stream, gain);
            loop.Feed();
            R.PlayAudioStream(loop.Stream);
        }
        else
        {
            var effect = new Effect(R.LoadSoundAlias(SoundOf(clip!))) { Gain = gain };
            _effects[source] = effect;
            R.SetSoundVolume(effect.Sound, gain);
            R.PlaySound(effect.Sound);
        }
    }

    public void Stop(AudioSource source)
    {
        if (_silent is not null)
        {
            _silent.Stop(source);
            return;
        }
        if (_effects.Remove(source, out var effect))
        {
            R.StopSound(effect.Sound);
            R.UnloadSoundAlias(effect.Sound);
        }
        if (_loops.Remove(source, out var loop))
        {
            loop.Dispose();
        }
    }

    public bool IsPlaying(AudioSource source)
    {
        if (_silent is not null)
        {
            return _silent.IsPlaying(source);
        }
        return _loops.ContainsKey(source) ||
            (_effects.TryGetValue(source, out var effect) && R.IsSoundPlaying(effect.Sound));
    }

    public void Update(AudioMixer mixer)
    {
        if (_silent is not null)
        {
            return;
        }
        foreach (var (source, effect) in _effects)
        {
            if (!R.IsSoundPlaying(effect.Sound))
            {
                _finished.Add(source);
                continue;
            }
            var gain = Gain(mixer, source);
            if (gain != effect.Gain)
            {
                effect.Gain = gain;
                R.SetSoundVolume(effect.Sound, gain);
            }
        }
        foreach (var source in _finished)
        {
            Stop(source);
        }
        _finished.Clear();
        foreach (var (source, loop) in _loops)
        {
            var gain = Gain(mixer, source);
            if (gain != loop.Gain)
            {
                loop.Gain = gain;
                R.SetAudioStreamVolume(loop.Stream, gain);
            }
            loop.Feed();
        }
    }

    public void Dispose()
    {
        if (_silent is not null)
        {
            return;
        }
        foreach (var source in _effects.Keys.Concat(_loops.Keys).ToArray())
        {
            Stop(source);
        }
        foreach (var sound in _sounds.Values)
        {
            R.UnloadSound(sound);
        }
        _sounds.Clear();
        R.CloseAudioDevice();
    }

    private static float Gain(AudioMixer mixer, AudioSource source) =>
        Math.Clamp(mixer.LinearGain(source.channel) * source.volume, 0f, 1f);

    /// <summary>One sound per clip; sources play aliases of it, so two sources never cut each other off.</summary>
    private Sound SoundOf(AudioClip clip)
    {
        var key = (clip.name, clip.SampleRate, clip.Samples.Length);
        if (_sounds.TryGetValue(key, out var sound))
        {
            return sound;
        }
        fixed (short* samples = clip.Samples)
        {
            // raylib copies the samples into the sound's own buffer, so the pin ends with the call.
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            sound = R.LoadSoundFromWave(wave);
        }
        _sounds[key] = sound;
        return sound;
    }

    private sealed class Effect(Sound sound)
    {
        public Sound Sound { get; } = sound;

        public float Gain { get; set; } = 1f;
    }

    /// <summary>A clip played round and round as a stream.</summary>
    private sealed class LoopedClip(AudioClip clip) : ISampleStream
    {
        private int _position;

        public int SampleRate => clip.SampleRate;

        public void Read(Span<short> into)
        {
            var samples = clip.Samples;
            for (var i = 0; i < into.Length; i++)
            {
                into[i] = samples[_position];
                _position = (_position + 1) % samples.Length;
            }
        }
    }

    /// <summary>A stream (music, a looping clip) fed in chunks from native memory, refilled whenever raylib has played one.</summary>
    private sealed class Loop : IDisposable
    {
        private readonly ISampleStream _source;
        private readonly short* _chunk;

        public Loop(ISampleStream source)
        {
            _source = source;
            Stream = R.LoadAudioStream((uint)source.SampleRate, 16, 1);
            _chunk = (short*)NativeMemory.Alloc(StreamChunk, sizeof(short));
        }

        public AudioStream Stream { get; }

        public float Gain { get; set; } = 1f;

        public void Feed()
        {
            // At most both halves of the buffer a frame, however fast the device drains it.
            for (var half = 0; half < 2 && R.IsAudioStreamProcessed(Stream); half++)
            {
                _source.Read(new Span<short>(_chunk, StreamChunk));
                R.UpdateAudioStream(Stream, _chunk, StreamChunk);
            }
        }

        public void Dispose()
        {
            R.StopAudioStream(Stream);
            R.UnloadAudioStream(Stream);
            NativeMemory.Free(_chunk);
        }
    }
}
