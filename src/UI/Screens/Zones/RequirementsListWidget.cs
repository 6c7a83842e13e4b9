using Cafe.Engine.Logging;
using Cafe.UI.Models.Zones.Requirements;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The chips of what the next level of a zone, an improvement or a research still needs. A tap on a chip asks the
/// navigation for what is required; the list's context is the kind of screen the tap comes from.
/// </summary>
public sealed class RequirementsListWidget : NextLevelChipsWidget<RequirementButtonWidget, IRequirementUIModel>
{
    private readonly IRequirementsUIModelService _modelsService;

    public RequirementsListWidget(IRequirementsUIModelService modelsService, IUINavigationEventsListener navigationEventsListener, ILog log)
        : base(navigationEventsListener, log)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
    }

    public bool HasRequirements => Widgets.Count > 0;

    protected override string ClickLogTag => "REQUIREMENTS";

    public void SetData(string ownerId, int level, string context)
    {
        OwnerId = ownerId ?? throw new ArgumentNullException(nameof(ownerId));
        Level = level;
        Context = context ?? throw new ArgumentNullException(nameof(context));
        Recalculate();
    }

    /// <summary>A new level lists anew; the same level still redraws every chip, since a requirement may have been met.</summary>
    public void Refresh(int level)
    {
        if (level != Level)
        {
            Level = level;
            Recalculate();
        }

        RefreshWidgets();
    }

    protected override IReadOnlyList<IRequirementUIModel> LoadModels() => _modelsService.GetTotalRequirements(OwnerId, NextLevel, Context);

    protected override (string Type, string Id, int Level) TargetOf(IRequirementUIModel model) =>
        (model.RequirementType, model.RequiredId, model.RequiredLevel);
}
