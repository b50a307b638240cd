/*
 * Sends asynchronous writes through the wrapped feature's PipeWriter, and leaves synchronous
 * writes and both flushes to that feature's own stream. LargePieceResponseBody passes in the inner
 * feature, not itself, so these calls do not loop back here. Reading, seeking and length throw, as
 * the stream only writes forward.
 */
using Microsoft.AspNetCore.Http.Features;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>
/// The write side of a response body that copies what it is given into the response's buffers in pieces of
/// <see cref="LargePieceResponseBody.PieceSize"/>, where Kestrel's own stream fills 4 KiB blocks one by one.
/// </summary>
internal sealed class LargePieceStream(IHttpResponseBodyFeature body) : Stream
{
    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // An empty buffer still starts the response, though the loop is then skipped.
        await body.StartAsync(cancellationToken).ConfigureAwait(false);
        var writer = body.Writer;
        while (!buffer.IsEmpty)
        {
            var piece = writer.GetMemory(Math.Min(buffer.Length, LargePieceResponseBody.PieceSize));
            // GetMemory takes a minimum and may return more, so the length is capped again; with
            // exact sizes, 600 KiB goes out as 256, 256 and 88.
            var length = Math.Min(piece.Length, buffer.Length);
            buffer.Span[..length].CopyTo(piece.Span);
            writer.Advance(length);
            buffer = buffer[length..];
            var flushed = await writer.FlushAsync(cancellationToken).ConfigureAwait(false);
            // Once the reader is done or the flush is cancelled, the remaining bytes are dropped
            // and the caller sees a normal return.
            if (flushed.IsCompleted || flushed.IsCanceled)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Without this override, Stream's default would go through the synchronous Write and miss the
    /// loop above.
    /// </summary>
    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Write(byte[] buffer, int offset, int count) => body.Stream.Write(buffer, offset, count);

    public override Task FlushAsync(CancellationToken cancellationToken) => body.Stream.FlushAsync(cancellationToken);

    public override void Flush() => body.Stream.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
