/*
 * Passes the command line to BenchmarkDotNet, which selects and runs this assembly's benchmarks.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(SpotTheDifference.Bench.Content.PuzzleBenchmarks).Assembly).Run(args);
