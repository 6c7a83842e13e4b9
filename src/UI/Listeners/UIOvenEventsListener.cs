using Cafe.UI.CafeMenus;

namespace Cafe.UI.Listeners;

/// <summary>Refreshes the oven menu, when it is open, on every oven event; which recipe changed does not matter to it.</summary>
public sealed class UIOvenEventsListener : IUIOvenEventsListener
{
    private readonly CafeUISystem _uiSystem;

    public UIOvenEventsListener(CafeUISystem uiSystem) => _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));

    public void OnOvenRecipeFinishedProducing(string ovenRecipeId) => TryRefresh();

    public void OnOvenRecipeStartedProducing(string ovenRecipeId) => TryRefresh();

    public void OnOvenRecipeSentToCounter(string recipeDynamicId) => TryRefresh();

    public void OnOvenInputStorageUpdated() => TryRefresh();

    private void TryRefresh() => (_uiSystem.Controllers.ovenMenuController as ITryRefreshController)?.TryRefresh();
}
