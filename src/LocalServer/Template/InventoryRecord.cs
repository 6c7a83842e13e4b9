/*
 * Carries one player's inventory; its level selects the slot count.
 */
namespace Cafe.LocalServer.Template;

internal sealed record InventoryRecord(string Id, string TemplateId, int Level);
