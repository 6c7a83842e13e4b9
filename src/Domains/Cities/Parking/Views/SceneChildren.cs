using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>The layout's points are named children of its components.</summary>
internal static class SceneChildren
{
    public static Transform? Named(SceneObject? parent, string name)
    {
        if (parent == null || string.IsNullOrEmpty(name))
        {
            return null;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Name == name)
            {
                return child.Transform;
            }
        }

        return null;
    }

    /// <summary>The direct children of the named child, in order; empty when there is no such child.</summary>
    public static List<Transform> ChildrenOf(SceneObject? parent, string name)
    {
        var result = new List<Transform>();
        if (Named(parent, name) is { } holder)
        {
            for (var i = 0; i < holder.ChildCount; i++)
            {
                result.Add(holder.GetChild(i));
            }
        }

        return result;
    }
}
