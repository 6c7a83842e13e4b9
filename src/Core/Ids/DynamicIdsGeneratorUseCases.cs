namespace Cafe.Core.Ids;

/// <summary>The entry point through which the domains make run-time ids.</summary>
public sealed class DynamicIdsGeneratorUseCases
{
    private readonly IDynamicIdsSystem _ids;

    public DynamicIdsGeneratorUseCases(IDynamicIdsSystem ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        _ids = ids;
    }

    public string GenerateId(string? prefix) => _ids.GenerateId(prefix);

    public void RegisterIdsInUse(IEnumerable<string> ids) => _ids.RegisterIdsInUse(ids);
}
