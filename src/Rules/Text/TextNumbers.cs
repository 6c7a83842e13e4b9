using System.Globalization;

namespace Cafe.Rules.Text;

/// <summary>Reads the number that a designer's cell text begins with, ignoring whatever follows it.</summary>
public static class TextNumbers
{
    /// <summary>
    /// The whole number at the start of the text: leading blanks and plus signs are skipped, a minus sign negates,
    /// "0x" starts a hexadecimal number. Null when the text begins with no digit. Values past the integer range
    /// are held at its bounds.
    /// </summary>
    public static int? ReadWholeNumber(string? text)
    {
        if (text is null)
        {
            return null;
        }

        var i = 0;
        while (i < text.Length && (text[i] is ' ' or '\t' or '\n' or '\r' or '+'))
        {
            i++;
        }

        var negative = false;
        if (i < text.Length && text[i] == '-')
        {
            negative = true;
            i++;
        }

        var radix = 10;
        if (text.Length - i >= 3 && text[i] == '0' && (text[i + 1] is 'x' or 'X'))
        {
            radix = 16;
            i += 2;
        }

        long value = 0;
        var digits = 0;
        while (i < text.Length)
        {
            var digit = DigitValue(text[i], radix);
            if (digit < 0)
            {
                break;
            }

            if (value <= int.MaxValue + 1L)
            {
                value = (value * radix) + digit;
            }

            digits++;
            i++;
        }

        if (digits == 0)
        {
            return null;
        }

        var signed = negative ? -value : value;
        return (int)Math.Clamp(signed, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// The decimal number at the start of the text, with a point as separator and an optional exponent;
    /// not-a-number when the text begins with none.
    /// </summary>
    public static double ReadDecimalNumber(string? text)
    {
        if (text is null)
        {
            return double.NaN;
        }

        var start = 0;
        while (start < text.Length && char.IsWhiteSpace(text[start]))
        {
            start++;
        }

        var i = start;
        if (i < text.Length && (text[i] is '+' or '-'))
        {
            i++;
        }

        var mantissaDigits = 0;
        var point = false;
        while (i < text.Length)
        {
            if (char.IsAsciiDigit(text[i]))
            {
                mantissaDigits++;
            }
            else if (text[i] == '.' && !point)
            {
                point = true;
            }
            else
            {
                break;
            }

            i++;
        }

        if (mantissaDigits == 0)
        {
            return double.NaN;
        }

        var end = i;
        if (i < text.Length && (text[i] is 'e' or 'E'))
        {
            var j = i + 1;
            if (j < text.Length && (text[j] is '+' or '-'))
            {
                j++;
            }

            var exponentStart = j;
            while (j < text.Length && char.IsAsciiDigit(text[j]))
            {
                j++;
            }

            if (j > exponentStart)
            {
                end = j;
            }
        }

        return double.Parse(text.AsSpan(start, end - start), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    private static int DigitValue(char c, int radix)
    {
        if (char.IsAsciiDigit(c))
        {
            return c - '0';
        }

        if (radix == 16 && char.IsAsciiHexDigit(c))
        {
            return (char.ToLowerInvariant(c) - 'a') + 10;
        }

        return -1;
    }
}
