using Microsoft.Win32.SafeHandles;

namespace SpotTheDifference.Bundles;

/// <summary>
/// A read-only, seekable view of an open file with a position of its own, so that several views of one
/// handle read at once from different threads (each read says where it reads). The handle stays open
/// when the view is disposed: its owner closes it.
/// </summary>
internal sealed class FileView(SafeFileHandle handle) : Stream
{
    private readonly long _length = RandomAccess.GetLength(handle);
    private long _position;

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => _length;

    public override long Position
    {
        get => _position;
        set => _position = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        if (_position >= _length)
        {
            return 0;
        }

        var read = RandomAccess.Read(handle, buffer, _position);
        _position += read;
        return read;
    }

    /// <summary>Moves the position; before the start is an <see cref="IOException"/>, as a memory stream says it.</summary>
    public override long Seek(long offset, SeekOrigin origin)
    {
        var target = origin switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => _position + offset,
            SeekOrigin.End => _length + offset,
            _ => throw new ArgumentOutOfRangeException(nameof(origin)),
        };
        _position = target >= 0 ? target : throw new IOException("An attempt was made to move the position before the beginning of the file.");
        return _position;
    }

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
