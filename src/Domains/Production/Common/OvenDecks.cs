namespace Cafe.Domains.Production.Common;

/// <summary>The decks the oven draws a new recipe's traits from: how many traits, then each trait.</summary>
public static class OvenDecks
{
    public const string OVEN_TRAITS = "OVEN_TRAITS";
    public const string OVEN_TRAITS_COUNT = "OVEN_TRAITS_COUNT";
}
