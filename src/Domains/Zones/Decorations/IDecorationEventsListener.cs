namespace Cafe.Domains.Zones.Decorations;

internal interface IDecorationEventsListener
{
    void OnDecorationIndicatorSelected(IDecorationIndicator indicator);
}
