/*
 * Places one scene object on the owner, gives it an Indicator with three dots, one for each state
 * it can show, then adds the caller's conditions to that same object.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.UI.Views;

namespace Cafe.UI.Indicators;

/// <summary>Builds a red dot at the top right corner of a button or card, with its conditions beside it.</summary>
public static class RedDotView
{
    public static Indicator Build(UIBuilder ui, SceneObject owner, Component? conditions)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = UIBuilder.Place(owner, "Indicator", new Vector2(1f, 1f), new Vector2(0.5f, 0.5f), new Vector2(-8f, -8f), new Vector2(22f, 22f));
        var indicator = new Indicator();
        root.SceneObject.AddComponent(indicator);
        indicator._actionsToPerformArea = ui.Dot(root.SceneObject, "ToPerform", UIPalette.Berry, 22f).SceneObject;
        indicator._newActionsArea = ui.Dot(root.SceneObject, "New", UIPalette.Leaf, 22f).SceneObject;
        indicator._performingActionArea = ui.Dot(root.SceneObject, "Performing", UIPalette.Caramel, 22f).SceneObject;
        // Null leaves the dot without conditions from here; otherwise they join last, when the
        // indicator already has its three areas.
        if (conditions is not null)
        {
            root.SceneObject.AddComponent(conditions);
        }

        return indicator;
    }
}
