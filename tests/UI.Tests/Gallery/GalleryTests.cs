/*
 * Exercises the gallery menu in the headless host: its layout, pooled list, buttons and tooltip,
 * and the memory use of an idle frame. Each test makes its own world and goes through Open, which
 * builds the menu, shows it on the stack and lets it settle. Assertions then read the menu's
 * public widgets or the laid-out rectangles, so they depend on frames having run first.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Gallery;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Gallery;

public class GalleryTests
{
    private static GalleryMenu Open(TestUIWorld world, int items = 30)
    {
        var menu = new UIGallery(world.Builder, world.Texts, world.Input).Build(world.Root, items);
        world.System.ShowMenu(menu);
        world.RunUntil("the gallery shown", () => menu.IsVisible && !menu.IsTransitioning, 2);
        // Half a second more after the transition lets the content settle, and the explicit layout
        // then brings the rectangles up to date for callers that measure or tap.
        world.RunFor(0.5);
        world.Layout();
        return menu;
    }

    [Fact]
    public void No_two_pieces_of_a_gallery_section_overlap_and_every_piece_stays_inside_its_section()
    {
        using var world = new TestUIWorld();
        var menu = Open(world);

        foreach (var name in new[] { "Buttons", "Lists", "PagesAndPopups" })
        {
            var column = Find(menu.SceneObject, name);
            var bounds = RectTransform.Require(column).WorldRect;
            var pieces = new List<(string Name, UIRect Rect)>();
            for (var i = 0; i < column.ChildCount; i++)
            {
                var child = column.GetChild(i);
                // Inactive children are left out, so hidden pieces may lie over others.
                if (child.ActiveSelf)
                {
                    pieces.Add((child.Name, RectTransform.Require(child).WorldRect));
                }
            }

            foreach (var (pieceName, rect) in pieces)
            {
                // The comparisons include equality, so a piece may touch the edge of its section.
                Assert.True(rect.X >= bounds.X && rect.XMax <= bounds.XMax && rect.Y >= bounds.Y && rect.YMax <= bounds.YMax, $"{name}/{pieceName} leaves its section");
                foreach (var (otherName, other) in pieces)
                {
                    // Each piece also meets itself in the inner loop, and the name test skips that
                    // pair. Pieces therefore need distinct names within a section to be compared.
                    Assert.False(pieceName != otherName && rect.Overlaps(other), $"{name}/{pieceName} overlaps {otherName}");
                }
            }
        }
    }

    [Fact]
    public void The_gallery_fills_its_pooled_list_when_shown_and_gives_the_rows_back_when_hidden()
    {
        using var world = new TestUIWorld();
        var menu = Open(world, items: 100);
        Assert.Equal(100, menu.List.Widgets.Count);
        // The second row is checked for its state too, which shows that rows were given their
        // models and not merely created.
        Assert.Equal("Ready", menu.List.Widgets[1].CurrentState!.StateID);
        // Taken while all 100 rows are in use, to be compared once the list has been filled again.
        var pool = menu.List.PoolSize;

        world.System.HideMenu(menu);
        world.RunUntil("the gallery hidden", () => !menu.IsVisible, 2);
        Assert.Empty(menu.List.Widgets);
        world.System.ShowMenu(menu);
        world.RunUntil("the gallery shown again", () => menu.IsVisible, 2);

        // An unchanged size means the second showing reused the returned rows; new ones would have
        // made the pool grow.
        Assert.Equal(pool, menu.List.PoolSize);
    }

    [Fact]
    public void The_gallery_buttons_answer_taps_and_the_tooltip_closes_on_the_next_one()
    {
        using var world = new TestUIWorld();
        var menu = Open(world);
        // Guards the last assertion: the tooltip has to be open at first for its closing to mean
        // anything.
        Assert.True(menu.Tooltip.IsShown);

        world.Tap(menu.TapButton.SceneObject);
        // The disabled button is tapped too, so a count of 1 after two taps shows that only the
        // enabled one answered.
        world.Tap(menu.DisabledButton.SceneObject);
        world.RunFor(0.3);

        Assert.Equal(1, menu.Taps);
        Assert.Equal("Taps: 1", menu.TapCount.Text);
        Assert.False(menu.Tooltip.IsShown);
    }

    [Fact]
    public void A_steady_frame_of_the_open_gallery_allocates_nothing()
    {
        using var world = new TestUIWorld();
        Open(world, items: 100);
        // These frames let one-time work such as first-use caches and growing buffers finish, so
        // that it is not counted in the 30 measured frames.
        world.Step(120);

        var bytes = Allocations.SteadyBytes(() => world.Step(30));

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Looks at direct children only and returns the first match. A missing name throws with both
    /// names in the message, so a renamed section fails clearly.
    /// </summary>
    private static SceneObject Find(SceneObject root, string name)
    {
        for (var i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i).Name == name)
            {
                return root.GetChild(i);
            }
        }

        throw new InvalidOperationException($"No child named {name} under {root.Name}");
    }
}
