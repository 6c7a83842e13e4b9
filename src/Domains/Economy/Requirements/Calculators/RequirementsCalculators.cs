/*
 * Maps a requirement type's text, compared by exact case, to its calculator; the installer fills
 * it through chained Add calls.
 */
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Economy.Requirements.Calculators;

/// <summary>The calculators by the requirement type they judge.</summary>
internal sealed class RequirementsCalculators
{
    private readonly Dictionary<string, IRequirementsCalculator> calculators = new(StringComparer.Ordinal);

    public RequirementsCalculators Add(string requirementType, IRequirementsCalculator calculator)
    {
        ArgumentNullException.ThrowIfNull(requirementType);
        ArgumentNullException.ThrowIfNull(calculator);
        // Throws when the type is already present, so a second calculator cannot silently replace
        // the first.
        calculators.Add(requirementType, calculator);
        return this;
    }

    public bool TryGet(string requirementType, out IRequirementsCalculator calculator)
    {
        var found = calculators.TryGetValue(requirementType, out var existing);
        // On a miss this is null despite its non-null type, so callers must check the result
        // first.
        calculator = existing!;
        return found;
    }
}
