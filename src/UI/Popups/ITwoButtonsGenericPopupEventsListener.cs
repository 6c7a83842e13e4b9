namespace Cafe.UI.Popups;

public interface ITwoButtonsGenericPopupEventsListener
{
    /// <summary>The accept button.</summary>
    void OnLeftButtonPressed();

    /// <summary>The decline button, and the back key.</summary>
    void OnRightButtonPressed();
}
