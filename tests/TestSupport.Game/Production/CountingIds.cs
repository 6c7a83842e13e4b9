using Cafe.Core.Ids;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>Dynamic ids counted up from one, under the prefix asked for.</summary>
public sealed class CountingIds : IDynamicIdsSystem
{
    private int _next;

    public string GenerateId(string? prefix) => prefix + "_" + ++_next;

    public void RegisterIdsInUse(IEnumerable<string> ids)
    {
    }
}
