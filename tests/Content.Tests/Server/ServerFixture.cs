namespace SpotTheDifference.Content.Tests.Server;

/// <summary>One server over the standard test content, shared by tests that only read from it.</summary>
public sealed class ServerFixture : IAsyncLifetime
{
    internal TestContent Content { get; private set; } = null!;

    internal RunningServer Server { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Content = TestContent.Standard();
        Server = await RunningServer.StartAsync(Content);
    }

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Content.Dispose();
    }
}
