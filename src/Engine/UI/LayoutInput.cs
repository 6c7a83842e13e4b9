using Cafe.Engine.Scene;

namespace Cafe.Engine.UI;

/// <summary>
/// Writes a setting that the UI's layout pass reads, marking the node (and, through it, the tree above) when the
/// value really changes, so that the UI root learns of the change without walking the tree to look for it.
/// </summary>
internal static class LayoutInput
{
    /// <summary>Stores <paramref name="value"/> and marks <paramref name="owner"/>'s node, unless it equals what is there.</summary>
    /// <remarks>Values equal by their type's equality hash alike, so a value left in place cannot change what the layout sees.</remarks>
    public static void Set<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Changed(owner);
    }

    /// <summary>Marks <paramref name="owner"/>'s node as changed; nothing before the component sits on an object.</summary>
    public static void Changed(Component owner) => owner.SceneObject?.Transform.MarkUIChanged();
}
