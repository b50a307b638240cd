namespace SpotTheDifference.Bench.ServerThroughput;

/// <summary>What one wrk run counted: requests answered per second, and in all.</summary>
internal sealed record WrkRun(double RequestsPerSecond, long Requests);
