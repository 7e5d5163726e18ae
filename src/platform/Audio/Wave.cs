/*
 * Holds samples in memory and converts them to and from WAV bytes. Reading and writing share one
 * header builder: Parse rebuilds the header that its result would be written with and accepts the
 * file only if it starts with those same 44 bytes. One comparison thus rejects another rate,
 * another sample size, a wrong length or extra chunks before the data.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Purlwick.Platform.Audio;

/// <summary>Interleaved 16-bit samples at the game's one sample rate, and their form as a WAV file.</summary>
public sealed record Wave(short[] Samples, int Channels)
{
    public const int Rate = 32000;

    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    public int Frames => Samples.Length / Channels;

    public float Seconds => Frames / (float)Rate;

    /// <summary>Reads a file laid out as <see cref="ToBytes"/> writes it.</summary>
    public static Wave Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length > HeaderSize)
        {
            int channels = BinaryPrimitives.ReadInt16LittleEndian(file[ChannelsOffset..]);
            // The cast drops an odd last byte, and the copy frees the wave from the file's buffer.
            var wave = new Wave(MemoryMarshal.Cast<byte, short>(file[HeaderSize..]).ToArray(), channels);
            if (channels is 1 or 2 && file.StartsWith(wave.Header()))
                return wave;
        }

        throw new InvalidDataException($"A clip must be a plain 16-bit WAV file at {Rate} Hz, mono or stereo.");
    }

    public byte[] ToBytes() => [.. Header(), .. MemoryMarshal.AsBytes(Samples.AsSpan())];

    private byte[] Header()
    {
        const int formatSize = 16;
        const short uncompressed = 1;
        const short bitsPerSample = 16;
        int dataSize = Samples.Length * sizeof(short);
        int frameSize = Channels * sizeof(short);

        var header = new byte[HeaderSize];
        // The stream cannot outgrow its array, so the fields below must add up to exactly 44
        // bytes.
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // This size leaves out the first 8 bytes, which are the tag and the size itself.
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(uncompressed);
        writer.Write((short)Channels);
        writer.Write(Rate);
        writer.Write(Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
