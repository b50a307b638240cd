using System.Data.Common;
using Npgsql;

namespace SpotTheDifference.CatalogueServer.Ratings;

/// <summary>
/// Picks the rating store from the one database setting: a PostgreSQL connection string (Host=...;Database=...)
/// or URL (postgres://user:password@host:port/database?sslmode=require) means PostgreSQL; anything else is
/// the path of a SQLite file. No message from here ever holds the password.
/// </summary>
public static class RatingDatabases
{
    /// <summary>
    /// The most connections one server keeps to PostgreSQL unless the setting says otherwise. Inserts are short,
    /// so a few connections carry thousands of ratings a second, and several servers stay well below
    /// PostgreSQL's max_connections (100 unless set), where Npgsql's own 100 would exceed it with the second.
    /// </summary>
    public const int DefaultPoolSize = 20;

    public static bool IsPostgres(string database)
    {
        ArgumentNullException.ThrowIfNull(database);
        if (IsUrl(database))
        {
            return true;
        }

        try
        {
            var pairs = new DbConnectionStringBuilder { ConnectionString = database };
            return pairs.ContainsKey("Host") || pairs.ContainsKey("Server");
        }
        catch (ArgumentException)
        {
            // Not key=value pairs at all: a path.
            return false;
        }
    }

    /// <summary>The Npgsql connection string of a PostgreSQL setting, either form, with <see cref="DefaultPoolSize"/> unless it sets a pool size.</summary>
    /// <exception cref="ArgumentException">The setting does not describe a PostgreSQL database; the message does not repeat it.</exception>
    public static string PostgresConnectionString(string database)
    {
        ArgumentNullException.ThrowIfNull(database);
        try
        {
            var builder = IsUrl(database) ? FromUrl(database) : new NpgsqlConnectionStringBuilder(database);
            if (string.IsNullOrEmpty(builder.Host))
            {
                throw new ArgumentException("names no host");
            }

            if (!new NpgsqlConnectionStringBuilder(builder.ConnectionString).ConnectionString.Contains("Maximum Pool Size=", StringComparison.OrdinalIgnoreCase))
            {
                builder.MaxPoolSize = DefaultPoolSize;
            }

            return builder.ConnectionString;
        }
        catch (Exception e) when (e is ArgumentException or FormatException or UriFormatException)
        {
            throw new ArgumentException($"the PostgreSQL database setting does not fit: {e.Message}", e);
        }
    }

    internal static IRatingStore Open(string database, TimeProvider clock) =>
        IsPostgres(database) ? new PostgresRatingStore(PostgresConnectionString(database), clock) : new SqliteRatingStore(database, clock);

    private static bool IsUrl(string database) =>
        database.StartsWith("postgres://", StringComparison.OrdinalIgnoreCase) || database.StartsWith("postgresql://", StringComparison.OrdinalIgnoreCase);

    private static NpgsqlConnectionStringBuilder FromUrl(string url)
    {
        var uri = new Uri(url, UriKind.Absolute);
        var builder = new NpgsqlConnectionStringBuilder { Host = uri.DnsSafeHost };
        if (!uri.IsDefaultPort && uri.Port > 0)
        {
            builder.Port = uri.Port;
        }

        var user = uri.UserInfo.Split(':', 2);
        if (user[0].Length > 0)
        {
            builder.Username = Uri.UnescapeDataString(user[0]);
        }

        if (user.Length == 2)
        {
            builder.Password = Uri.UnescapeDataString(user[1]);
        }

        var name = Uri.UnescapeDataString(uri.AbsolutePath.TrimStart('/'));
        if (name.Length > 0)
        {
            builder.Database = name;
        }

        foreach (var pair in uri.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split('=', 2);
            var key = Uri.UnescapeDataString(parts[0]);

            // libpq's names, as such URLs are usually written, where Npgsql spells them differently.
            builder[key.ToLowerInvariant() switch
            {
                "sslmode" => "SSL Mode",
                "connect_timeout" => "Timeout",
                "application_name" => "Application Name",
                _ => key,
            }] = parts.Length == 2 ? Uri.UnescapeDataString(parts[1]) : string.Empty;
        }

        return builder;
    }
}
