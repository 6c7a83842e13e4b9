namespace Cafe.Core.PrettyNumbers;

/// <summary>
/// Makes large amounts readable: <c>Prettify</c> cuts a number to its two or three leading digits (prices are
/// set this way, so they are always round), <c>ToShortNumber</c> writes it with a magnitude symbol.
/// </summary>
public interface IPrettifierService
{
    int Prettify(int value);

    float Prettify(float value);

    double Prettify(double value);

    string ToShortPrettyNumber(int value);

    string ToShortPrettyNumber(float value);

    string ToShortPrettyNumber(double value);

    string ToShortNumber(int value);

    string ToShortNumber(float value);

    string ToShortNumber(double value);
}
