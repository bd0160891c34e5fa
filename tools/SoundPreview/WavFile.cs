/*
 * Writes the fixed 44-byte header field by field and then the samples, relying on BinaryWriter's
 * little-endian output, which is the order WAV expects; an existing file is overwritten.
 */
using System.Text;

namespace Quorbelline.SoundPreview;

/// <summary>Samples as a plain PCM WAV file (mono, 16-bit), for listening and for sox.</summary>
public static class WavFile
{
    public static void Write(string path, short[] samples, int sampleRate)
    {
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        var dataBytes = samples.Length * sizeof(short);
        w.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for "WAVE", 24 for the format chunk and 8 for
        // the data chunk's header make 36.
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(sampleRate);
        w.Write(sampleRate * sizeof(short));
        w.Write((short)sizeof(short));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in samples)
        {
            w.Write(s);
        }
    }
}
