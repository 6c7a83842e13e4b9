using Cafe.Engine.Rendering;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>Today's premium employee on its card, hired for gems.</summary>
public interface IPremiumEmployeeUIModel
{
    ePremiumEmployeeWidgetState State { get; }

    string PremiumEmployeeId { get; }

    int PeopleId { get; }

    string Name { get; }

    int GemsCost { get; }

    IReadOnlyList<ITraitUIModel> Traits { get; }

    eEmployeeRarity Rarity { get; }

    Color RarityColor { get; }

    /// <summary>The job the candidate is hired for: the place's when the hire fills one, else any.</summary>
    string JobLocalized { get; }
}
