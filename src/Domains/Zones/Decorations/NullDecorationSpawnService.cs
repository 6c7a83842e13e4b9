/*
 * Stands in for the spawn service by returning null views.
 */
namespace Cafe.Domains.Zones.Decorations;

/// <summary>Without a scene nothing is drawn.</summary>
internal sealed class NullDecorationSpawnService : IDecorationSpawnService
{
    public IDecorationView? SpawnInWorld(DecorationController decoration) => null;

    /// <summary>
    /// Still clears the view, so the decoration holds none after a despawn, here as with a scene.
    /// </summary>
    public void DespawnFromWorld(DecorationController decoration) => decoration.View = null;

    public IDecorationView? SpawnPreview(string templateName) => null;

    public void DespawnPreview()
    {
    }
}
