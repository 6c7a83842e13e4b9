using Cafe.Rules.Codes;
using Cafe.UI.Common;
using Cafe.UI.Formatting;

namespace Cafe.UI.Popups;

/// <summary>The message and the code line of a failed server exchange, as the login-error and connection-error popups show them.</summary>
public static class ConnectionErrorTexts
{
    public const string Sheet = "UI";
    public const string ProxyErrorKey = "UI_PROXY_ERROR";
    public const string LoginErrorMessageKey = "UI_LOGIN_ERROR_MESSAGE";
    public const string LoginErrorFormatKey = "UI_LOGIN_ERROR_FORMAT";

    public static string Message(UIServices services, int errorCode) =>
        services.Text(errorCode == ErrorCodes.ProxyError ? ProxyErrorKey : LoginErrorMessageKey, Sheet);

    public static string CodeLine(UIServices services, SafeFormat format, int errorCode) =>
        format.Format(System.Globalization.CultureInfo.InvariantCulture, services.Text(LoginErrorFormatKey, Sheet), errorCode);
}
