using System.IO.Pipelines;
using Microsoft.AspNetCore.Http.Features;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>
/// The response body of a bundle or the info bundle: the framework's own, except that the bytes go into the
/// response's buffers in large pieces. Kestrel on its own reads a file through the thread pool into a 64 KiB
/// buffer of its own and copies that into 4 KiB blocks of the response; here a file is read straight into a
/// response buffer of a quarter MiB, and bytes from memory are copied once into pieces of that size. Headers,
/// ranges and conditional requests stay the framework's, which decides what part to send. Both start the
/// response first: until then Kestrel hands out a buffer of its own and copies it over in 4 KiB blocks.
/// </summary>
internal sealed class LargePieceResponseBody : IHttpResponseBodyFeature
{
    /// <summary>The most asked of the response at once; reading that much from the page cache takes microseconds.</summary>
    public const int PieceSize = 256 * 1024;

    private readonly IHttpResponseBodyFeature _inner;

    private LargePieceResponseBody(IHttpResponseBodyFeature inner)
    {
        _inner = inner;
        Stream = new LargePieceStream(inner);
    }

    public Stream Stream { get; }

    public PipeWriter Writer => _inner.Writer;

    /// <summary>Puts this body in place of the request's own.</summary>
    public static void Install(HttpContext context)
    {
        var features = context.Features;
        features.Set<IHttpResponseBodyFeature>(new LargePieceResponseBody(features.GetRequiredFeature<IHttpResponseBodyFeature>()));
    }

    public void DisableBuffering() => _inner.DisableBuffering();

    public Task StartAsync(CancellationToken cancellationToken = default) => _inner.StartAsync(cancellationToken);

    public Task CompleteAsync() => _inner.CompleteAsync();

    public async Task SendFileAsync(string path, long offset, long? count, CancellationToken cancellationToken = default)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var end = count is { } length ? offset + length : RandomAccess.GetLength(file);
        await _inner.StartAsync(cancellationToken).ConfigureAwait(false);
        var writer = _inner.Writer;
        while (offset < end)
        {
            var memory = writer.GetMemory(PieceSize);
            var wanted = (int)Math.Min(memory.Length, end - offset);

            // A plain read: on Linux the runtime's asynchronous file read is this same read, only on another thread.
            var read = RandomAccess.Read(file, memory.Span[..wanted], offset);
            if (read == 0)
            {
                throw new IOException($"{path} ends at byte {offset}, before the {end} bytes the response announced");
            }

            writer.Advance(read);
            offset += read;
            var flushed = await writer.FlushAsync(cancellationToken).ConfigureAwait(false);
            if (flushed.IsCompleted || flushed.IsCanceled)
            {
                return;
            }
        }
    }
}
