namespace Cafe.Game.Ports.UI;

/// <summary>Hands a zone's stock change to every open menu that shows stock, from the top of the stack down.</summary>
public sealed class UIStorageEventsListener : IUIStorageEventsListener
{
    private readonly ICafeUISystem _uiSystem;

    public UIStorageEventsListener(ICafeUISystem uiSystem)
    {
        _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
    }

    public void OnZoneStorageUpdated(string zoneId, string zoneType)
    {
        var stack = _uiSystem.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            if (stack[i] is IStorageRefreshMenu menu)
            {
                menu.OnZoneStorageUpdated(zoneId, zoneType);
            }
        }
    }
}
