using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.Desktop.Tests.Support;

/// <summary>Finds what a screen shows by its object name, as a player finds it by its look.</summary>
public static class UITree
{
    /// <summary>The first object of that name under the root, depth first; inactive ones too when asked.</summary>
    public static SceneObject? Find(SceneObject root, string name, bool includeInactive = false)
    {
        ArgumentNullException.ThrowIfNull(root);
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i);
            if (!includeInactive && !child.ActiveInHierarchy)
            {
                continue;
            }

            if (child.Name == name)
            {
                return child;
            }

            if (Find(child, name, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static SceneObject Require(SceneObject root, string name) =>
        Find(root, name) ?? throw new InvalidOperationException($"Nothing named {name} is shown under {root.Name}.");

    /// <summary>Taps the middle of a shown object, as a player puts the pointer there, and lets the screen react.</summary>
    public static void TapOn(this InProcessCafe cafe, SceneObject target, int framesAfter = 5)
    {
        ArgumentNullException.ThrowIfNull(cafe);
        cafe.Tap(RectTransform.Require(target).WorldRect.Center);
        cafe.Step(framesAfter);
    }

    /// <summary>As <see cref="TapOn"/>, failing first when something else on the screen would take the tap.</summary>
    public static void TapUncovered(this InProcessCafe cafe, SceneObject target, int framesAfter = 5)
    {
        ArgumentNullException.ThrowIfNull(cafe);
        var center = RectTransform.Require(target).WorldRect.Center;
        var host = cafe.Resolve<Cafe.Engine.UI.Hosting.UIHost>();
        var hits = host.Root.Raycast(center, out var hit)
            && (hit.Graphic.SceneObject == target || hit.Graphic.SceneObject.Transform.Parent?.SceneObject == target);
        Assert.True(hits, $"{target.Name} is covered by {hit.Graphic?.SceneObject.Transform.Parent?.SceneObject.Name}/{hit.Graphic?.SceneObject.Name}");
        cafe.TapOn(target, framesAfter);
    }
}
