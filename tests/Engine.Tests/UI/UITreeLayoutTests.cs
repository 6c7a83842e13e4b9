/*
 * Checks the rectangles and alpha values that a rebuild of the UI tree produces. Each test builds
 * a small tree under the test canvas, rebuilds the root once and compares the results with numbers
 * worked out by hand. World rectangles are in screen pixels with y growing upwards, so lists and
 * grids that fill from the top have falling y values. The helpers at the end make children whose
 * wishes come from a layout element.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;

namespace Cafe.Engine.Tests.UI;

public class UITreeLayoutTests
{
    [Fact]
    public void Anchors_pivots_scale_and_the_canvas_scaler_give_screen_rectangles()
    {
        var ui = new TestUI(1600f, 1200f);
        var scaler = ui.Add<CanvasScaler>(ui.CanvasRect);
        scaler.ReferenceResolution = new Vector2(800f, 600f); // twice the size: two pixels per unit
        var panel = ui.Node(ui.CanvasRect, "panel").Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(100f, 0f), new(200f, 100f));
        var corner = ui.Node(panel, "corner").Place(new(1f, 1f), new(1f, 1f), new(1f, 1f), new(-10f, -10f), new(20f, 20f));
        // The insets leave 180x80 units centred on the panel, at pixel (1000, 600). The scale
        // shrinks the result around that centre and leaves the node's own size in units alone.
        var scaled = ui.Node(panel, "scaled").Stretch(10f, 10f, 10f, 10f);
        scaled.LocalScale = new Vector2(0.5f, 0.5f);

        ui.Root.Rebuild();

        Assert.Equal(2f, ui.Canvas.ScaleFactor);
        Assert.Equal(new UIRect(800f, 500f, 400f, 200f), panel.WorldRect);    // centre 400,300 units + 100 right, in pixels
        Assert.Equal(new UIRect(1140f, 640f, 40f, 40f), corner.WorldRect);    // top-right corner inset by 10 units
        Assert.Equal(new UIRect(910f, 560f, 180f, 80f), scaled.WorldRect);   // 180x80 units, halved around the centre
        // Local coordinates start at the pivot and undo both scales: 910 - 1000 is -90 pixels,
        // divided by 2 for the canvas and by 0.5 for the node gives -90; likewise -40 for y.
        Assert.Equal(new Vector2(-90f, -40f), scaled.ScreenToLocal(new Vector2(910f, 560f)));
    }

    [Fact]
    public void A_vertical_group_stacks_its_children_from_the_top_inside_its_padding()
    {
        var ui = new TestUI();
        var column = ui.Box(ui.CanvasRect, "column", 100f, 100f, 300f, 400f);
        var group = ui.Add<VerticalLayoutGroup>(column);
        // The order is left, right, top, bottom: x starts at 100 + 10 and the width is 300 - 10 -
        // 20 = 270.
        group.Padding = new UIPadding(10f, 20f, 30f, 0f);
        group.Spacing = 5f;
        var first = Row(ui, column, "first", 50f);
        var second = Row(ui, column, "second", 70f);
        var hidden = Row(ui, column, "hidden", 90f);
        // An inactive child takes neither its height nor a gap; if it did, the third row would sit
        // at 225 instead of 320.
        hidden.SceneObject.SetActive(false);
        var third = Row(ui, column, "third", 20f);

        ui.Root.Rebuild();

        Assert.Equal(new UIRect(110f, 420f, 270f, 50f), first.WorldRect);  // top 500 - 30 padding
        // Below the first row's bottom at 420 come a gap of 5 and a height of 70, giving 345.
        Assert.Equal(new UIRect(110f, 345f, 270f, 70f), second.WorldRect);
        Assert.Equal(new UIRect(110f, 320f, 270f, 20f), third.WorldRect);
    }

    [Fact]
    public void A_row_with_middle_alignment_centres_fixed_children_and_a_fitter_sizes_it_to_them()
    {
        var ui = new TestUI();
        var row = ui.Box(ui.CanvasRect, "row", 0f, 0f, 500f, 100f);
        var group = ui.Add<HorizontalLayoutGroup>(row);
        group.Spacing = 10f;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        group.Padding = UIPadding.All(5f);
        var a = Fixed(ui, row, "a", 40f, 20f);
        var b = Fixed(ui, row, "b", 60f, 30f);
        // The box starts at 10x10, so the size checked later can only come from the fitter.
        var fitted = ui.Box(ui.CanvasRect, "fitted", 0f, 200f, 10f, 10f);
        var fittedGroup = ui.Add<HorizontalLayoutGroup>(fitted);
        fittedGroup.Padding = UIPadding.All(5f);
        Fixed(ui, fitted, "c", 40f, 20f);
        var fitter = ui.Add<ContentSizeFitter>(fitted);
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;

        ui.Root.Rebuild();

        // The x is 5 padding + 190 = 195. Vertically each child is centred on 50 by its own
        // height, hence 40 for a height of 20 and 35 for one of 30.
        Assert.Equal(new UIRect(195f, 40f, 40f, 20f), a.WorldRect); // 110 of 490 used: 190 on each side
        Assert.Equal(new UIRect(245f, 35f, 60f, 30f), b.WorldRect);
        // The child's 40x20 plus 5 of padding on each side.
        Assert.Equal(new Vector2(50f, 30f), fitted.WorldRect.Size);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var ui = new TestUI();
        var gridNode = ui.Box(ui.CanvasRect, "grid", 0f, 0f, 320f, 300f);
        var grid = ui.Add<GridLayoutGroup>(gridNode);
        // Three columns of 100 and two gaps of 10 fill the width of 320 exactly. The cells carry
        // no layout element, so their size comes from here.
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var cells = new RectTransform[4];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = ui.Node(gridNode, $"cell{i}");
        }

        ui.Root.Rebuild();

        Assert.Equal(new UIRect(0f, 250f, 100f, 50f), cells[0].WorldRect);
        Assert.Equal(new UIRect(220f, 250f, 100f, 50f), cells[2].WorldRect);
        // The fourth cell wraps to the second row: 250 - 10 spacing - 50 height = 190.
        Assert.Equal(new UIRect(0f, 190f, 100f, 50f), cells[3].WorldRect);
    }

    [Fact]
    public void A_label_wraps_at_its_width_and_a_fitter_gives_it_the_height_of_its_lines()
    {
        var ui = new TestUI();
        var node = ui.Box(ui.CanvasRect, "text", 0f, 0f, 75f, 10f);
        var label = ui.Add<Label>(node);
        label.Text = "one two three";
        var fitter = ui.Add<ContentSizeFitter>(node);
        fitter.VerticalFit = FitMode.PreferredSize;

        ui.Root.Rebuild();

        Assert.Equal(2, label.Layout.Lines.Count); // "one two" (70) and "three"
        // Two lines of 20 each replace the starting height of 10, while the width stays at 75 and
        // decides the wrapping.
        Assert.Equal(40f, node.WorldRect.Height);
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_the_tree_unless_a_group_ignores_its_parents()
    {
        var ui = new TestUI();
        var outer = ui.Box(ui.CanvasRect, "outer", 0f, 0f, 100f, 100f);
        ui.Add<CanvasGroup>(outer).Alpha = 0.5f;
        var inner = ui.Box(outer, "inner", 0f, 0f, 50f, 50f);
        ui.Add<CanvasGroup>(inner).Alpha = 0.5f;
        var leaf = ui.Box(inner, "leaf", 0f, 0f, 10f, 10f);
        var free = ui.Box(inner, "free", 0f, 0f, 10f, 10f);
        var freeGroup = ui.Add<CanvasGroup>(free);
        freeGroup.IgnoreParentGroups = true;
        freeGroup.Alpha = 0.8f;

        ui.Root.Rebuild();

        Assert.Equal(0.25f, leaf.EffectiveAlpha);
        // Multiplied with its parents this would be 0.8 x 0.25 = 0.2; ignoring them keeps the
        // group's own value. The leaf has no group and simply inherits 0.5 x 0.5.
        Assert.Equal(0.8f, free.EffectiveAlpha);
    }

    /// <summary>
    /// Gives a fixed height but no preferred width; the flexible width makes the row fill what the
    /// padding leaves.
    /// </summary>
    private static RectTransform Row(TestUI ui, RectTransform parent, string name, float height)
    {
        var node = ui.Node(parent, name);
        var element = ui.Add<LayoutElement>(node);
        element.PreferredHeight = height;
        element.FlexibleWidth = 1f;
        return node;
    }

    /// <summary>
    /// Sets no flexible size, so the child keeps its preferred size and the group's alignment
    /// becomes visible.
    /// </summary>
    private static RectTransform Fixed(TestUI ui, RectTransform parent, string name, float width, float height)
    {
        var node = ui.Node(parent, name);
        var element = ui.Add<LayoutElement>(node);
        element.PreferredWidth = width;
        element.PreferredHeight = height;
        return node;
    }
}
