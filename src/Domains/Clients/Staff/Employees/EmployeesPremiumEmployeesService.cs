using System.Diagnostics.CodeAnalysis;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Views;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>Premium definitions with a name or a body of their own give them to their employee.</summary>
internal sealed class EmployeesPremiumEmployeesService(CafeGameStaticModel staticModel, RandomizeUseCases randomize) : IEmployeesPremiumEmployeesService
{
    public const string PremiumVisualType = "PREMIUM";

    public bool TryGetPremiumEmployeeName(string premiumId, [NotNullWhen(true)] out string? name)
    {
        name = Find(premiumId)?.name;
        if (string.IsNullOrEmpty(name))
        {
            name = null;
            return false;
        }

        return true;
    }

    public bool TryGetPremiumEmployeeVisualData(string premiumId, [NotNullWhen(true)] out IPeopleRandomizerViewData? viewData)
    {
        viewData = null;
        var definition = Find(premiumId);
        // A look of its own needs both its group and its body; with either missing the employee gets a random look.
        if (definition == null || string.IsNullOrEmpty(definition.bodyId) || string.IsNullOrEmpty(definition.groupId))
        {
            return false;
        }

        viewData = randomize.Randomize(new RandomizeData(PremiumVisualType)
        {
            bodyId = definition.bodyId,
            groupId = definition.groupId,
            complementIds = [],
        });
        return viewData != null;
    }

    private PremiumEmployeeGameStaticModel? Find(string premiumId) =>
        string.IsNullOrEmpty(premiumId) ? null : staticModel.premiumEmployees.GetValueOrDefault(premiumId);
}
