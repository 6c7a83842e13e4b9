using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.UI.Models.Zones;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// A built zone's level-up panel: the next level's description, time and price with the button that starts it,
/// or what stands in the way (a build under way, the top level, requirements). It changes only on refresh.
/// </summary>
public sealed class ZoneExpandWidget : ZoneExpandWidgetBase
{
    public ZoneExpandWidget(ILocalizationService texts)
        : base(texts)
    {
    }

    public SceneObject? _requirementsContent { get; set; }

    protected override void RefreshLevelInfo(IZoneExpandUIModel model)
    {
        if (!model.HasPendingRequirements)
        {
            _requirementsContent?.SetActive(false);
            return;
        }

        _requirementsContent?.SetActive(true);
        _requirementsWidget?.Refresh(model.Level);
    }
}
