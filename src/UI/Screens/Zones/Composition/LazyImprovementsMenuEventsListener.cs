using Cafe.UI.Models.Zones.Improvements;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>Reaches the upgrade command only when a button is first pressed.</summary>
public sealed class LazyImprovementsMenuEventsListener(Lazy<IImprovementsMenuEventsListener> inner) : IImprovementsMenuEventsListener
{
    public void OnImprovementUpgradeButtonClicked(string improvementId) => inner.Value.OnImprovementUpgradeButtonClicked(improvementId);
}
