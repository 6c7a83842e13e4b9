namespace Cafe.Game.Ports.OperationsScreens;

/// <summary>A menu that redraws what depends on an improvement's level when one is bought.</summary>
public interface IImprovementsRefreshMenu
{
    void OnImprovementLevelUp(string improvementId);
}
