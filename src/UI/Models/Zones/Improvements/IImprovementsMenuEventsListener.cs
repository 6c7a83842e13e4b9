namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>What an improvement's upgrade button asks for.</summary>
public interface IImprovementsMenuEventsListener
{
    void OnImprovementUpgradeButtonClicked(string improvementId);
}
