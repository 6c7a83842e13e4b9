/*
 * Supplies a fixed list of resource types and settable starting amounts, with 0 for a type that
 * has none set.
 */
using Cafe.Domains.Economy.Currency.Secondary;

namespace Cafe.Economy.Tests.Currency;

internal sealed class FakeResources(params string[] types) : IResourceStaticModelService
{
    public Dictionary<string, double> Initial { get; } = new();

    public IReadOnlyList<string> GetResourceTypes() => types;

    public double GetInitialAmount(string type) => Initial.GetValueOrDefault(type);
}
