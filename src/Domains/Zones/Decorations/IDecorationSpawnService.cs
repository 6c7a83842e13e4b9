/*
 * Puts decorations into the world and takes them out, with a separate pair of calls for a preview.
 */
namespace Cafe.Domains.Zones.Decorations;

internal interface IDecorationSpawnService
{
    IDecorationView? SpawnInWorld(DecorationController decoration);

    void DespawnFromWorld(DecorationController decoration);

    IDecorationView? SpawnPreview(string templateName);

    void DespawnPreview();
}
