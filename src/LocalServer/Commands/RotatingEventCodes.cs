namespace Cafe.LocalServer.Commands;

/// <summary>Why a rotating-event prize claim was refused; the game treats any of them as a failed claim.</summary>
internal static class RotatingEventCodes
{
    public const int EventNotRunning = 2301;
    public const int RewardNotInEvent = 2302;
    public const int PrizeAlreadyClaimed = 2303;
}
