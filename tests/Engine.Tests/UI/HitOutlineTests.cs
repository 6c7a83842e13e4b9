/*
 * Checks the names returned by raycasts at chosen points over small trees. HitName rebuilds the
 * layout and then casts, so each expectation reflects the tree as it stands at that moment.
 */
using System.Numerics;
using Cafe.Engine.UI;

namespace Cafe.Engine.Tests.UI;

/// <summary>The hit test's outline skips subtrees by their bounds; these are the cases where that could go wrong.</summary>
public class HitOutlineTests
{
    /// <summary>
    /// Returns the name of the topmost graphic hit, or null on a miss.
    /// </summary>
    private static string? HitName(TestUI ui, float x, float y)
    {
        ui.Root.Rebuild();
        return ui.Root.Raycast(new Vector2(x, y), out var hit) ? hit.Graphic.SceneObject.Name : null;
    }

    [Fact]
    public void A_child_outside_its_parents_rectangle_is_still_hit_and_a_deeper_child_wins_over_its_parent()
    {
        var ui = new TestUI();
        var parent = ui.Box(ui.CanvasRect, "parent", 0f, 0f, 100f, 100f);
        ui.Panel(parent, "outside", 300f, 300f, 50f, 50f);
        var panel = ui.Panel(ui.CanvasRect, "panel", 400f, 0f, 200f, 200f);
        ui.Panel(panel.RectTransform, "inner", 10f, 10f, 50f, 50f);

        Assert.Equal("outside", HitName(ui, 320f, 320f));
        // The point is inside "parent", but that is a plain box without a graphic.
        Assert.Null(HitName(ui, 50f, 50f));
        // "inner" is placed relative to its panel, so it covers x 410 to 460 and y 10 to 60.
        Assert.Equal("inner", HitName(ui, 420f, 20f));
        Assert.Equal("panel", HitName(ui, 500f, 150f));
    }

    [Fact]
    public void A_clipped_child_is_not_hit_outside_its_clip_and_a_subtree_without_targets_is_passed_through()
    {
        var ui = new TestUI();
        ui.Panel(ui.CanvasRect, "under", 0f, 0f, 800f, 600f);
        var view = ui.Box(ui.CanvasRect, "view", 100f, 100f, 100f, 100f);
        view.SceneObject.AddComponent<RectClip>();
        ui.Panel(view, "row", 0f, 0f, 300f, 50f);
        var labels = ui.Box(ui.CanvasRect, "labels", 400f, 400f, 100f, 100f);
        ui.Panel(labels, "text", 0f, 0f, 100f, 100f).RaycastTarget = false;

        Assert.Equal("row", HitName(ui, 150f, 120f));
        // The row reaches x 400, but the clip ends at 200.
        Assert.Equal("under", HitName(ui, 250f, 120f));
        Assert.Equal("under", HitName(ui, 450f, 450f));
    }
}
