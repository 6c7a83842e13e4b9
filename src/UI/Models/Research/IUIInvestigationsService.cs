namespace Cafe.UI.Models.Research;

/// <summary>How the research screens act on the research tree.</summary>
public interface IUIInvestigationsService
{
    void StartInvestigation(string investigationId);

    void AccelerateInvestigation(string investigationId);

    string? GetInvestigationType(string investigationId);
}
