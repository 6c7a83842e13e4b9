using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Orders;

/// <summary>The cards of the orders deck: each category's weight over the weights' greatest common divisor.</summary>
internal static class OrdersDeck
{
    public const string CLIENT_ORDERS = "CLIENT_ORDERS";

    /// <summary>No weights give no cards: an empty deck, not a division by an undefined divisor.</summary>
    public static List<CustomDeckCardInfo> Cards(IReadOnlyList<(string CategoryId, int Weight)> categories)
    {
        ArgumentNullException.ThrowIfNull(categories);
        var cards = new List<CustomDeckCardInfo>(categories.Count);
        if (categories.Count == 0)
        {
            return cards;
        }

        var g = categories[0].Weight;
        for (var i = 1; i < categories.Count; i++)
        {
            if (categories[i].Weight != 0)
            {
                g = Gcd(categories[i].Weight, g);
            }
        }

        for (var i = 0; i < categories.Count; i++)
        {
            cards.Add(new CustomDeckCardInfo { cardId = categories[i].CategoryId, nCopies = g == 0 ? 0 : categories[i].Weight / g });
        }

        return cards;
    }

    private static int Gcd(int a, int b)
    {
        while (b != 0)
        {
            (a, b) = (b, a % b);
        }

        return a;
    }
}
