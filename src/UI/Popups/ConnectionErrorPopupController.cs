/*
 * Turns an error code into the popup's two texts and then shows it through the inherited ShowMenu.
 */
using Cafe.UI.Formatting;
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>Fills the connection-error popup from a server result code and shows it.</summary>
public sealed class ConnectionErrorPopupController : CafeMenuController<ConnectionErrorPopup>, ICafeConnectionErrorController
{
    private readonly Common.UIServices _services;
    private readonly SafeFormat _format;

    public ConnectionErrorPopupController(UISystem uiSystem, ConnectionErrorPopup view, Common.UIServices services)
        : base(uiSystem, view)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _format = new SafeFormat(services.Log);
    }

    public void SetDataAndShow(int errorCode)
    {
        // ErrorCodes.ProxyError gets its own message and every other code shares the login-error
        // one, so the code line below is what tells those apart. Both labels are filled before the
        // show starts.
        OneButtonGenericPopup.SetText(View.errorMessageLabel, ConnectionErrorTexts.Message(_services, errorCode));
        OneButtonGenericPopup.SetText(View.errorCodeLabel, ConnectionErrorTexts.CodeLine(_services, _format, errorCode));
        ShowMenu();
    }
}
