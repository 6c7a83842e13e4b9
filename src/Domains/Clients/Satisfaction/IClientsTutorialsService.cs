namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>Whether a tutorial runs: satisfaction stands still meanwhile, so a tutorial's client never storms off.</summary>
public interface IClientsTutorialsService
{
    bool IsAnyTutorialRunning { get; }
}
