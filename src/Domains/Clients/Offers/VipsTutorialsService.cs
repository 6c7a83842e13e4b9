namespace Cafe.Domains.Clients.Offers;

/// <summary>No tutorial holds the offers until the tutorials bind their own answer.</summary>
public sealed class VipsTutorialsService : IVipsTutorialsService
{
    public bool IsAnyTutorialRunning => false;
}
