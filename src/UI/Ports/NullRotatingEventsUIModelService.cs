namespace Cafe.UI.Ports;

/// <summary>Until the events are wired in, none runs and the cafe is never an event city.</summary>
public sealed class NullRotatingEventsUIModelService : IRotatingEventsUIModelService
{
    public bool HasAnyActiveEvent => false;

    public bool IsEventCity => false;

    public IRotatingEventFooterWidgetUIModel GetFooterUIModel() => NoRotatingEventFooterModel.Instance;
}
