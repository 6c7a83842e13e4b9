/*
 * Exercises card selection, the button lift and page-by-page scrolling by running real widgets in
 * a TestUIWorld and reading back their state. Every test owns its world and disposes it at the
 * end. Two builders do the setup: Group makes a selection group filled from a card template, and
 * Pages assembles a scroll view, its page components and a row of dots, then refreshes and lets
 * time run before handing them over. Input goes through simulated pointer moves or a direct
 * OnEndDrag call, and tweens settle only when the test advances the world's time.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.Pages;
using Cafe.UI.Selection;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Widgets;

public class SelectionAndPageTests
{
    private static SelectableWidgetGroup<Card> Group(TestUIWorld world, int cards)
    {
        var container = UIBuilder.Node(world.Root, "Cards");
        var group = new SelectableWidgetGroup<Card>(null, Card.Template, container.Transform, 3, world.Log);
        for (var i = 0; i < cards; i++)
        {
            group.Create();
        }

        return group;
    }

    [Fact]
    public void A_group_selects_nothing_by_itself_and_tells_each_card_whether_it_is_the_one()
    {
        using var world = new TestUIWorld();
        var group = Group(world, 3);
        Assert.Null(group.Current);

        group.SetSelected(1, instant: true);
        Assert.Same(group.Widgets[1], group.Current);
        Assert.Equal([false, true, false], group.Widgets.Select(c => c.IsSelected));
        // Selecting the same index again must notify nobody. The first call told every card once,
        // true for card 1 and false for the others, so a second entry in any Selections list means
        // the repeat was passed on.
        group.SetSelected(1, instant: true);

        Assert.All(group.Widgets, c => Assert.Single(c.Selections));
    }

    [Fact]
    public void An_invalid_index_is_logged_and_a_predicate_for_two_leaves_the_later_selected()
    {
        using var world = new TestUIWorld();
        var group = Group(world, 3);
        group.SetSelected(0, instant: true);

        // Valid indices are 0 to 2, so 3 is one past the end: it is logged and the earlier
        // selection of 0 stays.
        group.SetSelected(3, instant: true);
        Assert.True(world.Log.Has(LogLevel.Error, "Trying to access an invalid index 3 in collection."));
        Assert.Equal(0, group.Index);

        // The predicate matches cards 0 and 2. Both end up flagged as selected, while Index keeps
        // the last match, 2, so IsSelected can be true on more cards than Current reports.
        group.SetSelected(c => !ReferenceEquals(c, group.Widgets[1]), instant: true);
        Assert.Equal(2, group.Index);
        Assert.Equal([true, false, true], group.Widgets.Select(c => c.IsSelected));
    }

    [Fact]
    public void Clear_disposes_an_added_fixed_card_without_deactivating_it()
    {
        using var world = new TestUIWorld();
        var group = Group(world, 2);
        // This card is built by hand and handed to Add, unlike the two from Create. Clear must
        // drop and dispose it exactly once yet leave its scene object active.
        var fixedObject = new SceneObject(world.Root, "BuildCard");
        RectTransform.Require(fixedObject);
        var fixedCard = new Card();
        fixedObject.AddComponent(fixedCard);
        group.Add(fixedCard);

        group.Clear();

        Assert.Empty(group.Widgets);
        Assert.Equal(1, fixedCard.Disposes);
        Assert.True(fixedObject.ActiveSelf);
    }

    [Fact]
    public void A_visual_shift_reversed_within_its_tween_ends_at_rest()
    {
        using var world = new TestUIWorld();
        var content = UIBuilder.Node(world.Root, "Content");
        var shift = new ButtonVisualShift(content, world.Tweens);

        shift.ToggleSelect(true, instant: false);
        // Two frames leave the upward tween unfinished, so the deselect has to take over from a
        // partial offset. If the first tween kept running, the content would not be back at 0
        // after 0.2 seconds.
        world.Step(2);
        shift.ToggleSelect(false, instant: false);
        world.RunFor(0.2);

        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        // No time is advanced after this call, so an instant toggle has to write the final offset
        // itself.
        shift.ToggleSelect(true, instant: true);
        Assert.Equal(ButtonVisualShift.SELECTED_VERTICAL_DISPLACEMENT, content.AnchoredPosition.Y);
    }

    private sealed class Page : Component, IPaginationScrollElementHandler
    {
        public Color CustomSelectedDotColor => UIPalette.Caramel;

        public int Selected { get; private set; }

        public void OnScroll()
        {
        }

        public void OnSelect() => Selected++;
    }

    /// <summary>
    /// Builds a 400 by 300 viewport over content 400 wide per page; four pages give 1600 of content
    /// and 1200 of scroll travel. existingDots are put in the row before the first Refresh, so
    /// callers can start with too many or too few.
    /// </summary>
    private static (PaginationScroll Pages, ScrollRect Scroll, PaginationDotsWidget Dots) Pages(TestUIWorld world, int pages, int existingDots)
    {
        var view = UIBuilder.Node(world.Root, "PageView").Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 300f));
        // The stretched rectangle is a raycast target, which gives simulated presses something to
        // hit inside the viewport.
        world.Builder.Rectangle(view.SceneObject, "Hit", Color.White, raycastTarget: true).RectTransform.Stretch();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        // Without inertia the content does not coast after release, so the final position comes
        // from the paging alone.
        scroll.Inertia = false;
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(400f * pages, 0f));
        scroll.Content = content;
        for (var i = 0; i < pages; i++)
        {
            UIBuilder.Node(content.SceneObject, "Page" + i).SceneObject.AddComponent<Page>();
        }

        var dotsRow = UIBuilder.Node(world.Root, "Dots");
        var dots = dotsRow.SceneObject.AddComponent<PaginationDotsWidget>();
        dots.DotTemplate = new Core.Pools.DelegateSceneObjectTemplate(parent => world.Builder.Dot(parent, "Dot", Color.White, 12f).SceneObject);
        for (var i = 0; i < existingDots; i++)
        {
            dots.DotTemplate.Instantiate(dotsRow.SceneObject);
        }

        var paging = new PaginationScroll(world.Services) { Scroll = scroll, _paginationDotsWidget = dots };
        view.SceneObject.AddComponent(paging);
        paging.Refresh(0);
        // Lets any movement started by Refresh finish, so tests begin from a resting first page.
        world.RunFor(0.3);
        return (paging, scroll, dots);
    }

    /// <summary>
    /// A swipe of 151 is under half of a 400-wide page, so the nearest page is still 0. Slide mode
    /// advances anyway because 151 exceeds the limit, while exactly 150 does not. CenterNearElement
    /// ignores the length and returns, and a swipe to the right on page 0 has no earlier page to go
    /// to.
    /// </summary>
    [Theory]
    [InlineData(ePaginationMode.Slide, -151f, 1)]
    [InlineData(ePaginationMode.Slide, -150f, 0)]
    [InlineData(ePaginationMode.CenterNearElement, -151f, 0)]
    [InlineData(ePaginationMode.Slide, 300f, 0)]
    public void A_swipe_ending_near_the_current_page_moves_one_page_only_when_long_enough_in_slide_mode(ePaginationMode mode, float swipe, int expected)
    {
        using var world = new TestUIWorld();
        var (paging, scroll, _) = Pages(world, 4, 4);
        paging._behaviourWhenSameElement = mode;
        world.Layout();
        var at = world.CentreOf(scroll.SceneObject);

        world.Press(at);
        var step = MathF.Sign(swipe) * 10f;
        var moved = 0f;
        // Moves in steps of 10 like a real drag. For -151 the loop stops at -150 and the move
        // after it adds the last unit, so the release happens at the exact distance under test.
        while (MathF.Abs(moved + step) <= MathF.Abs(swipe))
        {
            moved += step;
            world.MoveTo(at + new Vector2(moved, 0f));
        }

        world.MoveTo(at + new Vector2(swipe, 0f));
        world.Release(at + new Vector2(swipe, 0f));
        world.RunFor(0.4);

        Assert.Equal(expected, paging.CurrentIndex);
        Assert.Equal(paging.GetPoint(expected), scroll.HorizontalNormalizedPosition, 2);
    }

    [Fact]
    public void A_drag_past_the_middle_snaps_to_the_nearer_page_whatever_the_distance()
    {
        using var world = new TestUIWorld();
        var (paging, scroll, _) = Pages(world, 4, 4);

        // 0.2 of the 1200 travel is 240, more than half a page, so page 1 is nearer than page 0.
        // OnEndDrag is called directly, without a press, so position alone decides.
        scroll.HorizontalNormalizedPosition = 0.2f;
        paging.OnEndDrag(world.UI.Input.Pointer);

        Assert.Equal(1, paging.CurrentIndex);
    }

    /// <summary>
    /// Six dots for four pages leaves four in use and two hidden but still children; four dots for
    /// six pages creates two more. The first dot takes the colour supplied by its page, the rest
    /// keep the template's white.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 4, 6)]
    [InlineData(6, 4, 6, 6)]
    public void Refresh_shows_one_dot_per_page_creating_or_hiding_dots(int pages, int existingDots, int shown, int total)
    {
        using var world = new TestUIWorld();
        var (paging, _, dots) = Pages(world, pages, existingDots);

        Assert.Equal(shown, dots.Dots.Count);
        Assert.Equal(total, dots.SceneObject.ChildCount);
        Assert.Equal(UIPalette.Caramel, dots.Dots[0].Color);
        Assert.All(dots.Dots.Skip(1), d => Assert.Equal(Color.White, d.Color));
        Assert.Equal(0, paging.CurrentIndex);
    }
}
