/*
 * Records sale purchases and lists them per player, inside the caller's transaction.
 */
namespace Cafe.LocalServer.Data;

/// <summary>Which sales each player has bought; a sale sells once per player.</summary>
internal sealed class SalePurchaseStore
{
    /// <summary>
    /// True only when a row was inserted; a repeat returns false and keeps the first purchase time.
    /// </summary>
    public bool TryRecord(DataWork work, string idUser, string saleId, long unixSeconds) =>
        work.Execute(
            "INSERT INTO sale_purchases (id_user, sale_id, purchased_at) VALUES ($id, $sale, $at) ON CONFLICT DO NOTHING",
            ("$id", idUser),
            ("$sale", saleId),
            ("$at", unixSeconds)) == 1;

    public HashSet<string> Bought(DataWork work, string idUser) =>
        work.Rows("SELECT sale_id FROM sale_purchases WHERE id_user = $id", row => row.GetString(0), ("$id", idUser))
            .ToHashSet(StringComparer.Ordinal);
}
