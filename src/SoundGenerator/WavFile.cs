/*
 * Converts a clip's samples to the bytes of a WAV file and back, entirely in memory. Encode and
 * Decode share one layout, a 44-byte header followed by little-endian samples, and both reach each
 * header field by a fixed offset instead of walking the chunks. An offset changed in one must
 * therefore change in the other.
 */
using System.Buffers.Binary;

namespace Cafe.SoundGenerator;

/// <summary>The bytes of a mono 16-bit PCM WAV file, the plainest form every decoder reads.</summary>
public static class WavFile
{
    private const int HeaderBytes = 44;

    public static byte[] Encode(GeneratedClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // Each sample takes two bytes, so 3 samples give 6 data bytes and a 50-byte array.
        var dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own 8-byte start, hence 44 - 8 = 36 plus the data: 42 for 6
        // data bytes.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        // Bytes per second: one channel of two bytes, so 16000 Hz gives 32000.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + (i * 2))..], clip.Samples[i]);
        }

        return bytes;
    }

    /// <summary>The samples of a file written by <see cref="Encode"/>; another layout throws.</summary>
    public static GeneratedClip Decode(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var span = bytes.AsSpan();
        // The length test must come first, because the slices and reads after it would throw on a
        // shorter array.
        if (bytes.Length < HeaderBytes || !span[..4].SequenceEqual("RIFF"u8) || !span[8..12].SequenceEqual("WAVE"u8)
            || BinaryPrimitives.ReadInt16LittleEndian(span[22..]) != 1 || BinaryPrimitives.ReadInt16LittleEndian(span[34..]) != 16
            || !span[36..40].SequenceEqual("data"u8))
        {
            throw new InvalidDataException($"'{name}' is not a mono 16-bit WAV file as the generator writes them");
        }

        var rate = BinaryPrimitives.ReadInt32LittleEndian(span[24..]);
        // The declared size is capped at the bytes present, so a file cut short yields the samples
        // it still has; halving drops an odd last byte, as 7 bytes give 3 samples.
        var dataBytes = Math.Min(BinaryPrimitives.ReadInt32LittleEndian(span[40..]), bytes.Length - HeaderBytes);
        var samples = new short[dataBytes / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(HeaderBytes + (i * 2))..]);
        }

        return new GeneratedClip(name, rate, samples);
    }
}
