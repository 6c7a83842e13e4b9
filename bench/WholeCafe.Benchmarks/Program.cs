using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

// Counting the frame's bytes with a tracer attached, rather than benchmarking it.
if (args is ["--count-frames", var frames, ..])
{
    Cafe.WholeCafe.Benchmarks.FrameAllocationCount.Run(int.Parse(frames), args.Length > 2 ? int.Parse(args[2]) : 0);
    return;
}

// The assembly name differs from the project file's, so the out-of-process toolchain cannot find
// the project to rebuild; run in this process instead.
var config = DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).AsDefault());
BenchmarkSwitcher.FromAssembly(typeof(Cafe.WholeCafe.Benchmarks.WholeCafeFrameBenchmarks).Assembly).Run(args, config);
