namespace Cafe.UI.Ports;

/// <summary>Until the sales are wired in, there is never a sale to offer.</summary>
public sealed class NullSalesUseCases : ISalesUseCases
{
    public bool ShouldSalesBeVisible() => false;

    public IReadOnlyList<string> GetActiveSales() => [];
}
