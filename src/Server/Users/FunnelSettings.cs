/*
 * Lists funnel names by position; FunnelSystem picks one with the profile's funnel index.
 */
namespace Cafe.Server.Users;

public sealed class FunnelSettings
{
    public List<string> funnelNames { get; set; } = new();
}
