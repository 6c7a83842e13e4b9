namespace Cafe.Domains.Clients.Offers.Secondary;

/// <summary>The offers' answer where no tutorials are installed, as in the domain's own scenarios: none is running.</summary>
public sealed class NoVipsTutorialsService : IVipsTutorialsService
{
    public bool IsAnyTutorialRunning => false;
}
