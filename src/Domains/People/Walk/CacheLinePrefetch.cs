using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// Asks the processor to start loading memory that the event pass will read a few walkers later, so that the cache
/// misses of several due walkers (each on lines no other walker shares) overlap instead of following one another.
/// A hint only: it reads and writes nothing, never faults, and does nothing where the processor has no such
/// instruction. An object the collector moves between taking its address and the hint only makes the hint useless.
/// </summary>
internal static class CacheLinePrefetch
{
    private const int LineBytes = 64;

    /// <summary>The first <paramref name="lines"/> cache lines of an object, from its header on; nothing for null.</summary>
    public static unsafe void Object(object? value, int lines)
    {
        if (!Sse.IsSupported || value is null)
        {
            return;
        }

        var address = (byte*)Unsafe.As<object, nint>(ref value);
        for (var i = 0; i < lines; i++)
        {
            Sse.Prefetch0(address + (i * LineBytes));
        }
    }

    /// <summary>Every cache line that an array element of type <typeparamref name="T"/> lies on.</summary>
    public static unsafe void Element<T>(ref T element)
        where T : struct
    {
        if (!Sse.IsSupported)
        {
            return;
        }

        var start = (byte*)Unsafe.AsPointer(ref element);
        var last = start + Unsafe.SizeOf<T>() - 1;
        for (var line = (byte*)((nint)start & ~(nint)(LineBytes - 1)); line <= last; line += LineBytes)
        {
            Sse.Prefetch0(line);
        }
    }
}
