namespace Quorbelline.Engine.Audio;

/// <summary>
/// Sound made as it is heard (music that never loops): mono 16-bit samples, read a chunk at a time by
/// the sound device. A read never waits: what is not ready yet is silence.
/// </summary>
public interface ISampleStream
{
    int SampleRate { get; }

    void Read(Span<short> into);
}
