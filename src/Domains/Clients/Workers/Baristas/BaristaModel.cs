using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Workers.Baristas;

internal sealed class BaristaModel(int id, CafePeopleStaticModel staticModel) : EmployeeModel(id, staticModel)
{
    /// <summary>The counter desk the barista works at; empty while it has none.</summary>
    public string AssignedDeskId { get; set; } = string.Empty;
}
