using Cafe.Core.Messaging;
using Cafe.Rules.Codes;

namespace Cafe.Server.Calls;

/// <summary>The reply was an HTML page: something between the device and the server blocked the call.</summary>
public sealed record CallProxyErrorEvent(CallBase Call) : IMessageBusEvent
{
    public const string ProxyMessage = "Your ISP or proxy is blocking the connection to the game servers.";

    public string ErrorId => "PROXY_ERROR";

    public int ErrorCode => ErrorCodes.ConnectionError;

    public string Reply => ProxyMessage;
}
