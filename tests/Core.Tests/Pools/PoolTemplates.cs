/*
 * Builds one-component scene objects for the pool tests, under whatever parent the pool passes in.
 * The delegate runs once per clone, so a list given to Markers grows by one name each time.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Core.Tests.Pools;

public static class PoolTemplates
{
    public static DelegateSceneObjectTemplate Markers(List<string>? made = null) => new(parent =>
    {
        var clone = new SceneObject(parent, "Item");
        clone.AddComponent<Marker>();
        made?.Add(clone.Name);
        return clone;
    });

    public static DelegateSceneObjectTemplate Views() => new(parent =>
    {
        var clone = new SceneObject(parent, "View");
        clone.AddComponent<ItemView>();
        return clone;
    });
}
