/*
 * Shows the current premium offer by asking the premium source again for each property, holding no
 * copy. Properties read one after another can therefore reflect different offers if the source
 * changes between them. HireMenuUIModel compares State with NOT_HIRED to tell whether an offer is
 * still open.
 */
using Cafe.Engine.Rendering;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>Today's offer read from the premium source on every property; without one its state is "no employee".</summary>
public sealed class PremiumEmployeeUIModel(EmployeeUIModelServices services, string? zoneId = null) : IPremiumEmployeeUIModel
{
    public ePremiumEmployeeWidgetState State => services.Premium.Today switch
    {
        null => ePremiumEmployeeWidgetState.NO_EMPLOYEE,
        { IsHired: true } => ePremiumEmployeeWidgetState.HIRED,
        _ => ePremiumEmployeeWidgetState.NOT_HIRED,
    };

    public string PremiumEmployeeId => services.Premium.Today?.PremiumEmployeeId ?? string.Empty;

    /// <summary>
    /// -1 stands for no person when there is no offer.
    /// </summary>
    public int PeopleId => services.Premium.Today?.PeopleId ?? -1;

    public string Name => services.Premium.Today?.Name ?? string.Empty;

    public int GemsCost => services.Premium.Today?.GemsCost ?? 0;

    public IReadOnlyList<ITraitUIModel> Traits =>
        services.Premium.Today is { } today ? EmployeeTraitUIModel.For(today.Traits, services) : [];

    /// <summary>
    /// Without an offer this is UNKNOWN, and RarityColor then looks up the colour for UNKNOWN.
    /// </summary>
    public eEmployeeRarity Rarity => (eEmployeeRarity)(services.Premium.Today?.Rarity ?? (int)eEmployeeRarity.UNKNOWN);

    public Color RarityColor => services.Rarity.GetRarityColor(Rarity);

    public string JobLocalized => services.JobText(zoneId);
}
