using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.Clients.Staff.Skins;

public sealed class EmployeesWornSkinsSource(IEmployeesSystem employees) : IWornSkinsSource
{
    public IReadOnlyList<string> GetWornSkins()
    {
        var skins = new List<string>();
        var hired = employees.Employees;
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
