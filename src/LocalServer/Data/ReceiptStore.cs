using Microsoft.Data.Sqlite;

namespace Cafe.LocalServer.Data;

/// <summary>Every store order granted so far; the primary key makes a second grant of one order impossible, even under a race.</summary>
internal sealed class ReceiptStore
{
    private const int PrimaryKeyViolation = 1555;

    public bool TryRecord(DataWork work, string orderId, string idUser, string inApp, long unixSeconds)
    {
        try
        {
            work.Execute(
                "INSERT INTO receipts (order_id, id_user, in_app, granted_at) VALUES ($order, $id, $inApp, $at)",
                ("$order", orderId),
                ("$id", idUser),
                ("$inApp", inApp),
                ("$at", unixSeconds));
            return true;
        }
        catch (SqliteException error) when (error.SqliteExtendedErrorCode == PrimaryKeyViolation)
        {
            return false;
        }
    }

    /// <summary>Whether the order was granted already, to this player and for this pack.</summary>
    public bool IsGrantedTo(DataWork work, string orderId, string idUser, string inApp) =>
        Convert.ToInt64(
            work.Scalar(
                "SELECT COUNT(*) FROM receipts WHERE order_id = $order AND id_user = $id AND in_app = $inApp",
                ("$order", orderId),
                ("$id", idUser),
                ("$inApp", inApp)),
            System.Globalization.CultureInfo.InvariantCulture) > 0;
}
