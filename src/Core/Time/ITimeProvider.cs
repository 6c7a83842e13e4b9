namespace Cafe.Core.Time;

/// <summary>
/// A clock of whole seconds since 1970-01-01 UTC, implemented by the server clock. The value is 64-bit
/// so that it does not run out in 2038; code that must hand it to a 32-bit field converts it checked.
/// </summary>
public interface ITimeProvider
{
    long Time { get; }
}
