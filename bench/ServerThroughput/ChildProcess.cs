using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace SpotTheDifference.Bench.ServerThroughput;

/// <summary>A program the bench starts and ends: its output goes to a file, and it is ready once its port takes connections.</summary>
internal sealed class ChildProcess : IDisposable
{
    // Linux counts processor time in clock ticks of a hundredth of a second (USER_HZ) on every common architecture.
    private const double TicksPerSecond = 100;

    private readonly Process _process;

    private ChildProcess(Process process, string name)
    {
        _process = process;
        Name = name;
    }

    public string Name { get; }

    /// <summary>
    /// The processor time the program and the processes it started (nginx's workers) have used so far, from
    /// /proc, in seconds.
    /// </summary>
    public double CpuSeconds()
    {
        var pid = _process.Id.ToString(CultureInfo.InvariantCulture);
        var children = File.ReadAllText($"/proc/{pid}/task/{pid}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return children.Append(pid).Sum(Ticks) / TicksPerSecond;
    }

    /// <summary>Starts the program and waits until it accepts connections on 127.0.0.1 at the port.</summary>
    public static async Task<ChildProcess> StartAsync(string name, string program, IEnumerable<string> arguments, string workingFolder, string outputFile, int port)
    {
        var start = new ProcessStartInfo(program)
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start");
        var output = new StreamWriter(outputFile) { AutoFlush = true };
        process.OutputDataReceived += (_, line) => Write(output, line.Data);
        process.ErrorDataReceived += (_, line) => Write(output, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var child = new ChildProcess(process, name);
        for (var tries = 0; tries < 300; tries++)
        {
            if (process.HasExited)
            {
                throw new InvalidOperationException($"{name} ended with exit code {process.ExitCode} before it listened; see {outputFile}");
            }

            try
            {
                using var probe = new TcpClient();
                await probe.ConnectAsync("127.0.0.1", port);
                return child;
            }
            catch (SocketException)
            {
                await Task.Delay(100);
            }
        }

        child.Dispose();
        throw new TimeoutException($"{name} did not listen on port {port} within 30 s; see {outputFile}");
    }

    /// <summary>Runs a program to its end and returns its standard output; a non-zero exit code is an error.</summary>
    public static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} ended with exit code {process.ExitCode}: {error.Result}");
    }

    /// <summary>Ends the program and every process it started (nginx's workers).</summary>
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    // utime and stime, the 14th and 15th fields, counted after the command name in parentheses (which may hold spaces).
    private static double Ticks(string pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    private static void Write(StreamWriter output, string? line)
    {
        if (line is not null)
        {
            lock (output)
            {
                output.WriteLine(line);
            }
        }
    }
}
