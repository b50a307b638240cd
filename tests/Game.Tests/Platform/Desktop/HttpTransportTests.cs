/*
 * Checks HttpTransport against a real socket: most tests start a LoopbackServer whose handler
 * writes the answer by hand, so it can trickle, stop early or stay silent. The transport fetches
 * the address into memory with GetAsync or into a file with GetToFileAsync, and the test looks at
 * the outcome, status, body and error text. Failures come back as a result, whereas cancelling
 * throws. Handlers that wait forever do so on the server's stop token. ProgressRecord collects
 * progress reports for the tests that need them.
 */
using System.Collections.Concurrent;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Desktop;

public sealed class HttpTransportTests
{
    private readonly HttpTransport _http = new();

    [Fact]
    public async Task A_success_brings_the_whole_body_with_progress_rising_to_one()
    {
        var body = new byte[300_000];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(7).NextBytes(body);
        var asked = new ConcurrentQueue<string>();
        using var server = new LoopbackServer(async (path, stream, stop) =>
        {
            asked.Enqueue(path);
            await LoopbackServer.WriteHeadAsync(stream, 200, "OK", body.Length, stop);
            // Three flushed writes, at offsets 0, 100,000 and 200,000, make up the 300,000 bytes
            // announced in the head.
            for (var offset = 0; offset < body.Length; offset += 100_000)
            {
                await stream.WriteAsync(body.AsMemory(offset, 100_000), stop);
                await stream.FlushAsync(stop);
            }
        });
        var progress = new ProgressRecord();

        var result = await _http.GetAsync(server.Url("/bundles/animals.zip"), TimeSpan.FromSeconds(30), progress);

        Assert.Equal(HttpOutcome.Success, result.Outcome);
        // Comparing the whole queue also shows that the server was asked exactly once.
        Assert.Equal(["/bundles/animals.zip"], asked);
        Assert.True(result.Succeeded);
        Assert.Equal(200, result.Status);
        Assert.Equal(body, result.Body);
        Assert.Equal("", result.Error);
        var reports = progress.Values;
        Assert.True(reports.Count > 1, $"several progress reports, got {reports.Count}");
        // The lower bound is the smallest positive float, so a report of zero fails too.
        Assert.All(reports, p => Assert.InRange(p, float.Epsilon, 1f));
        // Equal to its own sorted copy means that the reports never fall; equal neighbours are
        // allowed.
        Assert.Equal(reports.Order(), reports);
        Assert.Equal(1f, reports[^1]);
    }

    /// <summary>
    /// The text picks both the server's behaviour and the target path in the test below, so a
    /// renamed case must be renamed there as well, or it silently runs as a whole transfer.
    /// </summary>
    public static TheoryData<string, HttpOutcome> IntoAFile => new()
    {
        { "whole", HttpOutcome.Success },
        { "without a length", HttpOutcome.Success },
        { "cut off", HttpOutcome.ConnectionError },
        { "not found", HttpOutcome.ProtocolError },
        { "into a missing folder", HttpOutcome.NotWritten },
    };

    [Theory]
    [MemberData(nameof(IntoAFile))]
    public async Task A_body_asked_into_a_file_is_there_only_when_it_arrived_whole(string how, HttpOutcome outcome)
    {
        var body = new byte[300_000];
        new Random(11).NextBytes(body);
        using var server = new LoopbackServer(async (_, stream, stop) =>
        {
            if (how == "not found")
            {
                await LoopbackServer.WriteAnswerAsync(stream, 404, "Not Found", "<html>no</html>"u8.ToArray(), stop);
                return;
            }

            await LoopbackServer.WriteHeadAsync(stream, 200, "OK", how == "without a length" ? null : body.Length, stop);
            // The cut-off case announces 300,000 bytes and sends 100,000, so the missing part can
            // be noticed from the length alone.
            await stream.WriteAsync(how == "cut off" ? body.AsMemory(0, 100_000) : body, stop);
        });
        using var folder = new TempFolder();
        // The folder "absent" is not created, so the file cannot be opened there; "." stands for
        // the temporary folder itself.
        var file = Path.Combine(folder.Path, how == "into a missing folder" ? "absent" : ".", "bundle.part");
        var progress = new ProgressRecord();

        var result = await _http.GetToFileAsync(server.Url("/bundles/Ocean"), file, TimeSpan.FromSeconds(30), progress);

        Assert.Equal(outcome, result.Outcome);
        // Empty on success too, because the bytes went to the file.
        Assert.Empty(result.Body);
        if (outcome == HttpOutcome.Success)
        {
            Assert.Equal(body, await File.ReadAllBytesAsync(file));
        }
        else
        {
            Assert.NotEqual("", result.Error);
            // The whole folder must be empty: no partial file under any name, and no "absent"
            // folder made on the way.
            Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
        }

        // The final 1 is checked only here, since without an announced length there is no total to
        // measure progress against.
        if (how == "whole")
        {
            Assert.Equal(1f, progress.Values[^1]);
        }
    }

    [Fact]
    public async Task A_file_asked_for_that_exists_already_is_left_alone_and_the_body_not_written()
    {
        using var server = new LoopbackServer((_, stream, stop) => LoopbackServer.WriteAnswerAsync(stream, 200, "OK", [1, 2, 3], stop));
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "taken");
        // One byte that differs from the answer's three, so overwriting or appending would show.
        await File.WriteAllBytesAsync(file, [9]);

        var result = await _http.GetToFileAsync(server.Url("/bundles/Ocean"), file, TimeSpan.FromSeconds(30));

        Assert.Equal(HttpOutcome.NotWritten, result.Outcome);
        Assert.Equal([9], await File.ReadAllBytesAsync(file));
    }

    [Fact]
    public async Task Cancelling_a_transfer_into_a_file_leaves_no_file()
    {
        using var server = new LoopbackServer(async (_, stream, stop) =>
        {
            // Announces 1000 bytes, sends 10 and then holds the connection open, which keeps the
            // transfer in the middle of its body. The length is needed, as the test waits for a
            // progress report.
            await LoopbackServer.WriteHeadAsync(stream, 200, "OK", 1000, stop);
            await stream.WriteAsync(new byte[10], stop);
            await stream.FlushAsync(stop);
            await Task.Delay(Timeout.Infinite, stop);
        });
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "bundle.part");
        using var cancel = new CancellationTokenSource();
        var progress = new ProgressRecord();

        var transfer = _http.GetToFileAsync(server.Url("/slow"), file, TimeSpan.FromSeconds(30), progress, cancellationToken: cancel.Token);
        // A report means that body bytes have arrived, so the cancel hits a running transfer and
        // not one that has yet to begin.
        while (progress.Values.Count == 0)
        {
            await Task.Delay(10);
        }

        await cancel.CancelAsync();

        // ThrowsAnyAsync also accepts derived types such as TaskCanceledException.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => transfer);
        Assert.False(File.Exists(file));
    }

    [Fact]
    public async Task An_answer_without_a_length_arrives_whole_without_progress()
    {
        var body = "Info text\nwith two lines"u8.ToArray();
        using var server = new LoopbackServer(async (_, stream, stop) =>
        {
            await LoopbackServer.WriteHeadAsync(stream, 200, "OK", contentLength: null, stop);
            await stream.WriteAsync(body, stop);
        });
        var progress = new ProgressRecord();

        var result = await _http.GetAsync(server.Url("/info"), TimeSpan.FromSeconds(30), progress);

        Assert.Equal(HttpOutcome.Success, result.Outcome);
        Assert.Equal(body, result.Body);
        Assert.Empty(progress.Values);
    }

    [Theory]
    [InlineData(404, "Not Found")]
    [InlineData(403, "Forbidden")]
    [InlineData(500, "Internal Server Error")]
    [InlineData(503, "Service Unavailable")]
    public async Task An_error_status_is_a_protocol_error_with_that_status(int status, string reason)
    {
        using var server = new LoopbackServer((_, stream, stop) => LoopbackServer.WriteAnswerAsync(stream, status, reason, "<html>no</html>"u8.ToArray(), stop));

        var result = await _http.GetAsync(server.Url("/missing.zip"), TimeSpan.FromSeconds(30));

        Assert.Equal(HttpOutcome.ProtocolError, result.Outcome);
        Assert.False(result.Succeeded);
        // The status is kept for the caller, but the server's error page is dropped from the body.
        Assert.Equal(status, result.Status);
        Assert.Empty(result.Body);
        Assert.Contains(status.ToString(System.Globalization.CultureInfo.InvariantCulture), result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_refused_connection_is_a_connection_error_without_status()
    {
        var result = await _http.GetAsync($"http://127.0.0.1:{LoopbackServer.ClosedPort()}/ping", TimeSpan.FromSeconds(30));

        Assert.Equal(HttpOutcome.ConnectionError, result.Outcome);
        Assert.Equal(0, result.Status);
        Assert.Empty(result.Body);
        Assert.NotEqual("", result.Error);
    }

    /// <summary>
    /// Without headers the wait is for the answer to begin. With them, 10 of 1000 bytes arrive
    /// first, which shows that the limit covers the body as well.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_answer_that_does_not_arrive_in_time_is_a_connection_error(bool headersFirst)
    {
        using var server = new LoopbackServer(async (_, stream, stop) =>
        {
            if (headersFirst)
            {
                await LoopbackServer.WriteHeadAsync(stream, 200, "OK", 1000, stop);
                await stream.WriteAsync(new byte[10], stop);
                await stream.FlushAsync(stop);
            }

            await Task.Delay(Timeout.Infinite, stop);
        });

        var result = await _http.GetAsync(server.Url("/slow"), TimeSpan.FromMilliseconds(300));

        Assert.Equal(HttpOutcome.ConnectionError, result.Outcome);
        // Zero even when the 200 head had already arrived: a timed-out answer reports no status.
        Assert.Equal(0, result.Status);
        Assert.Equal("Request timeout", result.Error);
    }

    /// <summary>
    /// Both paths send a byte every 150 ms under a stall limit of 500 ms. "/trickle" sends all 8 in
    /// about 1200 ms, longer than the limit in total, but no gap reaches it. "/stops" falls silent
    /// after 4 of the 8 bytes, at about 600 ms, and fails roughly 500 ms later.
    /// </summary>
    [Fact]
    public async Task The_stall_limit_counts_the_quiet_since_the_last_byte_not_the_whole_transfer()
    {
        using var trickle = new LoopbackServer(async (path, stream, stop) =>
        {
            await LoopbackServer.WriteHeadAsync(stream, 200, "OK", 8, stop);
            // The path decides how many bytes are sent; the announced length stays 8 for both.
            for (var i = 0; i < (path == "/trickle" ? 8 : 4); i++)
            {
                await Task.Delay(150, stop);
                await stream.WriteAsync(new byte[] { (byte)i }, stop);
                await stream.FlushAsync(stop);
            }

            await Task.Delay(Timeout.Infinite, stop);
        });

        var whole = await _http.GetAsync(trickle.Url("/trickle"), stallTimeout: TimeSpan.FromMilliseconds(500));
        var stalled = await _http.GetAsync(trickle.Url("/stops"), stallTimeout: TimeSpan.FromMilliseconds(500));

        Assert.Equal(HttpOutcome.Success, whole.Outcome);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], whole.Body);
        Assert.Equal(HttpOutcome.ConnectionError, stalled.Outcome);
        Assert.Equal("Request stalled: nothing received for 0.5 s", stalled.Error);
    }

    /// <summary>
    /// The handler ends after 10 of 1000 bytes, and the short body must not be passed on as a
    /// success.
    /// </summary>
    [Fact]
    public async Task A_body_cut_short_of_its_announced_length_is_a_connection_error()
    {
        using var server = new LoopbackServer(async (_, stream, stop) =>
        {
            await LoopbackServer.WriteHeadAsync(stream, 200, "OK", 1000, stop);
            await stream.WriteAsync(new byte[10], stop);
            await stream.FlushAsync(stop);
        });

        var result = await _http.GetAsync(server.Url("/bundles/cut.zip"), TimeSpan.FromSeconds(30));

        Assert.Equal(HttpOutcome.ConnectionError, result.Outcome);
        Assert.Empty(result.Body);
        Assert.NotEqual("", result.Error);
    }

    [Fact]
    public async Task Cancelling_the_transfer_is_not_reported_as_a_timeout()
    {
        // The server never answers, so the transfer can end early only through the cancel, well
        // inside its 30 seconds.
        using var server = new LoopbackServer((_, _, stop) => Task.Delay(Timeout.Infinite, stop));
        using var cancel = new CancellationTokenSource();

        var transfer = _http.GetAsync(server.Url("/slow"), TimeSpan.FromSeconds(30), cancellationToken: cancel.Token);
        await cancel.CancelAsync();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => transfer);
    }

    [Fact]
    public async Task A_file_address_reads_the_file_and_a_missing_file_is_a_connection_error()
    {
        using var folder = new TempFolder();
        // The space in the name becomes %20 in the address, so the transport has to unescape it to
        // find the file.
        var path = Path.Combine(folder.Path, "cached bundle.zip");
        byte[] bytes = [1, 2, 3, 4, 5];
        await File.WriteAllBytesAsync(path, bytes);

        var found = await _http.GetAsync(new Uri(path).AbsoluteUri);
        var missing = await _http.GetAsync(new Uri(Path.Combine(folder.Path, "absent.zip")).AbsoluteUri);

        Assert.StartsWith("file:///", new Uri(path).AbsoluteUri, StringComparison.Ordinal);
        Assert.Equal(HttpOutcome.Success, found.Outcome);
        Assert.Equal(bytes, found.Body);
        Assert.Equal(HttpOutcome.ConnectionError, missing.Outcome);
        Assert.Empty(missing.Body);
        Assert.NotEqual("", missing.Error);
    }

    /// <summary>
    /// A relative path, an empty address and a scheme that is not supported all have to come back
    /// as a result instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("catalogue/info.zip")]
    [InlineData("")]
    [InlineData("ftp://127.0.0.1/info.zip")]
    public async Task An_address_that_cannot_be_fetched_is_a_connection_error(string url)
    {
        var result = await _http.GetAsync(url);

        Assert.Equal(HttpOutcome.ConnectionError, result.Outcome);
        Assert.NotEqual("", result.Error);
    }

    /// <summary>Keeps every report as it comes, on the transfer's thread, in order.</summary>
    private sealed class ProgressRecord : IProgress<float>
    {
        /// <summary>
        /// Reports are added on the transfer's thread while the test may be polling, hence the
        /// concurrent queue.
        /// </summary>
        private readonly ConcurrentQueue<float> _values = new();

        /// <summary>
        /// Copies the queue on each read, so a list already taken does not change when later
        /// reports arrive.
        /// </summary>
        public IReadOnlyList<float> Values => [.. _values];

        public void Report(float value) => _values.Enqueue(value);
    }
}
