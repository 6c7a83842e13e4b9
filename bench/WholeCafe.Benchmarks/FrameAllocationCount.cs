namespace Cafe.WholeCafe.Benchmarks;

/// <summary>
/// Runs the whole cafe's frame outside BenchmarkDotNet and counts what each frame allocates, so that an allocation
/// trace can be attached to the measured frames alone: it waits after the warm-up for a tracer to attach, then
/// prints how many frames allocated and the bytes per frame. `--count-frames FRAMES [WAIT_SECONDS]`.
/// </summary>
internal static class FrameAllocationCount
{
    private const double WarmUpSeconds = 10 * 60;

    public static void Run(int frames, int waitSeconds)
    {
        using var cafe = new Desktop.Tests.WholeCafe.WholeCafe(log: BenchmarkLog.Create());
        for (var seconds = 0d; seconds < WarmUpSeconds; seconds += cafe.StepSeconds)
        {
            cafe.Step();
        }

        Console.WriteLine($"warm, process {Environment.ProcessId}; measuring in {waitSeconds} s");
        Thread.Sleep(TimeSpan.FromSeconds(waitSeconds));

        var allocating = 0;
        var largest = 0L;
        var start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            cafe.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
            {
                allocating++;
                largest = Math.Max(largest, bytes);
            }
        }

        var total = GC.GetAllocatedBytesForCurrentThread() - start;
        Console.WriteLine(
            $"{frames} frames ({frames * cafe.StepSeconds / 60:F1} simulated minutes): {allocating} allocated, "
            + $"{(double)total / frames:F1} B per frame on this thread, largest {largest} B");
    }
}
