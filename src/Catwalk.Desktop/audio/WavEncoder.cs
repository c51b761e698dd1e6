/*
 * Builds a complete WAV file in memory: a fixed 44-byte header, then the samples. Numbers are
 * written explicitly as little-endian, as the format requires, whatever the machine's own byte
 * order. An empty array gives a header with a data size of zero.
 */
using System.Buffers.Binary;

namespace Catwalk.Desktop.Audio;

/// <summary>16-bit mono PCM wrapped in a RIFF/WAVE file image.</summary>
public static class WavEncoder
{
    private const int HeaderBytes = 44;

    public static byte[] Encode(short[] samples, int sampleRate = ClipLibrary.SampleRate)
    {
        int dataBytes = samples.Length * sizeof(short);
        var file = new byte[HeaderBytes + dataBytes];
        Span<byte> h = file;
        "RIFF"u8.CopyTo(h);
        // The RIFF size leaves out its own tag and size field, 8 bytes: 1000 samples give 2000
        // data bytes and a value of 2036.
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], HeaderBytes - 8 + dataBytes);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);          // format chunk size
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);           // PCM
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1);           // mono
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], sampleRate);
        // Bytes per second: 44100 mono samples of 2 bytes make 88200.
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], sampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], sizeof(short)); // block align
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);          // bits per sample
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(h[(HeaderBytes + i * 2)..], samples[i]);
        return file;
    }
}
