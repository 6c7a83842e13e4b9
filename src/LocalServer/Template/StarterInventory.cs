/*
 * Pairs a starter inventory's own id with its template's id.
 */
namespace Cafe.LocalServer.Template;

internal sealed record StarterInventory(string Id, string TemplateId);
