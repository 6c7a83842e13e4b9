using Cafe.Engine.Rendering;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>One candidate of the hiring draft on its card.</summary>
public interface IHireEmployeeUIModel
{
    int EmployeeId { get; }

    string Name { get; }

    eEmployeeRarity Rarity { get; }

    IReadOnlyList<ITraitUIModel> Traits { get; }

    double HirePrice { get; }

    Color RarityColor { get; }

    /// <summary>The job the candidate is hired for: the place's when the hire fills one, else any.</summary>
    string JobLocalized { get; }
}
