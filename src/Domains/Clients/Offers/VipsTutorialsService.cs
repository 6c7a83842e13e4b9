namespace Cafe.Domains.Clients.Offers;

/// <summary>No tutorial holds the offers until the tutorials bind their own answer.</summary>
internal sealed class VipsTutorialsService : IVipsTutorialsService
{
    public bool IsAnyTutorialRunning => false;
}
