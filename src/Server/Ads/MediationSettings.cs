/*
 * Keeps a game id per platform and lets isAndroid pick the one gameId returns.
 */
namespace Cafe.Server.Ads;

public sealed class MediationSettings
{
    public string androidGameId { get; set; } = string.Empty;

    public string iosGameId { get; set; } = string.Empty;

    public bool isAndroid { get; set; } = true;

    public string gameId => isAndroid ? androidGameId : iosGameId;
}
