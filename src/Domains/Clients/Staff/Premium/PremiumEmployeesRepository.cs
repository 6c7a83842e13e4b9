/*
 * Turns the static premium rows into definitions that can be fetched by id or walked in order.
 * Both public members call Build first; it fills the dictionary and the id list together, then
 * returns at once on later calls, so a later change to the static table is not seen.
 */
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Premium;

/// <summary>The premium definitions of the static table, by id, keeping the table's order; built once on first use.</summary>
internal sealed class PremiumEmployeesRepository(CafeGameStaticModel staticModel, ILog log) : IPremiumEmployeesRepository
{
    private Dictionary<string, PremiumEmployeeStaticModel>? _byId;
    private List<string>? _ids;

    public IReadOnlyList<string> PremiumEmployeeIds
    {
        get
        {
            Build();
            return _ids!;
        }
    }

    public PremiumEmployeeStaticModel? GetPremiumEmployee(string id)
    {
        Build();
        // A null id would make TryGetValue throw, so it takes the logged not-found path instead.
        if (id is not null && _byId!.TryGetValue(id, out var definition))
        {
            return definition;
        }

        log.Error(PremiumEmployeesLog.Tag, PremiumEmployeesLog.Tag + " could not find premium employee with id = " + id);
        return null;
    }

    private void Build()
    {
        if (_byId != null)
        {
            return;
        }

        var byId = new Dictionary<string, PremiumEmployeeStaticModel>(StringComparer.Ordinal);
        var ids = new List<string>();
        foreach (var (key, row) in staticModel.premiumEmployees)
        {
            // A row without an id of its own is known by its table key.
            var id = string.IsNullOrEmpty(row.id) ? key : row.id;
            if (!byId.TryAdd(id, new PremiumEmployeeStaticModel(id, row.groupId ?? string.Empty, row.bodyId ?? string.Empty,
                    row.name ?? string.Empty, [.. row.traits ?? []], row.gemsCost)))
            {
                log.Error(PremiumEmployeesLog.Tag, "premium employee " + id + " is defined twice; the first definition is kept");
                continue;
            }

            // Reached only for accepted rows, so the list holds no duplicates and each listed id
            // has a definition.
            ids.Add(id);
        }

        // _byId doubles as the "already built" mark, so both fields are set only after the loop
        // has finished.
        _ids = ids;
        _byId = byId;
    }
}
