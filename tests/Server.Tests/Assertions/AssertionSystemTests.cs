/*
 * Runs the assertion checks against a recording analytics sink and reads back the error event they
 * send. Checks builds a system on the shared recorder, and SecondLine picks the expectation text
 * out of the single report. The mode decides which result is reported, while the returned value
 * stays the plain result of the comparison. xUnit makes a new instance of the class for each test
 * case, so the recorder starts empty.
 */
using Cafe.Server.Analytics;
using Cafe.Server.Assertions;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Assertions;

/// <summary>The run-time checks: what each returns, when it reports, and the expected and received texts of the report.</summary>
public sealed class AssertionSystemTests
{
    private readonly RecordingAnalytics _analytics = new();

    private AssertionSystem Checks(bool send = true) => new(new AssertionSystemSettings { SendAnalyticOnError = send }, _analytics);

    /// <summary>
    /// Fails unless exactly one error was recorded. The message holds the caller's text on its
    /// first line, the expected and received values on the second and the stack after that, so a
    /// line break in the caller's text would shift the index.
    /// </summary>
    private string SecondLine()
    {
        var error = Assert.Single(_analytics.Errors);
        Assert.Equal(AssertionSystem.EventName, error.Name);
        Assert.Equal(ESeverity.Debug, error.Severity);
        return error.Message.Split('\n')[1];
    }

    [Fact]
    public void An_unequal_int_in_the_ordinary_mode_returns_false_and_reports_what_was_expected_and_received()
    {
        Assert.False(Checks().IsEqual(0, 101, "gems after the purchase"));

        var message = Assert.Single(_analytics.Errors).Message;
        Assert.StartsWith("gems after the purchase\n", message, StringComparison.Ordinal);
        Assert.Equal("Expected: 0 Received: 101", SecondLine());
        Assert.Contains("\nStack: ", message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_equal_int_in_the_report_on_true_mode_returns_true_and_reports_it_as_not_expected()
    {
        // A passing comparison is reported here because the mode asks for it, and the result is
        // still true.
        Assert.True(Checks().IsEqual(5, 5, "m", EErrorMode.OnTrue));

        Assert.Equal("Expected: Not 5 Received: 5", SecondLine());
    }

    // The texts on true and on false, for each check that has its own.
    [Theory]
    [InlineData("IsTrue", EErrorMode.OnFalse, "Expected: true Received: False")]
    [InlineData("IsTrue", EErrorMode.OnTrue, "Expected: false Received: True")]
    [InlineData("IsFalse", EErrorMode.OnFalse, "Expected: false Received: True")]
    [InlineData("IsNotEqualInt", EErrorMode.OnFalse, "Expected: 3 Received: 3")]
    [InlineData("IsNotEqualObjectNull", EErrorMode.OnFalse, "Expected: Not null Received: null")]
    [InlineData("IsNotEqualObject", EErrorMode.OnFalse, "Expected: Not box Received: box")]
    [InlineData("IsNotEqualFloat", EErrorMode.OnFalse, "Expected: NOT 2.5 Received: 2.5")]
    [InlineData("IsNotEqualString", EErrorMode.OnFalse, "Expected: tea Received: tea")]
    public void A_reported_check_names_its_expectation_as_its_mode_says(string check, EErrorMode mode, string expected)
    {
        // The inputs are chosen so that each check ends in the result its mode reports. IsTrue is
        // given false for OnFalse and true for OnTrue; the other rows use inputs that make the
        // check fail.
        var checks = Checks();
        var box = new Named("box");
        var reported = check switch
        {
            "IsTrue" => checks.IsTrue(mode == EErrorMode.OnTrue, "m", mode),
            "IsFalse" => checks.IsFalse(true, "m", mode),
            "IsNotEqualInt" => checks.IsNotEqual(3, 3, "m", mode),
            "IsNotEqualObjectNull" => checks.IsNotEqual((object?)null, null, "m", mode),
            "IsNotEqualObject" => checks.IsNotEqual(box, box, "m", mode),
            "IsNotEqualFloat" => checks.IsNotEqual(2.5f, 2.5f, "m", mode),
            _ => checks.IsNotEqual("tea", "tea", "m", mode),
        };

        // The return value follows the comparison, not whether a report was sent: false in the
        // OnFalse rows and true in the OnTrue row.
        Assert.Equal(mode == EErrorMode.OnTrue, reported);
        Assert.Equal(expected, SecondLine());
    }

    /// <summary>
    /// The allowance scales with size: at 1000 it is about 0.001, so a gap of 0.0005 passes, while
    /// at 1 a gap of 0.00001 is too big. Against 0 the larger value is the other number itself, so
    /// even 1e-6 is unequal. The 0 and 0 row guards against a strict comparison with an allowance
    /// of zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000005f, true)]
    [InlineData(1000f, 1000.0005f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-6f, false)]
    [InlineData(0f, 1e-3f, false)]
    public void Floats_are_equal_within_a_millionth_of_the_larger_value(float a, float b, bool equal)
    {
        var checks = Checks();

        Assert.Equal(equal, checks.IsEqual(a, b, "m"));
        Assert.Equal(equal ? 0 : 1, _analytics.Errors.Count());
    }

    [Fact]
    public void With_analytics_switched_off_nothing_is_sent_and_the_results_are_the_same()
    {
        var checks = Checks(send: false);

        // These three calls would each send a report with the switch on, so the empty recorder
        // shows that the setting covers both modes.
        Assert.False(checks.IsEqual(0, 101, "m"));
        Assert.True(checks.IsEqual(5, 5, "m", EErrorMode.OnTrue));
        Assert.False(checks.IsTrue(false, "m"));

        Assert.Empty(_analytics.Events);
    }

    [Fact]
    public void Objects_are_equal_by_identity_and_two_missing_ones_are_the_same()
    {
        var checks = Checks();

        Assert.True(checks.IsEqual((object?)null, null, "m"));
        // Two separate objects with the same text are unequal, so the report reads the same on
        // both sides. SecondLine also proves that the null pair before it reported nothing.
        Assert.False(checks.IsEqual(new Named("a"), new Named("a"), "m"));
        Assert.Equal("Expected: a Received: a", SecondLine());
    }

    /// <summary>
    /// Overrides only ToString, so equality stays by reference while the report has a readable
    /// text.
    /// </summary>
    private sealed class Named(string text)
    {
        public override string ToString() => text;
    }
}
