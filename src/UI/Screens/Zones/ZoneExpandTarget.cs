using Cafe.UI.Models.Zones;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The zone a level-up panel shows and where its buttons report to; a click with no zone set is ignored.
/// </summary>
internal sealed class ZoneExpandTarget
{
    private IBuildZoneMenuEventsListener? _listener;

    public IZoneExpandUIModel? Model { get; private set; }

    public void Set(IZoneExpandUIModel? model, IBuildZoneMenuEventsListener listener)
    {
        Model = model;
        _listener = listener;
    }

    public void Build()
    {
        if (Model is { } model)
        {
            _listener?.OnBuildButtonClicked(model.ZoneId);
        }
    }

    public void Finish()
    {
        if (Model is { } model)
        {
            _listener?.OnFinishButtonClicked(model.ZoneId);
        }
    }
}
