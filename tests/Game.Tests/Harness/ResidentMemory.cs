namespace SpotTheDifference.Tests.Harness;

/// <summary>The test process's resident memory, as the kernel counts it (Linux).</summary>
public static class ResidentMemory
{
    /// <summary>VmRSS of /proc/self/status, in bytes.</summary>
    public static long Bytes() =>
        long.Parse(File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal))["VmRSS:".Length..].Trim().Split(' ')[0]) * 1024;
}
