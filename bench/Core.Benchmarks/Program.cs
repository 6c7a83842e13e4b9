using BenchmarkDotNet.Running;

// The generated runner project cannot find this one, whose assembly name carries the "Cafe." prefix, so the
// benchmarks run in-process by default.
var arguments = args.Contains("--inProcess", StringComparer.OrdinalIgnoreCase) ? args : [.. args, "--inProcess"];
BenchmarkSwitcher.FromAssembly(typeof(Cafe.Core.Benchmarks.BootBenchmarks).Assembly).Run(arguments);
