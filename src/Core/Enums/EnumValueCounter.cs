namespace Cafe.Core.Enums;

/// <summary>
/// Hands out the numbers of string-named enumeration values. Values are type-level constants, so the
/// counter is process-wide by nature; it only ever grows and is safe to touch from any thread.
/// </summary>
internal static class EnumValueCounter
{
    private static int _next = -1;

    public static int Next() => Interlocked.Increment(ref _next);
}
