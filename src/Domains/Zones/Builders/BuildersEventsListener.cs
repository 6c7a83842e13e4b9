using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Zones.Builders;

/// <summary>The header counts idle builders, so every change of a builder redraws it.</summary>
internal sealed class BuildersEventsListener(ICafeUISystem? ui = null) : IBuildersEventsListener
{
    public void OnBuilderCreated(BuilderController builder) => ui?.Header.RefreshBuilders();

    public void OnBuilderGoToWork(BuilderController builder) => ui?.Header.RefreshBuilders();

    public void OnBuilderGoToRest(BuilderController builder) => ui?.Header.RefreshBuilders();
}
