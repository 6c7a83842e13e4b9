/*
 * Keeps one counter row per player and sale; the count read here decides both the next price and
 * whether the limit is reached.
 */
using Cafe.LocalServer.Data;

namespace Cafe.LocalServer.Template;

/// <summary>How many times each player has bought each incremental sale.</summary>
internal sealed class IncrementalSaleStore
{
    /// <summary>
    /// A player who never bought the sale has no row, so the result is not a long and counts as 0.
    /// </summary>
    public int TimesPurchased(DataWork work, string idUser, string saleId) =>
        work.Scalar(
            "SELECT times FROM template_incremental_purchases WHERE id_user = $id AND sale_id = $sale",
            ("$id", idUser),
            ("$sale", saleId)) is long times
            ? (int)times
            : 0;

    /// <summary>
    /// The first purchase inserts 1; later ones hit the (id_user, sale_id) conflict and add one.
    /// </summary>
    public void CountPurchase(DataWork work, string idUser, string saleId) =>
        work.Execute(
            """
            INSERT INTO template_incremental_purchases (id_user, sale_id, times) VALUES ($id, $sale, 1)
            ON CONFLICT (id_user, sale_id) DO UPDATE SET times = times + 1
            """,
            ("$id", idUser),
            ("$sale", saleId));
}
