namespace Cafe.Rules;

/// <summary>The one source of chance of the rules: whole numbers drawn evenly below a bound.</summary>
public interface IRandomSource
{
    /// <summary>A whole number from 0 to <paramref name="bound"/> − 1, each as likely; 0 when the bound is 0 or below.</summary>
    int NextBelow(int bound);
}
