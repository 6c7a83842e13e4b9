namespace Cafe.Domains.Clients.Offers.Secondary;

/// <summary>Whether a tutorial holds the offers back: their timers stand still while the player is being taught.</summary>
public interface IVipsTutorialsService
{
    bool IsAnyTutorialRunning { get; }
}
