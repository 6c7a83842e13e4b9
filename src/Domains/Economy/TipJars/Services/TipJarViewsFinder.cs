/*
 * Searches the loaded scenes in order, root by root and through each root's children, for a jar
 * view whose id matches. TipJarController keeps the result, so this walk runs only when it has no
 * living view.
 */
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Economy.TipJars.Services;

/// <summary>The first jar view of the loaded scenes with the id.</summary>
internal sealed class TipJarViewsFinder(SceneWorld world) : ITipJarViewsFinder
{
    /// <summary>
    /// Both lists are refilled by each search to spare new ones, so two searches must not overlap.
    /// </summary>
    private readonly List<SceneObject> roots = [];
    private readonly List<TipJarView> found = [];

    public TipJarView? Find(string id)
    {
        for (var s = 0; s < world.SceneCount; s++)
        {
            world.GetScene(s).GetRootObjects(roots);
            for (var r = 0; r < roots.Count; r++)
            {
                // Emptied per root, so the loop below meets no view left from an earlier root or
                // search.
                found.Clear();
                roots[r].GetComponentsInChildren(found);
                for (var i = 0; i < found.Count; i++)
                {
                    // The first match wins: with two views of one id, the later is never returned.
                    if (found[i].id == id)
                    {
                        return found[i];
                    }
                }
            }
        }

        return null;
    }
}
