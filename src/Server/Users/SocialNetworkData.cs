/*
 * Describes one linked account; UserModel keeps these by network name and counts them to tell
 * whether the profile is linked.
 */
namespace Cafe.Server.Users;

public sealed class SocialNetworkData
{
    public string id = string.Empty;
    public string social_network = string.Empty;
    public string real_name = string.Empty;
    public string email = string.Empty;
    public string extra = string.Empty;
}
