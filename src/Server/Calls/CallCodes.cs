namespace Cafe.Server.Calls;

/// <summary>The few result codes the call engine gives or reacts to itself.</summary>
internal static class CallCodes
{
    public const int ResultOK = 1;
    public const int ConnectionError = 4;
    public const int ErrorDownloadingGameData = 5;
    public const int ProxyError = 7;
    public const int ResultSessionAnotherDevice = 101;
    public const int UnableToLoadUser = 400;
    public const int InAppNotFound = 800;
    public const int InAppInvalidReceipt = 803;
}
