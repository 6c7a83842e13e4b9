/*
 * Searches the scenes anew on each request, so callers get fresh view objects for whatever is
 * loaded at that moment. Nothing is kept between calls, which leaves Initialize and Dispose empty.
 */
using Cafe.Engine.Scene;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers.Views;

/// <summary>One view per manager object of the loaded scenes, in scene order; none without a scene world.</summary>
internal sealed class ManagersView(SceneWorld? world = null) : IManagersView
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public IReadOnlyList<IManagerView> GetManagerViews()
    {
        var views = new List<IManagerView>();
        if (world is null)
        {
            return views;
        }

        var roots = new List<SceneObject>();
        var found = new List<ManagerViewData>();
        for (var s = 0; s < world.SceneCount; s++)
        {
            world.GetScene(s).GetRootObjects(roots);
            foreach (var root in roots)
            {
                // The list is reused for each root; entries left from the one before would give
                // their managers a second view.
                found.Clear();
                // Inactive objects are included, so a manager whose object is switched off still
                // gets a view.
                root.GetComponentsInChildren(found, includeInactive: true);
                foreach (var data in found)
                {
                    views.Add(new ManagerView(data));
                }
            }
        }

        return views;
    }
}
