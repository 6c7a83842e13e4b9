namespace Cafe.Server.Store;

/// <summary>The sales system until the template's own is bound: it has no operation error to reset.</summary>
public sealed class NullSalesSystem : ISalesSystem
{
    public void Initialize()
    {
    }
}
