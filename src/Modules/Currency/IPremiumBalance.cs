namespace Cafe.Modules.Currency;

/// <summary>The gems the user profile holds, as the server last reported them.</summary>
public interface IPremiumBalance
{
    int Gems { get; }
}
