/*
 * Compares an expected value with a received one and returns the outcome, so a mismatch reaches
 * the caller as false rather than as an exception. The public checks work out a boolean and two
 * texts and hand them to Check, the single place that decides whether to report and sends the
 * event. The error mode affects only the reporting and the expected text, not the returned value.
 * Numbers are written in the invariant culture, so reports read alike on every machine.
 */
using System.Globalization;
using Cafe.Server.Analytics;

namespace Cafe.Server.Assertions;

/// <summary>Reports failed checks as the analytics error "ASSERTION_FAILED" with the expected and received texts and the stack.</summary>
public sealed class AssertionSystem : IAssertionSystem
{
    public const string EventName = "ASSERTION_FAILED";
    private const string Not = "Not ";

    private readonly AssertionSystemSettings _settings;
    private readonly IAnalyticsProvider _analytics;

    public AssertionSystem(AssertionSystemSettings settings, IAnalyticsProvider analytics)
    {
        _settings = settings;
        _analytics = analytics;
    }

    /// <summary>
    /// Compares by reference and does not call Equals: two separately boxed 5s are unequal, while
    /// two nulls are equal.
    /// </summary>
    public bool IsEqual(object? expected, object? received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse) =>
        Check(ReferenceEquals(expected, received), errorMode, errorMessage, EqualText(ObjectText(expected), errorMode), ObjectText(received));

    public bool IsEqual(int expected, int received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse) =>
        Check(expected == received, errorMode, errorMessage, EqualText(Text(expected), errorMode), Text(received));

    /// <summary>
    /// Uses the tolerance of Approximately: 1000000 and 1000000.5 count as equal, since 0.5 is
    /// below the allowed difference of about 1. NaN equals nothing, itself included.
    /// </summary>
    public bool IsEqual(float expected, float received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse) =>
        Check(Approximately(expected, received), errorMode, errorMessage, EqualText(Text(expected), errorMode), Text(received));

    public bool IsEqual(string? expected, string? received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse) =>
        Check(string.Equals(expected, received, StringComparison.Ordinal), errorMode, errorMessage, EqualText(ObjectText(expected), errorMode), received ?? "null");

    /// <summary>
    /// The expected text depends on both null and mode: for null it is "Not null" or, under OnTrue,
    /// "null"; for a value such as 7 it is "Not 7" or "Not Not 7".
    /// </summary>
    public bool IsNotEqual(object? expected, object? received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse)
    {
        string expectedText;
        if (expected is null)
        {
            expectedText = errorMode == EErrorMode.OnFalse ? "Not null" : "null";
        }
        else
        {
            expectedText = errorMode == EErrorMode.OnFalse ? Not + ObjectText(expected) : Not + Not + ObjectText(expected);
        }

        return Check(!ReferenceEquals(expected, received), errorMode, errorMessage, expectedText, ObjectText(received));
    }

    public bool IsNotEqual(int expected, int received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse) =>
        Check(expected != received, errorMode, errorMessage, EqualText(Text(expected), errorMode), Text(received));

    public bool IsNotEqual(float expected, float received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse)
    {
        var expectedText = errorMode == EErrorMode.OnFalse ? "NOT " + Text(expected) : "NOT " + Not + Text(expected);
        return Check(!Approximately(expected, received), errorMode, errorMessage, expectedText, Text(received));
    }

    public bool IsNotEqual(string? expected, string? received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse) =>
        Check(!string.Equals(expected, received, StringComparison.Ordinal), errorMode, errorMessage, EqualText(ObjectText(expected), errorMode), received ?? "null");

    /// <summary>
    /// The expected text is the value that would have avoided a report, so OnTrue turns it into
    /// "false".
    /// </summary>
    public bool IsTrue(bool received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse) =>
        Check(received, errorMode, errorMessage, errorMode == EErrorMode.OnFalse ? "true" : "false", received ? "True" : "False");

    public bool IsFalse(bool received, string errorMessage, EErrorMode errorMode = EErrorMode.OnFalse) =>
        Check(!received, errorMode, errorMessage, errorMode == EErrorMode.OnFalse ? "false" : "true", received ? "True" : "False");

    /// <summary>Relative tolerance of one in a million, with a floor of eight times the smallest float.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>
    /// Under OnTrue, IsEqual(3, 3) sends "Expected: Not 3 Received: 3" and still returns true,
    /// because the mode inverts the decision to report and not the result.
    /// </summary>
    private bool Check(bool result, EErrorMode mode, string message, string expectedText, string receivedText)
    {
        var report = mode == EErrorMode.OnFalse ? !result : result;
        // The text and the stack trace are built only past this test, so a check with nothing to
        // report skips that cost.
        if (report && _settings.SendAnalyticOnError)
        {
            // The message is an argument and not part of the format string, so braces in it cannot
            // break the formatting. The trace is taken here, so this class's own frames come
            // before the caller's.
            var text = string.Format(CultureInfo.InvariantCulture, "{0}\nExpected: {1} Received: {2}\nStack: {3}", message, expectedText, receivedText, Environment.StackTrace);
            _analytics.SendEvent(new ErrorEvent(EventName, ESeverity.Debug, text));
        }

        return result;
    }

    private static string EqualText(string expected, EErrorMode mode) => mode == EErrorMode.OnFalse ? expected : Not + expected;

    /// <summary>
    /// A formattable value ignores the machine's culture, so 1.5 keeps its point where a comma is
    /// usual. A null value and a ToString that returns null both read "null".
    /// </summary>
    private static string ObjectText(object? value) => value switch
    {
        null => "null",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "null",
    };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
