namespace Cafe.Domains.Zones.Builders;

/// <summary>One builder: idle, or at work on one zone under construction with its crew on the zone's builder slots.</summary>
public sealed class BuilderController
{
    private readonly IBuildersSlotService _slotsService;

    public BuilderController(BuilderModel model, IBuilderView? view, IBuildersSlotService slotsService)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(slotsService);
        Model = model;
        View = view;
        _slotsService = slotsService;
        Rest();
    }

    public BuilderModel Model { get; }

    public IBuilderView? View { get; }

    public bool IsBusy => Model.IsBusy;

    public bool IsInZone(string zoneId) => Model.IsInZone(zoneId);

    /// <summary>False, changing nothing, when the builder already works somewhere.</summary>
    public bool GoWork(string zoneId)
    {
        if (Model.IsBusy)
        {
            return false;
        }

        Model.SetWorkingZone(zoneId);
        if (View != null)
        {
            _slotsService.RefreshSlots(zoneId);
            View.ShowOnSlots(_slotsService.GetSlotsOfType(zoneId, Model.slotType));
        }

        return true;
    }

    /// <summary>Hides the crew; true when the builder was working.</summary>
    public bool Rest()
    {
        View?.Hide();
        if (!Model.IsBusy)
        {
            return false;
        }

        Model.Rest();
        return true;
    }
}
