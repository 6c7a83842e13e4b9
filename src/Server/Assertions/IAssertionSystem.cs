/*
 * Declares checks whose overload, and so whose way of comparing, is chosen by the compile-time
 * type of the arguments. The error mode selects which outcome is reported and defaults to a failed
 * check.
 */
namespace Cafe.Server.Assertions;

/// <summary>Checks that never stop the game: each returns its result and reports a failure to analytics.</summary>
public interface IAssertionSystem
{
    /// <summary>
    /// AssertionSystem compares references here, so two distinct objects with equal contents do not
    /// pass.
    /// </summary>
    bool IsEqual(object? expected, object? received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    bool IsEqual(int expected, int received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    /// <summary>
    /// AssertionSystem allows a small relative difference, so this is not an exact comparison.
    /// </summary>
    bool IsEqual(float expected, float received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    /// <summary>
    /// AssertionSystem compares ordinally: case matters, and two nulls are equal.
    /// </summary>
    bool IsEqual(string? expected, string? received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    bool IsNotEqual(object? expected, object? received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    bool IsNotEqual(int expected, int received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    bool IsNotEqual(float expected, float received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    bool IsNotEqual(string? expected, string? received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    bool IsTrue(bool received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);

    bool IsFalse(bool received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse);
}
