/*
 * Names the decks that the traits of a new employee are drawn from.
 */
namespace Cafe.Domains.Clients.Staff.Traits;

internal static class EmployeeTraitDecks
{
    public const string Count = "WORKER_TRAITS";
    public const string Sign = "WORKER_TRAIT_SIGN";
    public const string Rarity = "WORKER_TRAIT_RARITY";
    public const string Positive = "WORKER_TRAITS_POSITIVE";
    public const string Negative = "WORKER_TRAITS_NEGATIVE";
    /// <summary>
    /// A card, not a deck id: a sign card must equal it exactly, case included, to make the first
    /// trait negative.
    /// </summary>
    public const string NegativeSign = "Negative";
}
