using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

// The assembly name differs from the project file's, so the out-of-process toolchain cannot find
// the project to rebuild; run in this process instead.
var config = DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).AsDefault());
BenchmarkSwitcher.FromAssembly(typeof(Cafe.WholeCafe.Benchmarks.WholeCafeFrameBenchmarks).Assembly).Run(args, config);
