using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>Shows the one-button popup with the caller's texts and runs its action once the popup has hidden.</summary>
public sealed class OneButtonGenericPopupController : CafeMenuController<OneButtonGenericPopup>, IOneButtonGenericPopupEventsListener
{
    private Action? _onAcceptAction;

    public OneButtonGenericPopupController(UISystem uiSystem, OneButtonGenericPopup view)
        : base(uiSystem, view)
    {
    }

    public void ShowMenu(string title, string description, string buttonLabel, Action? onAccept)
    {
        _onAcceptAction = onAccept;
        View._listener = this;
        View.SetData(title, description, buttonLabel);
        ShowMenu();
    }

    public void OnAcceptButtonClicked()
    {
        var action = _onAcceptAction;
        HideMenu().AppendCallback(() => action?.Invoke());
    }
}
