/*
 * Presents an EmployeeController to the screens as plain values. Nothing is copied at
 * construction, so a view kept by a screen follows later changes of its controller. Where the
 * model, the visuals or the zone is absent, the properties answer with empty or neutral values
 * instead of throwing.
 */
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.People.CafePeople;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Staff;

/// <summary>An employee or a candidate for the screens, read through to its controller on every property.</summary>
public sealed class EmployeeUIView(EmployeeController employee) : IEmployeeUIView
{
    public EmployeeController Employee { get; } = employee ?? throw new ArgumentNullException(nameof(employee));

    public int Id => Employee.Id;

    public string UniqueId => Employee.UniqueId;

    public string Name => Employee.EmployeeModel?.Name ?? string.Empty;

    public int Rarity => (int)(Employee.EmployeeModel?.Rarity ?? eEmployeeRarity.UNKNOWN);

    public IReadOnlyList<EmployeeTraitRecord> Traits
    {
        get
        {
            if (Employee.EmployeeModel is not { } model)
            {
                return [];
            }

            // Built anew on each read, so a caller that loops should keep the list.
            var traits = new List<EmployeeTraitRecord>(model.Traits.Count);
            foreach (var trait in model.Traits)
            {
                // Only the static model carries a localization key and an icon; any other trait
                // shows its id as the key and has no icon.
                traits.Add(trait is EmployeeTraitStaticModel record
                    ? new EmployeeTraitRecord(record.Id, record.Rarity, record.Value, record.LocalizationKey, record.Effect.Icon)
                    : new EmployeeTraitRecord(trait.Id, trait.Rarity, trait.Value, trait.Id, string.Empty));
            }

            return traits;
        }
    }

    public string AssociatedZoneId => Employee.HasZone ? Employee.AssociatedZoneId ?? string.Empty : string.Empty;

    public bool HasSkin => Employee.Visuals?.HasSkin == true;
}
