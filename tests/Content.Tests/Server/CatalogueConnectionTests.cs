/*
 * Opens a catalogue connection with a task that stands for the moment the embedded server may
 * start, then checks the Settings task around it: pending while the moment is held back, cancelled
 * when the connection is disposed first, and complete at once when both addresses are given. Each
 * test hands its own Lines log to the connection. That log, together with the presence or absence
 * of ratings.db in the scratch folder, shows whether a server was started.
 */
using System.Collections.Concurrent;
using System.Net;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>The embedded server held back until its moment (in the game, the first splash frame).</summary>
public sealed class CatalogueConnectionTests
{
    /// <summary>Long enough for an embedded server that had started anyway to be listening.</summary>
    private static readonly TimeSpan WhileHeldBack = TimeSpan.FromSeconds(1);

    /// <summary>A guard against a hang, not a measure of speed.</summary>
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task The_embedded_server_starts_only_once_its_moment_has_come_and_then_answers_the_ping()
    {
        using var content = TestContent.Standard();
        var log = new Lines();
        // Asynchronous continuations keep SetResult from running the server's start inline on the
        // test's thread, so the test gets on to its bounded wait for Settings.
        var moment = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        await using var connection = CatalogueConnection.Open(null, null, content.Root, content.Scratch, log, moment.Task);
        await Task.Delay(WhileHeldBack);

        Assert.False(connection.Settings.IsCompleted);
        Assert.DoesNotContain(log.All, line => line.Contains("listening", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(content.Scratch, "ratings.db")));

        moment.SetResult();
        var settings = await connection.Settings.WaitAsync(Hang);
        using var client = new HttpClient();
        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(settings.pingPath)).StatusCode);
        Assert.Contains(log.All, line => line.StartsWith("server: catalogue server listening", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_run_that_ends_before_the_moment_never_starts_the_server_and_ends_at_once()
    {
        using var content = TestContent.Standard();
        var log = new Lines();
        var moment = new TaskCompletionSource();

        var connection = CatalogueConnection.Open(null, null, content.Root, content.Scratch, log, moment.Task);
        // The moment is still pending here, so a disposal that waited for it would run into the
        // Hang limit and fail with a TimeoutException.
        await connection.DisposeAsync().AsTask().WaitAsync(Hang);
        // The moment arrives after the end of the run: completing it now must not bring up a late
        // server, which would leave a log line or a database behind.
        moment.SetResult();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => connection.Settings.WaitAsync(Hang));
        Assert.Empty(log.All);
        Assert.False(File.Exists(Path.Combine(content.Scratch, "ratings.db")));
    }

    [Fact]
    public async Task Addresses_from_the_command_line_are_there_at_once_without_a_server()
    {
        using var content = TestContent.Standard();
        var log = new Lines();

        // Nobody can complete this moment, so Settings is complete on the next line only if given
        // addresses do not wait for it.
        await using var connection = CatalogueConnection.Open("http://primary.example.org/", "http://backup.example.org/", content.Root, content.Scratch, log, new TaskCompletionSource().Task);

        Assert.True(connection.Settings.IsCompletedSuccessfully);
        Assert.StartsWith("http://primary.example.org/", (await connection.Settings).pingPath, StringComparison.Ordinal);
        Assert.StartsWith("http://backup.example.org/", (await connection.Settings).backupPingPath, StringComparison.Ordinal);
        Assert.Empty(log.All);
    }

    private sealed class Lines : ILog
    {
        /// <summary>
        /// Lines may arrive from the server's threads while the test reads them, hence a concurrent
        /// queue and a snapshot on each read of All.
        /// </summary>
        private readonly ConcurrentQueue<string> _lines = new();

        public IReadOnlyCollection<string> All => _lines.ToArray();

        public void Line(string text) => _lines.Enqueue(text);
    }
}
