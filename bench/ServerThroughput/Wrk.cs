using System.Globalization;
using System.Text.RegularExpressions;

namespace SpotTheDifference.Bench.ServerThroughput;

/// <summary>One load run: wrk keeping its connections open, each sending the next request as soon as the last is answered.</summary>
internal static partial class Wrk
{
    /// <summary>Loads the address and returns what wrk counted; throws when a request failed or answered anything but 200.</summary>
    public static WrkRun Run(string wrk, Uri url, int connections, int seconds)
    {
        var threads = Math.Min(4, connections);
        var output = ChildProcess.Run(
            wrk,
            "--threads", threads.ToString(CultureInfo.InvariantCulture),
            "--connections", connections.ToString(CultureInfo.InvariantCulture),
            "--duration", seconds.ToString(CultureInfo.InvariantCulture) + "s",
            "--timeout", "30s",
            url.AbsoluteUri);
        if (NotOk().Match(output) is { Success: true } notOk)
        {
            throw new InvalidOperationException($"{url}: {notOk.Value}");
        }

        if (SocketErrors().Match(output) is { Success: true } errors)
        {
            throw new InvalidOperationException($"{url}: {errors.Value}");
        }

        var rate = RequestRate().Match(output);
        var count = RequestCount().Match(output);
        return rate.Success && count.Success
            ? new WrkRun(double.Parse(rate.Groups[1].Value, CultureInfo.InvariantCulture), long.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"no request rate in wrk's output:\n{output}");
    }

    [GeneratedRegex(@"Requests/sec:\s+([0-9.]+)")]
    private static partial Regex RequestRate();

    [GeneratedRegex(@"(\d+) requests in ")]
    private static partial Regex RequestCount();

    [GeneratedRegex(@"Non-2xx or 3xx responses: \d+")]
    private static partial Regex NotOk();

    [GeneratedRegex(@"Socket errors: .*")]
    private static partial Regex SocketErrors();
}
