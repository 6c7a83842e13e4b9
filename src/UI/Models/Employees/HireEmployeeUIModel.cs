using Cafe.Engine.Rendering;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>A candidate read live; its price is the draft's hire cost for it, its job that of the place hired for.</summary>
public sealed class HireEmployeeUIModel(IEmployeeUIView candidate, EmployeeUIModelServices services, string? zoneId = null) : IHireEmployeeUIModel
{
    public int EmployeeId => candidate.Id;

    public string Name => candidate.Name;

    public eEmployeeRarity Rarity => (eEmployeeRarity)candidate.Rarity;

    public IReadOnlyList<ITraitUIModel> Traits => EmployeeTraitUIModel.For(candidate.Traits, services);

    public double HirePrice => services.Staff.GetHireCost(candidate.Id);

    public Color RarityColor => services.Rarity.GetRarityColor(Rarity);

    public string JobLocalized => services.JobText(zoneId);
}
