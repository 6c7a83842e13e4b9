namespace Cafe.LocalServer.Data;

/// <summary>The players' resource amounts; they stay within the 32-bit range the client holds them in.</summary>
internal sealed class ResourceStore
{
    public Dictionary<string, int> All(DataWork work, string idUser)
    {
        var amounts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (resource, amount) in work.Rows(
            "SELECT resource, amount FROM resources WHERE id_user = $id ORDER BY rowid",
            row => (row.GetString(0), row.GetInt64(1)),
            ("$id", idUser)))
        {
            amounts[resource] = (int)amount;
        }

        return amounts;
    }

    public int Get(DataWork work, string idUser, string resource) =>
        work.Scalar("SELECT amount FROM resources WHERE id_user = $id AND resource = $resource", ("$id", idUser), ("$resource", resource)) is long amount
            ? (int)amount
            : 0;

    public void Set(DataWork work, string idUser, string resource, int amount) =>
        work.Execute(
            "INSERT INTO resources (id_user, resource, amount) VALUES ($id, $resource, $amount) ON CONFLICT (id_user, resource) DO UPDATE SET amount = excluded.amount",
            ("$id", idUser),
            ("$resource", resource),
            ("$amount", amount));

    /// <summary>Adds a non-negative amount, capped at the largest 32-bit amount.</summary>
    public void Add(DataWork work, string idUser, string resource, int amount)
    {
        var total = Math.Min(int.MaxValue, (long)Get(work, idUser, resource) + amount);
        Set(work, idUser, resource, (int)total);
    }

    /// <summary>Takes a non-negative amount away when it is held; false and no change otherwise.</summary>
    public bool TrySpend(DataWork work, string idUser, string resource, int amount)
    {
        var held = Get(work, idUser, resource);
        if (amount < 0 || held < amount)
        {
            return false;
        }

        Set(work, idUser, resource, held - amount);
        return true;
    }
}
