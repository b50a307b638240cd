using BenchmarkDotNet.Running;
using SpotTheDifference.Bench.LanguageSwitch;

// A language change: `dotnet run -c Release --project bench/LanguageSwitch`.
BenchmarkRunner.Run<LanguageBenchmarks>(args: args);
