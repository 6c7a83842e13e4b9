namespace Cafe.Domains.Economy.Currency.Primary;

/// <summary>The effect types of the animated gains.</summary>
public static class CurrencyEffectTypes
{
    public const string MONEY = "MONEY";

    public const string GEMS = "GEMS";
}
