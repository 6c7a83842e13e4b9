namespace Cafe.Domains.Clients.Offers;

public interface IVipsTutorialsService
{
    bool IsAnyTutorialRunning { get; }
}
