using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.Scripting.Commands;
using Cafe.UI.CafeMenus;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>
/// Finds a script's target where the player sees it: menus stay active under the one on top, so a name that
/// several open menus share (each staff screen has its "HireButton") is looked up in the top menu first. Where
/// the top menu shows that name several times, as on the pages of a paged list, the one nearest the middle of its
/// scroll view is the one in view. Anything the top menu does not hold is looked up in the whole scene.
/// </summary>
public sealed class CafeSceneObjectFinder(CafeUISystem ui, SceneWorld world) : ISceneObjectFinder
{
    private readonly List<SceneObject> _found = [];

    public SceneObject? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (ui.TopMostMenu is { SceneObject: { ActiveInHierarchy: true } top })
        {
            _found.Clear();
            Collect(top, name, _found);
            if (_found.Count > 0)
            {
                return MostInView(_found);
            }
        }

        return world.Find(name);
    }

    private static SceneObject MostInView(List<SceneObject> found)
    {
        var best = found[0];
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < found.Count; i++)
        {
            var distance = DistanceFromViewCentre(found[i]);
            if (distance < bestDistance)
            {
                best = found[i];
                bestDistance = distance;
            }
        }

        return best;
    }

    // Outside any scroll view an object is as much in view as it can be; among pages the centred one wins.
    private static float DistanceFromViewCentre(SceneObject target)
    {
        if (target.GetComponent<RectTransform>() is not { } rect || target.GetComponentInParent<ScrollRect>() is not { } scroll)
        {
            return 0f;
        }

        var view = (scroll.Viewport ?? RectTransform.Require(scroll.SceneObject)).WorldRect;
        return Vector2.Distance(rect.WorldRect.Center, view.Center);
    }

    private static void Collect(SceneObject root, string name, List<SceneObject> found)
    {
        if (!root.ActiveInHierarchy)
        {
            return;
        }

        if (string.Equals(root.Name, name, StringComparison.Ordinal))
        {
            found.Add(root);
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            Collect(root.GetChild(i), name, found);
        }
    }
}
