namespace Cafe.Game.Ports.ProgressionScreens;

/// <summary>A menu that redraws what depends on research when an investigation starts or finishes.</summary>
public interface IInvestigationsRefreshMenu
{
    void OnInvestigationStarted(string investigationId);

    void OnInvestigationFinished(string investigationId, string investigationType);
}
