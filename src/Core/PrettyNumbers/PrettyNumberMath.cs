namespace Cafe.Core.PrettyNumbers;

/// <summary>
/// The arithmetic of leading digits. The cut is done in 32-bit floating point on purpose: prices derived
/// from it must come out the same as the tuning tables that designers computed the same way.
/// </summary>
public static class PrettyNumberMath
{
    /// <summary>Decimal digits of the value rounded to a whole number (halves away from zero), sign ignored; 0 has one.</summary>
    public static int DigitCount(double value)
    {
        var rounded = Math.Round(Math.Abs(value), MidpointRounding.AwayFromZero);
        var count = 1;
        var bound = 10.0;
        while (rounded >= bound)
        {
            count++;
            bound *= 10.0;
        }

        return count;
    }

    /// <summary>How many trailing digits are cut: two or three leading digits stay (three when the count is 6, 9, 12, ...).</summary>
    public static int DigitsCut(int digitCount) =>
        digitCount - 2 - (digitCount % 3 == 0 && digitCount > 3 ? 1 : 0);

    /// <summary>The leading digits of the value as a 32-bit float; the value itself below three digits.</summary>
    public static float ShortPart(double value, int digitCount)
    {
        if (digitCount < 3)
        {
            return (float)value;
        }

        return (float)value / PowerOfTen(DigitsCut(digitCount));
    }

    public static double Prettify(double value)
    {
        var absolute = (float)Math.Floor(Math.Abs(value));
        float result;
        if (absolute < 100f)
        {
            result = absolute;
        }
        else
        {
            var digits = DigitCount(absolute);
            result = MathF.Floor(ShortPart(absolute, digits)) * PowerOfTen(DigitsCut(digits));
        }

        return value < 0 ? -result : result;
    }

    private static float PowerOfTen(int exponent) => (float)Math.Pow(10.0, exponent);
}
