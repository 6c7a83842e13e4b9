using Cafe.Engine.Scene;

namespace Cafe.Game.Views;

/// <summary>Finding the objects that an animator state names: the animated object itself first, then its children depth first.</summary>
internal static class AnimatedObjects
{
    public static SceneObject? Find(SceneObject root, string name)
    {
        if (string.Equals(root.Name, name, StringComparison.Ordinal))
        {
            return root;
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            var found = Find(root.GetChild(i), name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
