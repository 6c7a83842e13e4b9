using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Targets;

/// <summary>
/// The script targets that the content puts on objects the game builds itself (zones, menus): each a key and the path
/// of its object, names joined by "/" from the object the path starts at. A path whose first object is in no loaded
/// scene belongs to another city and waits; one whose first object is there but not the rest is a content error.
/// </summary>
public sealed class TargetablePlacements(IReadOnlyList<TargetablePlacement> placements, ILog log)
{
    public const string SettingsPath = "scripting/targets.json";

    public IReadOnlyList<TargetablePlacement> Entries => placements;

    /// <summary>Adds a target under its key to each object found; an entry whose object is not there is logged by path.</summary>
    public void Place(SceneWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var roots = new List<SceneObject>();
        foreach (var entry in placements)
        {
            var names = entry.path.Split('/');
            var found = Find(world, names, roots, out var started);
            if (!started)
            {
                continue;
            }

            if (found is null)
            {
                log.Error(ScriptLog.Tag, "The script target '" + entry.key + "' of " + SettingsPath + " names no object at '" + entry.path + "'.");
                continue;
            }

            var target = found.GetComponent<Targetable>();
            if (target is null || target.KeyId != entry.key)
            {
                target = found.AddComponent<Targetable>();
                target._keyId = entry.key;
            }
        }
    }

    private static SceneObject? Find(SceneWorld world, string[] names, List<SceneObject> roots, out bool started)
    {
        started = false;
        for (var s = 0; s < world.SceneCount; s++)
        {
            roots.Clear();
            world.GetScene(s).GetRootObjects(roots);
            foreach (var root in roots)
            {
                if (FindBelow(root, names, ref started) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>The first object, at or below <paramref name="start"/>, where the whole path leads.</summary>
    private static SceneObject? FindBelow(SceneObject start, string[] names, ref bool started)
    {
        if (start.Name == names[0])
        {
            started = true;
            if (Follow(start, names) is { } found)
            {
                return found;
            }
        }

        for (var i = 0; i < start.Transform.ChildCount; i++)
        {
            if (FindBelow(start.Transform.GetChild(i).SceneObject, names, ref started) is { } below)
            {
                return below;
            }
        }

        return null;
    }

    private static SceneObject? Follow(SceneObject start, string[] names)
    {
        var current = start;
        for (var n = 1; n < names.Length; n++)
        {
            SceneObject? next = null;
            for (var i = 0; i < current.Transform.ChildCount && next is null; i++)
            {
                var child = current.Transform.GetChild(i).SceneObject;
                if (child.Name == names[n])
                {
                    next = child;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }
}
