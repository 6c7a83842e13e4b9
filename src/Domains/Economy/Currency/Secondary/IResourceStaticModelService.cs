namespace Cafe.Domains.Economy.Currency.Secondary;

/// <summary>The currencies the static data defines and what each starts with.</summary>
public interface IResourceStaticModelService
{
    /// <summary>Ids of the primary, non-premium resources, in record order.</summary>
    IReadOnlyList<string> GetResourceTypes();

    double GetInitialAmount(string type);
}
