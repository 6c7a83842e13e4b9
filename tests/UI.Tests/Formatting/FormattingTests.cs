/*
 * Checks the text helpers and the store page launcher on good and bad input. Each test builds its
 * subject around a RecordingLog, and most then compare both the result and the logged errors,
 * since bad input should give a usable answer and a log entry instead of an exception. The
 * launcher gets a delegate in place of a real process start, so the tests only inspect the start
 * info.
 */
using System.Diagnostics;
using Cafe.Engine.Logging;
using Cafe.UI.Formatting;
using Cafe.UI.Store;

namespace Cafe.UI.Tests.Formatting;

public class FormattingTests
{
    [Theory]
    [InlineData("{0} coins", "5 coins")]
    [InlineData("{0 coins", "{0 coins")]
    [InlineData("{1} coins", "{1} coins")]
    [InlineData("", "")]
    public void Safe_format_never_throws_and_logs_what_it_could_not_format(string format, string expected)
    {
        var log = new RecordingLog();

        var text = new SafeFormat(log).Format(System.Globalization.CultureInfo.InvariantCulture, format, 5);

        Assert.Equal(expected, text);
        // An error is due only when a format with a brace comes back unchanged. "{0 coins" gives
        // 1; the empty format also comes back unchanged but has no brace, so it gives 0, as does
        // "{0} coins", which was filled in.
        Assert.Equal(expected == format && format.Contains('{') ? 1 : 0, log.Errors.Count());
    }

    [Theory]
    [InlineData("EUR")]
    [InlineData("eur")]
    public void A_price_takes_its_currency_local_form_whatever_the_case_of_the_code(string code)
    {
        var text = new CurrencyConversor(new RecordingLog()).ToString(code, 4.99f);

        // The digits are checked apart because the separator and the place of the sign depend on
        // the culture: both "€4.99" and "4,99 €" pass.
        Assert.Contains("4", text, StringComparison.Ordinal);
        Assert.Contains("99", text, StringComparison.Ordinal);
        Assert.Contains("€", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_price_in_a_currency_written_with_letters_shows_them_upper_cased()
    {
        var text = new CurrencyConversor(new RecordingLog()).ToString("CHF", 10f);

        // Text equal to its own upper-cased form has no lower-case letters, wherever the currency
        // letters stand.
        Assert.Equal(text.ToUpperInvariant(), text);
        Assert.Contains("CHF", text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("XQZ", "4.99 XQZ")]
    [InlineData("", "4.99")]
    public void An_unknown_currency_shows_the_number_with_its_code_and_is_logged(string code, string expected)
    {
        var log = new RecordingLog();

        var text = new CurrencyConversor(log).ToString(code, 4.99f);

        // With an empty code the expected text is "4.99" alone, so no space may trail the number.
        Assert.Equal(expected, text);
        Assert.DoesNotContain("FAIL", text, StringComparison.Ordinal);
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData("https://store.example/cafe", true)]
    [InlineData("http://store.example/cafe?id=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("store.example/cafe", false)]
    [InlineData("", false)]
    [InlineData("https://x.example/a; rm -rf ~", true)]
    public void Only_absolute_web_addresses_are_opened_and_always_as_one_argument(string address, bool opened)
    {
        var log = new RecordingLog();
        var started = new List<ProcessStartInfo>();
        var launcher = new ProcessStorePageLauncher(log, info =>
        {
            // Recording the info and returning null means no process starts, and Open still has to
            // report true.
            started.Add(info);
            return null;
        });

        Assert.Equal(opened, launcher.Open(address));

        Assert.Equal(opened ? 1 : 0, started.Count);
        if (opened)
        {
            Assert.False(started[0].UseShellExecute);
            // Without a shell and with a single argument, the "; rm -rf ~" of the last case stays
            // part of the address and is not run as a command.
            Assert.Single(started[0].ArgumentList);
            // AbsoluteUri escapes the address, so the spaces in "a; rm -rf ~" are expected as %20.
            Assert.Equal(new Uri(address).AbsoluteUri, started[0].ArgumentList[0]);
        }
        else
        {
            Assert.True(log.Has(LogLevel.Error, "The store page is not opened"));
        }
    }
}
