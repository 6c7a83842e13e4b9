using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.Clients.Staff.Traits.Primary;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>The content's traits by id, and new employees drawing the trait ids a test lays down (none by default).</summary>
public sealed class FixedTraits(IEmployeeTraitRepository repository) : IEmployeeTraitsService
{
    public List<string> Next { get; } = [];

    public EmployeeTraitStaticModel? GetTrait(string traitId) => repository.GetTrait(traitId);

    public IReadOnlyList<EmployeeTraitStaticModel> GenerateTraits()
    {
        var traits = new List<EmployeeTraitStaticModel>();
        foreach (var id in Next)
        {
            traits.Add(repository.GetTrait(id) ?? throw new InvalidOperationException("no trait " + id));
        }

        return traits;
    }
}
