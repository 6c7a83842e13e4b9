/*
 * Stores the caller's two actions, makes itself the view's listener and shows the popup. A press
 * starts the hide and queues the matching action behind it.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>Shows the two-button popup and runs the pressed button's action once the popup has hidden.</summary>
public sealed class TwoButtonsGenericPopupController : CafeMenuController<TwoButtonsGenericPopup>, ITwoButtonsGenericPopupEventsListener, ICafeTwoButtonsController
{
    private Action? _leftButtonAction;
    private Action? _rightButtonAction;

    public TwoButtonsGenericPopupController(UISystem uiSystem, TwoButtonsGenericPopup view)
        : base(uiSystem, view)
    {
    }

    public void ShowMenu(string title, string description, string acceptLabel, string declineLabel, Action? onAccept, Action? onDecline)
    {
        // Each show replaces both actions, so a null here also clears what an earlier question
        // left behind.
        _leftButtonAction = onAccept;
        _rightButtonAction = onDecline;
        View._listener = this;
        View.SetData(title, description, acceptLabel, declineLabel);
        ShowMenu();
    }

    public void Show(string title, string description, string acceptLabel, string declineLabel, Action? onAccept, Action? onDecline) =>
        ShowMenu(title, description, acceptLabel, declineLabel, onAccept, onDecline);

    public void OnLeftButtonPressed() => HideThen(_leftButtonAction);

    public void OnRightButtonPressed() => HideThen(_rightButtonAction);

    /// <summary>
    /// The action arrives as a parameter, so the callback keeps the one chosen at the press even if
    /// another ShowMenu replaces the fields during the hide. A null action just closes the popup.
    /// </summary>
    private void HideThen(Action? action) => HideMenu().AppendCallback(() => action?.Invoke());
}
