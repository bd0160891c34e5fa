namespace Quorbelline.Engine.Audio;

/// <summary>
/// Exposed volume parameters in decibels, one per channel ("MusicValue", "SoundValue").
/// -80 dB and below is silence.
/// </summary>
public sealed class AudioMixer
{
    public const string MusicParameter = "MusicValue";
    public const string SoundParameter = "SoundValue";
    public const float SilenceDecibels = -80f;

    private readonly Dictionary<string, float> _decibels = new(StringComparer.Ordinal)
    {
        [MusicParameter] = 0f,
        [SoundParameter] = 0f,
    };

    public bool SetFloat(string parameter, float decibels)
    {
        if (!_decibels.ContainsKey(parameter))
        {
            return false;
        }
        _decibels[parameter] = decibels;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels) => _decibels.TryGetValue(parameter, out decibels);

    /// <summary>The linear gain of a parameter: 10^(dB/20), 0 at -80 dB or below.</summary>
    public float LinearGain(string parameter)
    {
        if (!_decibels.TryGetValue(parameter, out var db) || db <= SilenceDecibels)
        {
            return 0f;
        }
        return MathF.Pow(10f, db / 20f);
    }
}
