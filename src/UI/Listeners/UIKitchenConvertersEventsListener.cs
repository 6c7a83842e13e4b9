using Cafe.UI.CafeMenus;

namespace Cafe.UI.Listeners;

/// <summary>Hands the converters' changes to every open menu that shows a converter, from the top of the stack down.</summary>
public sealed class UIKitchenConvertersEventsListener : IUIKitchenConvertersEventsListener
{
    // Lazy: the converters are built before the menus that hear them.
    private readonly Lazy<CafeUISystem> _uiSystem;

    public UIKitchenConvertersEventsListener(Lazy<CafeUISystem> uiSystem) => _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));

    public void OnItemToProduceChanged(string zoneId, string itemId)
    {
        var stack = _uiSystem.Value.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            (stack[i] as IProductRefreshMenu)?.OnItemToProduceChanged(zoneId, itemId);
        }
    }

    public void OnItemGenerated(string zoneId, string itemCategory)
    {
        var stack = _uiSystem.Value.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            (stack[i] as IProductRefreshMenu)?.OnItemGenerated(zoneId);
        }
    }

    public void OnInputStorageUpdated(string zoneId)
    {
        var stack = _uiSystem.Value.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            (stack[i] as IProductRefreshMenu)?.OnInputStorageUpdated(zoneId);
        }
    }
}
