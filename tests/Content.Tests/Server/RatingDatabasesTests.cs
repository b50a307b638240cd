using Npgsql;
using SpotTheDifference.CatalogueServer.Ratings;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class RatingDatabasesTests
{
    [Theory]
    [InlineData("/var/lib/spot/ratings.db", false)]
    [InlineData("ratings.db", false)]
    [InlineData("C:\\spot\\ratings.db", false)]
    [InlineData("odd=name.db", false)]
    [InlineData("Host=db.example.org;Database=spot;Username=spot", true)]
    [InlineData("host=db;database=spot", true)]
    [InlineData("Server=db;Database=spot", true)]
    [InlineData("postgres://spot@db/spot", true)]
    [InlineData("postgresql://db", true)]
    [InlineData("POSTGRES://db/spot", true)]
    public void A_connection_string_or_url_means_postgres_and_anything_else_a_sqlite_file(string database, bool postgres)
    {
        Assert.Equal(postgres, RatingDatabases.IsPostgres(database));
    }

    [Theory]
    [InlineData("postgres://db.example.org/spot", "db.example.org", 5432, null, null, "spot")]
    [InlineData("postgresql://spot:s%40cret%3Ax@db:6432/ratings", "db", 6432, "spot", "s@cret:x", "ratings")]
    [InlineData("postgres://spot@10.0.0.5", "10.0.0.5", 5432, "spot", null, null)]
    [InlineData("postgres://spot@[::1]:5433/spot", "::1", 5433, "spot", null, "spot")]
    [InlineData("Host=db;Port=6000;Username=u;Password=p;Database=d", "db", 6000, "u", "p", "d")]
    public void Urls_and_connection_strings_give_the_same_settings(string database, string host, int port, string? user, string? password, string? name)
    {
        var built = new NpgsqlConnectionStringBuilder(RatingDatabases.PostgresConnectionString(database));

        Assert.Equal((host, port, user, password, name), (built.Host, built.Port, built.Username, built.Password, built.Database));
    }

    [Fact]
    public void A_url_takes_libpq_parameters_as_well_as_npgsql_ones()
    {
        var built = new NpgsqlConnectionStringBuilder(RatingDatabases.PostgresConnectionString("postgres://db/spot?sslmode=require&connect_timeout=7&Maximum%20Pool%20Size=20"));

        Assert.Equal((SslMode.Require, 7, 20), (built.SslMode, built.Timeout, built.MaxPoolSize));
    }

    [Theory]
    [InlineData("Host=db", RatingDatabases.DefaultPoolSize)]
    [InlineData("postgres://db/spot", RatingDatabases.DefaultPoolSize)]
    [InlineData("Host=db;Maximum Pool Size=50", 50)]
    [InlineData("Host=db;MaxPoolSize=100", 100)]
    [InlineData("postgres://db/spot?Maximum%20Pool%20Size=7", 7)]
    public void The_pool_stays_small_unless_the_setting_asks_for_another_size(string database, int expected)
    {
        Assert.Equal(expected, new NpgsqlConnectionStringBuilder(RatingDatabases.PostgresConnectionString(database)).MaxPoolSize);
    }

    [Theory]
    [InlineData("postgres://spot:hunter2-secret@db/spot?colour=red")]
    [InlineData("Host=db;Password=hunter2-secret;Colour=red")]
    [InlineData("postgres://spot:hunter2-secret@db:99999/spot")]
    [InlineData("Host=;Password=hunter2-secret")]
    public void A_setting_that_does_not_fit_is_refused_without_showing_the_password(string database)
    {
        var error = Assert.Throws<ArgumentException>(() => RatingDatabases.PostgresConnectionString(database));

        Assert.StartsWith("the PostgreSQL database setting does not fit", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("hunter2", error.Message, StringComparison.Ordinal);
    }
}
