/*
 * Mirrors one social_links row, keyed by SocialId; a player may have several.
 */
namespace Cafe.LocalServer.Data;

internal sealed record SocialLink(string SocialId, string IdUser, string Network, string RealName, string Email, string Extra);
