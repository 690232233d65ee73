/*
 * Streams samples to disk behind a fixed-size header. The constructor writes the header with a
 * data size of zero, Write appends samples and counts their bytes, and Dispose rewrites the header
 * with the final count, so the sizes are right only after disposal.
 */
using System.Buffers.Binary;

namespace Broadside.Engine;

/// <summary>Writes mono 16-bit PCM to a WAV file as it comes; the header's sizes are filled in when it is closed.</summary>
public sealed class WavWriter : IDisposable
{
    const int HeaderBytes = 44;
    readonly FileStream _file;
    readonly int _sampleRate;
    readonly byte[] _buffer = new byte[8192];
    long _dataBytes;

    public WavWriter(string path, int sampleRate)
    {
        _sampleRate = sampleRate;
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        WriteHeader();
    }

    /// <summary>Appends <paramref name="samples"/> (−1..1) times <paramref name="gain"/>, clipped.</summary>
    public void Write(ReadOnlySpan<float> samples, float gain = 1f)
    {
        int at = 0;
        foreach (var s in samples)
        {
            // Full scale is 32767 both ways; 1.5 is clipped to 32767 instead of wrapping to a
            // negative value.
            short value = (short)Math.Clamp(MathF.Round(s * gain * short.MaxValue), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(_buffer.AsSpan(at), value);
            at += 2;
            // Samples take two bytes and the buffer length is even, so this equality is met
            // exactly.
            if (at == _buffer.Length)
            {
                _file.Write(_buffer, 0, at);
                at = 0;
            }
        }
        // Writes out the remainder, so no samples wait in the buffer between calls.
        _file.Write(_buffer, 0, at);
        _dataBytes += samples.Length * 2L;
    }

    void WriteHeader()
    {
        Span<byte> h = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(h);
        // The RIFF size leaves out its own first 8 bytes: 44 − 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], (int)Math.Min(int.MaxValue, 36 + _dataBytes));
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], _sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], _sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], (int)Math.Min(int.MaxValue, _dataBytes));
        _file.Write(h);
    }

    public void Dispose()
    {
        _file.Flush();
        // WriteHeader writes at the current position, so the file must be rewound first.
        _file.Seek(0, SeekOrigin.Begin);
        WriteHeader();
        _file.Dispose();
    }
}
