using System.Buffers.Binary;

namespace Broadside.Engine;

/// <summary>
/// Writes mono 16-bit PCM to a WAV file as it comes. The header's sizes are brought up to date about once a
/// second of sound and again when it is closed, so a run that is cut off still leaves a file that plays.
/// A write that fails (a full disk) ends the recording; <see cref="Failure"/> says why.
/// </summary>
public sealed class WavWriter : IAudioSink, IDisposable
{
    const int HeaderBytes = 44;
    readonly FileStream _file;
    readonly int _sampleRate;
    readonly byte[] _buffer = new byte[8192];
    long _dataBytes, _headerWrittenAt;
    bool _closed;

    /// <summary>Creates the file and writes its header at once, so a path that cannot be written fails here.</summary>
    public WavWriter(string path, int sampleRate)
    {
        _sampleRate = sampleRate;
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        try
        {
            WriteHeader();
            _file.Flush(flushToDisk: false);
        }
        catch
        {
            _file.Dispose();
            throw;
        }
    }

    public string? Failure { get; private set; }

    public long DataBytes => _dataBytes;

    int IAudioSink.FramesWanted => -1;

    void IAudioSink.Write(ReadOnlySpan<float> block) => Write(block);

    /// <summary>Appends <paramref name="samples"/> (−1..1) times <paramref name="gain"/>, clipped.</summary>
    public void Write(ReadOnlySpan<float> samples, float gain = 1f)
    {
        if (_closed || Failure != null) return;
        try
        {
            int at = 0;
            foreach (var s in samples)
            {
                short value = (short)Math.Clamp(MathF.Round(s * gain * short.MaxValue), short.MinValue, short.MaxValue);
                BinaryPrimitives.WriteInt16LittleEndian(_buffer.AsSpan(at), value);
                at += 2;
                if (at == _buffer.Length)
                {
                    _file.Write(_buffer, 0, at);
                    at = 0;
                }
            }
            _file.Write(_buffer, 0, at);
            _dataBytes += samples.Length * 2L;
            if (_dataBytes - _headerWrittenAt >= _sampleRate * 2L) RefreshHeader();
        }
        catch (IOException e)
        {
            Failure = e.Message;
        }
    }

    void RefreshHeader()
    {
        long end = _file.Position;
        _file.Seek(0, SeekOrigin.Begin);
        WriteHeader();
        _file.Seek(end, SeekOrigin.Begin);
        _file.Flush(flushToDisk: false);
        _headerWrittenAt = _dataBytes;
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

    /// <summary>Finishes the header and closes the file; safe to call twice (a signal and the normal end).</summary>
    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        try
        {
            if (Failure == null)
            {
                _file.Flush();
                _file.Seek(0, SeekOrigin.Begin);
                WriteHeader();
            }
            _file.Dispose();
        }
        catch (IOException e)
        {
            Failure ??= e.Message;
        }
    }
}
