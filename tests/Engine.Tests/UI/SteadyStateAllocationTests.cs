/*
 * Builds a clipped, scrolling list of buttons with rich-text labels, then moves a pointer over it
 * while the wheel turns. Each frame feeds one pointer sample to the input module and runs the loop
 * once, so input, layout and scrolling are measured together.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Engine.Tests.UI;

/// <summary>The UI's own per-frame work (the pass, hit testing, pointer events, scrolling) allocates nothing once warm.</summary>
public class SteadyStateAllocationTests
{
    [Fact]
    public void A_screen_of_rows_under_a_moving_pointer_allocates_nothing_per_frame()
    {
        var ui = new TestUI();
        var view = ui.Box(ui.CanvasRect, "view", 100f, 50f, 400f, 500f);
        ui.Add<Image>(view);
        ui.Add<RectClip>(view);
        var scroll = ui.Add<ScrollRect>(view);
        scroll.Horizontal = false;
        var content = ui.Node(view, "content").Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        ui.Add<VerticalLayoutGroup>(content).Spacing = 4f;
        ui.Add<ContentSizeFitter>(content).VerticalFit = FitMode.PreferredSize;
        // Forty rows of 48 with 39 gaps of 4 make 2076 units in a view 500 high, which leaves the
        // wheel plenty to scroll.
        for (var i = 0; i < 40; i++)
        {
            var row = ui.Node(content, $"row{i}");
            ui.Add<Image>(row);
            ui.Add<LayoutElement>(row).PreferredHeight = 48f;
            ui.Add<Button>(row);
            var label = ui.Add<Label>(ui.Node(row, "label").Stretch());
            label.Text = $"<b>Row</b> {i}";
            label.RaycastTarget = false;
        }

        void Frame(int i)
        {
            ui.Input.Process(new PointerSample(new Vector2(300f, 100f + (i % 300)), false, false, false, i % 20 == 0 ? -1f : 0f, ui.Loop.UnscaledTime));
            ui.Step();
        }

        // Warm-up: first-time allocations happen here, outside the measurement.
        for (var i = 0; i < 120; i++)
        {
            Frame(i);
        }

        // The counter lives outside the measured delegate, so the pointer path carries on from the
        // warm-up.
        var frame = 120;
        Assert.Equal(0, Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 120; i++)
            {
                Frame(frame++);
            }
        }));
    }
}
