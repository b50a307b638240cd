namespace SpotTheDifference.Content.Tests.Server;

/// <summary>One PostgreSQL server for all the tests of the collection; each test makes a database of its own on it.</summary>
public sealed class PostgresFixture : IAsyncLifetime
{
    public const string Collection = "PostgreSQL";

    internal TestPostgres Server { get; private set; } = null!;

    public async Task InitializeAsync() => Server = await TestPostgres.StartAsync();

    public async Task DisposeAsync() => await Server.DisposeAsync();
}

[CollectionDefinition(PostgresFixture.Collection)]
public sealed class PostgresCollection : ICollectionFixture<PostgresFixture>;
