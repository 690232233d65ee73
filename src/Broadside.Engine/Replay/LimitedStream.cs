/*
 * Passes reads on to the inner stream while totalling the bytes returned, and fails once the total
 * exceeds the limit; it runs forward only, and disposing it leaves the inner stream open.
 */
namespace Broadside.Engine;

/// <summary>Reads at most a set number of bytes from another stream, so a crafted deflate stream cannot fill the memory.</summary>
sealed class LimitedStream(Stream inner, long limit) : Stream
{
    long _read;

    public override int Read(byte[] buffer, int offset, int count)
    {
        int n = inner.Read(buffer, offset, count);
        _read += n;
        // Checked after the read, so exactly the limit still passes: with 100, reads of 60 and 40
        // succeed and one more byte throws.
        if (_read > limit) throw new InvalidDataException($"it unpacks to more than {limit} bytes");
        return n;
    }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => _read; set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
