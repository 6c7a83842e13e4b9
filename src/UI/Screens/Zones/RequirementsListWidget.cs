using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Lists;
using Cafe.UI.Models.Zones.Requirements;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The chips of what the next level of a zone, an improvement or a research still needs. A tap on a chip asks the
/// navigation for what is required; the list's context is the kind of screen the tap comes from.
/// </summary>
public sealed class RequirementsListWidget : WidgetsPool<RequirementButtonWidget, IRequirementUIModel>
{
    private readonly IRequirementsUIModelService _modelsService;
    private readonly IUINavigationEventsListener _navigationEventsListener;
    private readonly ILog _log;
    private readonly Action<RequirementButtonWidget> _onChipClicked;
    private string _ownerId = string.Empty;
    private string _context = string.Empty;
    private int _level = -1;

    public RequirementsListWidget(IRequirementsUIModelService modelsService, IUINavigationEventsListener navigationEventsListener, ILog log)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
        _navigationEventsListener = navigationEventsListener ?? throw new ArgumentNullException(nameof(navigationEventsListener));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _onChipClicked = OnChipClicked;
    }

    public int NextLevel => _level + 1;

    public bool HasRequirements => Widgets.Count > 0;

    public void SetData(string ownerId, int level, string context)
    {
        _ownerId = ownerId ?? throw new ArgumentNullException(nameof(ownerId));
        _level = level;
        _context = context ?? throw new ArgumentNullException(nameof(context));
        Recalculate();
    }

    /// <summary>A new level lists anew; the same level still redraws every chip, since a requirement may have been met.</summary>
    public void Refresh(int level)
    {
        if (level != _level)
        {
            _level = level;
            Recalculate();
        }

        RefreshWidgets();
    }

    protected override void SetDataToSpawnedWidget(RequirementButtonWidget widget, IRequirementUIModel model)
    {
        widget._onClick = _onChipClicked;
        widget.SetData(model);
    }

    private void Recalculate()
    {
        var models = _modelsService.GetTotalRequirements(_ownerId, NextLevel, _context);
        _log.Info(UILog.Tag, "Refreshing RequirementsListWidget with: " + string.Join(", ", models));
        DespawnWidgets();
        SpawnWidgets(models);
    }

    private void OnChipClicked(RequirementButtonWidget chip)
    {
        if (chip.Model is not { } model)
        {
            return;
        }

        _log.Info(UILog.Tag, string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "#REQUIREMENTS# Click! type = {0}, req id = {1}, req level = {2}",
            model.RequirementType,
            model.RequiredId,
            model.RequiredLevel));
        var anchor = chip._tooltipPosition?.WorldPivot ?? Vector2.Zero;
        _navigationEventsListener.OnNavigationRequested(_ownerId, model.RequiredId, _context, model.RequirementType, anchor);
    }
}
