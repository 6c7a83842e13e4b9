using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.Clients.Staff.Skins;

/// <summary>Read lazily: the employees' bonuses ask the skins for set bonuses, and the skins count the employees.</summary>
internal sealed class EmployeesWornSkinsSource(Lazy<IEmployeesSystem> employees) : IWornSkinsSource
{
    public IReadOnlyList<string> GetWornSkins()
    {
        var skins = new List<string>();
        var hired = employees.Value.Employees;
        for (var i = 0; i < hired.Count; i++)
        {
            var worn = hired[i].Visuals?.SkinId;
            if (!string.IsNullOrEmpty(worn))
            {
                skins.Add(worn);
            }
        }

        return skins;
    }
}
