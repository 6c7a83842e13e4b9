/*
 * Checks which graphic a pointer hits and in what order canvases draw. The tests build overlapping
 * panels, change one property at a time and compare the hit names before and after. HitName
 * rebuilds before casting, so it also refreshes the draw order and draw items that some tests read
 * afterwards.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.Tests.UI;

public class HitTestTests
{
    private static string? HitName(TestUI ui, float x, float y)
    {
        // Without the rebuild the cast could still see the tree as it was before the latest edit.
        ui.Root.Rebuild();
        return ui.Root.Raycast(new Vector2(x, y), out var hit) ? hit.Graphic.SceneObject.Name : null;
    }

    [Fact]
    public void Later_siblings_draw_on_top_and_are_hit_first_and_sibling_order_can_change_that()
    {
        var ui = new TestUI();
        var back = ui.Panel(ui.CanvasRect, "back", 0f, 0f, 200f, 200f);
        ui.Panel(ui.CanvasRect, "front", 100f, 100f, 200f, 200f);

        // The panels overlap from 100 to 200 on both axes, so only the order decides at 150.
        var before = HitName(ui, 150f, 150f);
        back.RectTransform.SetAsLastSibling();
        var after = HitName(ui, 150f, 150f);

        Assert.Equal("front", before);
        Assert.Equal("back", after);
        Assert.Equal("back", HitName(ui, 50f, 50f));
        Assert.Null(HitName(ui, 500f, 500f));
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_lets_the_pointer_through_and_a_disabled_target_never_takes_hits()
    {
        var ui = new TestUI();
        ui.Panel(ui.CanvasRect, "under", 0f, 0f, 300f, 300f);
        var overlay = ui.Box(ui.CanvasRect, "overlay", 0f, 0f, 300f, 300f);
        var group = ui.Add<CanvasGroup>(overlay);
        var cover = ui.Add<Image>(overlay);
        var child = ui.Panel(overlay, "child", 0f, 0f, 50f, 50f);

        var blocking = HitName(ui, 100f, 100f);
        // The group covers the image on its own node as well as the child below it, so both points
        // fall through to "under".
        group.BlocksRaycasts = false;
        var through = HitName(ui, 100f, 100f);
        var throughChild = HitName(ui, 10f, 10f);
        // Blocking is restored so that the last check depends on the two RaycastTarget flags
        // alone.
        group.BlocksRaycasts = true;
        cover.RaycastTarget = false;
        child.RaycastTarget = false;

        Assert.Equal("overlay", blocking);
        Assert.Equal("under", through);
        Assert.Equal("under", throughChild);
        Assert.Equal("under", HitName(ui, 10f, 10f));
    }

    [Fact]
    public void Surfaces_sort_by_layer_then_order_then_hierarchy_and_nested_override_canvases_draw_in_their_own_place()
    {
        var ui = new TestUI();
        var second = ui.CreateCanvas("second");
        ui.Panel(ui.CanvasRect, "first-panel", 0f, 0f, 100f, 100f);
        ui.Panel(second.RectTransform, "second-panel", 0f, 0f, 100f, 100f);
        var popupNode = ui.Box(ui.CanvasRect, "popup", 0f, 0f, 100f, 100f);
        var popup = ui.Add<Canvas>(popupNode);
        // Once the popup sorts by itself it is a surface of its own, and a canvas needs an enabled
        // raycaster to be hit.
        ui.Add<UIRaycaster>(popupNode);
        ui.Add<Image>(popupNode);

        var sameOrder = HitName(ui, 50f, 50f);            // popup is part of the first canvas: the second canvas is later
        popup.OverrideSorting = true;
        // Order 5 lifts the popup over the second canvas, whose order was left at its default.
        popup.SortingOrder = 5;
        var raised = HitName(ui, 50f, 50f);
        // The layer is compared before the order, so the second canvas wins again despite the
        // popup's 5.
        second.SortingLayerName = SortingLayers.UI;
        var onLaterLayer = HitName(ui, 50f, 50f);

        Assert.Equal("second-panel", sameOrder);
        Assert.Equal("popup", raised);
        Assert.Equal("second-panel", onLaterLayer);
        // The list runs from back to front.
        Assert.Equal(["Canvas", "popup", "second"], Names(ui.Root.DrawOrder));
    }

    [Fact]
    public void A_canvas_without_an_enabled_raycaster_is_drawn_but_not_hit()
    {
        var ui = new TestUI();
        ui.Panel(ui.CanvasRect, "under", 0f, 0f, 100f, 100f);
        var top = ui.CreateCanvas("top", raycaster: false);
        ui.Panel(top.RectTransform, "top-panel", 0f, 0f, 100f, 100f);
        var overlay = ui.CreateCanvas("overlay");
        ui.Panel(overlay.RectTransform, "overlay-panel", 0f, 0f, 100f, 100f);
        var caster = overlay.SceneObject.GetComponent<UIRaycaster>()!;

        var withCaster = HitName(ui, 50f, 50f);
        caster.Enabled = false;

        Assert.Equal("overlay-panel", withCaster);
        // With its caster off the overlay is passed through, and so is "top", which never had one.
        Assert.Equal("under", HitName(ui, 50f, 50f));
        // The missing raycaster affects hits only; the panel is still drawn.
        Assert.Single(top.DrawItems);
    }

    [Fact]
    public void What_a_clip_hides_cannot_be_hit_and_the_clip_shows_in_the_draw_items()
    {
        var ui = new TestUI();
        var viewport = ui.Box(ui.CanvasRect, "viewport", 0f, 0f, 100f, 100f);
        ui.Add<RectClip>(viewport);
        ui.Panel(viewport, "row", 0f, 50f, 100f, 100f); // the upper half is outside the viewport

        Assert.Equal("row", HitName(ui, 50f, 75f));
        // The row spans 50 to 150, but the viewport ends at 100.
        Assert.Null(HitName(ui, 50f, 125f));
        Assert.Equal([UIDrawItemKind.PushClip, UIDrawItemKind.Graphic, UIDrawItemKind.PopClip], Kinds(ui.Canvas));
        // Item 1 is the row's graphic. It carries the viewport's whole rectangle, not the overlap
        // with the row, which would be only 50 high.
        Assert.Equal(new UIRect(0f, 0f, 100f, 100f), ui.Canvas.DrawItems[1].Clip);
    }

    [Fact]
    public void A_destroyed_canvas_leaves_the_draw_order_and_takes_no_more_hits()
    {
        var ui = new TestUI();
        ui.Panel(ui.CanvasRect, "under", 0f, 0f, 100f, 100f);
        var popup = ui.CreateCanvas("popup");
        ui.Panel(popup.RectTransform, "popup-panel", 0f, 0f, 100f, 100f);
        var before = HitName(ui, 50f, 50f);

        popup.SceneObject.Destroy();
        // Destruction takes effect during a frame, so one has to run. The canvas then leaves the
        // root without a call to RemoveCanvas.
        ui.Step();

        Assert.Equal("popup-panel", before);
        Assert.Equal("under", HitName(ui, 50f, 50f));
        Assert.Single(ui.Root.DrawOrder);
    }

    [Fact]
    public void A_canvas_inside_another_canvas_cannot_be_added_as_a_tree_of_its_own()
    {
        var ui = new TestUI();
        var nested = ui.Add<Canvas>(ui.Node(ui.CanvasRect, "nested"));

        // Only the top canvas of a tree may be added. The message names the rejected object so
        // that the caller can find it.
        var error = Assert.Throws<InvalidOperationException>(() => ui.Root.AddCanvas(nested));

        Assert.Contains("'nested'", error.Message);
    }

    private static List<string> Names(IReadOnlyList<Canvas> canvases)
    {
        var names = new List<string>();
        foreach (var canvas in canvases)
        {
            names.Add(canvas.SceneObject.Name);
        }

        return names;
    }

    private static List<UIDrawItemKind> Kinds(Canvas canvas)
    {
        var kinds = new List<UIDrawItemKind>();
        foreach (var item in canvas.DrawItems)
        {
            kinds.Add(item.Kind);
        }

        return kinds;
    }
}
