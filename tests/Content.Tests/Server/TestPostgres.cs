using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Npgsql;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>
/// A PostgreSQL server of its own in a temporary folder, made with the distribution's initdb and pg_ctl and
/// listening on 127.0.0.1 at a free port, with a password of its own for its one user. As root it runs as the
/// unprivileged "postgres" user (PostgreSQL refuses to run as root). Its databases sort text linguistically
/// (ICU, en-US), as most real ones do, so that anything relying on byte order shows. Stopped and deleted on dispose. Also
/// used by bench/, so it depends on no test framework.
/// </summary>
internal sealed class TestPostgres : IAsyncDisposable
{
    private const string User = "spot";

    private readonly string _bin;
    private readonly string? _runAs;

    private TestPostgres(string bin, string? runAs, string root, int port, string password)
    {
        _bin = bin;
        _runAs = runAs;
        Root = root;
        Port = port;
        Password = password;
    }

    public string Root { get; }

    public int Port { get; }

    /// <summary>The password of the server's one user, made for this server.</summary>
    public string Password { get; }

    private string DataFolder => Path.Combine(Root, "data");

    /// <param name="durable">
    /// Whether each commit waits for the disk, as on a real server; tests do without, which changes nothing
    /// they check and saves them the waits.
    /// </param>
    /// <exception cref="InvalidOperationException">PostgreSQL is not installed, or it would not start; the message says why.</exception>
    public static async Task<TestPostgres> StartAsync(bool durable = false)
    {
        var bin = FindBin() ?? throw new InvalidOperationException(
            "PostgreSQL's initdb and pg_ctl are not installed (looked in /usr/lib/postgresql/*/bin and on PATH); bash scripts/install-prerequisites.sh installs them");
        var runAs = Environment.IsPrivilegedProcess ? "postgres" : null;
        var root = Path.Combine(Path.GetTempPath(), "std-postgres-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        var password = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        var passwordFile = Path.Combine(root, "password");
        await File.WriteAllTextAsync(passwordFile, password);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(passwordFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            File.SetUnixFileMode(root, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        if (runAs is not null)
        {
            await RunAsync("chown", ["-R", runAs, root], null);
        }

        var server = new TestPostgres(bin, runAs, root, FreePort(), password);
        try
        {
            await server.PgAsync("initdb", ["-D", server.DataFolder, "-U", User, "--pwfile", passwordFile, "-A", "scram-sha-256", "-E", "UTF8", "--locale=C", "--locale-provider=icu", "--icu-locale=en-US", "--no-sync", "--no-instructions"]);
            File.Delete(passwordFile);
            await server.PgAsync("pg_ctl", [
                "-D", server.DataFolder, "-l", Path.Combine(root, "server.log"), "-w", "-t", "60", "start",
                "-o", $"-p {server.Port} -k {root} -c listen_addresses=127.0.0.1" + (durable ? string.Empty : " -c fsync=off -c synchronous_commit=off")]);
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>A connection string for a database of this server, with the password.</summary>
    public string ConnectionString(string database) => new NpgsqlConnectionStringBuilder
    {
        Host = "127.0.0.1",
        Port = Port,
        Username = User,
        Password = Password,
        Database = database,
    }.ConnectionString;

    /// <summary>Creates an empty database with a new name; returns its connection string.</summary>
    public async Task<string> CreateDatabaseAsync()
    {
        var name = "ratings_" + Guid.NewGuid().ToString("N");
        await using var connection = new NpgsqlConnection(ConnectionString("postgres"));
        await connection.OpenAsync();

        // A database name cannot be a parameter; this one is made here of letters and digits only.
        await using var command = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
        await command.ExecuteNonQueryAsync();
        return ConnectionString(name);
    }

    public async ValueTask DisposeAsync()
    {
        NpgsqlConnection.ClearAllPools();
        if (File.Exists(Path.Combine(DataFolder, "postmaster.pid")))
        {
            await PgAsync("pg_ctl", ["-D", DataFolder, "-m", "immediate", "-w", "stop"]);
        }

        Directory.Delete(Root, recursive: true);
    }

    private static string? FindBin()
    {
        var installed = Directory.Exists("/usr/lib/postgresql")
            ? Directory.GetDirectories("/usr/lib/postgresql")
                .Select(folder => Path.Combine(folder, "bin"))
                .Where(bin => File.Exists(Path.Combine(bin, "initdb")))
                .OrderByDescending(bin => int.TryParse(Path.GetFileName(Path.GetDirectoryName(bin)), out var version) ? version : 0)
            : Enumerable.Empty<string>();
        var onPath = (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Where(bin => File.Exists(Path.Combine(bin, "initdb")) && File.Exists(Path.Combine(bin, "pg_ctl")));
        return installed.Concat(onPath).FirstOrDefault();
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static async Task RunAsync(string program, IEnumerable<string> arguments, string? logFile)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
        {
            var log = logFile is not null && File.Exists(logFile) ? await File.ReadAllTextAsync(logFile) : string.Empty;
            throw new InvalidOperationException($"{program} {string.Join(' ', start.ArgumentList)} ended with {process.ExitCode}:\n{await output}{await errors}{log}");
        }
    }

    private Task PgAsync(string tool, IReadOnlyList<string> arguments)
    {
        var path = Path.Combine(_bin, tool);
        return _runAs is null
            ? RunAsync(path, arguments, Path.Combine(Root, "server.log"))
            : RunAsync("runuser", ["-u", _runAs, "--", path, .. arguments], Path.Combine(Root, "server.log"));
    }
}
