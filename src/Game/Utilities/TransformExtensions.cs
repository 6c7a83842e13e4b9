using Cafe.Engine.Scene;

namespace Cafe.Game.Utilities;

public static class TransformExtensions
{
    /// <summary>The first descendant with that exact name, depth first: a child's own subtree is searched before its next sibling.</summary>
    public static Transform? FindChildRecursive(this Transform parent, string childName)
    {
        ArgumentNullException.ThrowIfNull(parent);
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (string.Equals(child.SceneObject.Name, childName, StringComparison.Ordinal))
            {
                return child;
            }

            var found = child.FindChildRecursive(childName);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The names from the root down, each after a "/"; for log lines.</summary>
    public static string GetPath(this Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.Parent == null ? "/" + transform.SceneObject.Name : transform.Parent.GetPath() + "/" + transform.SceneObject.Name;
    }
}
