/*
 * Holds a sound's samples and converts them to and from WAV bytes. ToWav writes a fixed 44-byte
 * header before the samples, and FromWav reads the rate and samples at those fixed offsets without
 * searching for chunks, so the two must change together.
 */
using System.Runtime.InteropServices;

namespace Klondike.Engine.Audio;

/// <summary>Mono 16-bit sound, kept in a plain WAV file.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    private const int HeaderLength = 44;
    private const int RateOffset = 24;

    public string Name => name;

    public ReadOnlySpan<short> Samples => samples;

    public int SampleRate => sampleRate;

    /// <exception cref="InvalidDataException">It is not a file that <see cref="ToWav"/> wrote.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file)
    {
        // Needs 46 bytes, the header and one whole sample; a shorter file or another start gives
        // rate 0, which is refused.
        int rate = file.Length > HeaderLength + 1 && file.StartsWith("RIFF"u8) ? BitConverter.ToInt32(file[RateOffset..]) : 0;
        return rate > 0
            ? new(name, MemoryMarshal.Cast<byte, short>(file[HeaderLength..]).ToArray(), rate)
            : throw new InvalidDataException($"{name} is not a sound file.");
    }

    public byte[] ToWav()
    {
        var data = MemoryMarshal.AsBytes(Samples);
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 1000 samples are 2000 bytes, so 2036 is written.
        writer.Write(HeaderLength - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // length of the format
        writer.Write((short)1); // uncompressed
        writer.Write((short)1); // channels
        writer.Write(sampleRate);
        writer.Write(sampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
