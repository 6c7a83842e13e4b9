using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

// The project file (Scripting.Benchmarks.csproj) and the assembly (Cafe.Scripting.Benchmarks) have different names,
// which the out-of-process toolchain cannot follow when it rebuilds; the benchmarks run inside this process instead.
var config = DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).AsDefault());
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
