/*
 * Carries one clan between ClanStore and its callers, filled by column position.
 */
namespace Cafe.LocalServer.Template;

internal sealed record ClanRecord(string Id, string Name, string Description, string LeaderId, string Visuals);
