/*
 * Indexes the static attribute rows by id, with ordinal comparison, and keeps that index for later
 * lookups, so rows added to the static model after the first read are not seen.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>The attribute table by id, built on first use.</summary>
internal sealed class EmployeesRepository(CafeGameStaticModel staticModel) : IEmployeesRepository
{
    private Dictionary<string, EmployeeAttributeStaticModel>? _attributes;

    public IReadOnlyDictionary<string, EmployeeAttributeStaticModel> Attributes => _attributes ??= Build();

    public EmployeeAttributeStaticModel? Get(string id) => id != null && Attributes.TryGetValue(id, out var attribute) ? attribute : null;

    private Dictionary<string, EmployeeAttributeStaticModel> Build()
    {
        var attributes = new Dictionary<string, EmployeeAttributeStaticModel>(StringComparer.Ordinal);
        foreach (var (key, row) in staticModel.employeeAttributes)
        {
            // A row keyed "speed" with an empty id is stored as "speed"; when two rows reach the
            // same id, the later one stays.
            var id = string.IsNullOrEmpty(row.id) ? key : row.id;
            attributes[id] = new EmployeeAttributeStaticModel(id, row.value);
        }

        return attributes;
    }
}
