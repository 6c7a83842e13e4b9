/*
 * Tests layout helpers on real UI nodes: a centred grid, a viewport check, a scroll locker and a
 * menu animation driven by an animator. Each test builds its node tree in a TestUIWorld, lets the
 * world or the component do its pass, and then reads positions or flags. Sizes are picked so that
 * the expected numbers can be worked out by hand.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Animation;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.Animations;
using Cafe.UI.Layout;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Widgets;

public class LayoutUtilityTests
{
    /// <summary>
    /// Three cells of 100 with two gaps of 10 fill the 320 width exactly. With 7 children the last
    /// line holds one cell, at (320 - 100) / 2 = 110; with 6 it is full and its third cell starts
    /// at 2 * 110 = 220.
    /// </summary>
    [Theory]
    [InlineData(7, 110f)]
    [InlineData(6, 220f)]
    public void A_centred_grid_puts_an_incomplete_last_line_under_the_middle(int children, float lastX)
    {
        using var world = new TestUIWorld();
        var grid = UIBuilder.Node(world.Root, "Grid").Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(320f, 400f));
        var layout = grid.SceneObject.AddComponent<CenteredGridLayoutGroup>();
        layout.CellSize = new Vector2(100f, 100f);
        layout.Spacing = new Vector2(10f, 10f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;
        layout.ChildAlignment = Engine.UI.TextAnchor.UpperCenter;
        var nodes = new List<RectTransform>();
        for (var i = 0; i < children; i++)
        {
            nodes.Add(UIBuilder.Node(grid.SceneObject, "Cell" + i));
        }

        // Positions are read after this pass; the cells were added without any placement of their
        // own.
        world.Layout();

        var gridLeft = grid.WorldRect.X;
        Assert.Equal(0f, nodes[0].WorldRect.X - gridLeft, 2);
        Assert.Equal(lastX, nodes[^1].WorldRect.X - gridLeft, 2);
    }

    /// <summary>
    /// The viewport spans -100 to 100 and the element reaches 50 to each side of x. At -150 its
    /// right edge lies on the border and still counts as partly inside; at -151 it is past it. At
    /// -60 the left edge is at -110, so it is not fully inside. At -100 the pivot is on the border,
    /// which counts as inside.
    /// </summary>
    [Theory]
    [InlineData(UIRectUtils.CheckMode.PartiallyInside, -150f, true)]
    [InlineData(UIRectUtils.CheckMode.PartiallyInside, -151f, false)]
    [InlineData(UIRectUtils.CheckMode.FullyInside, -60f, false)]
    [InlineData(UIRectUtils.CheckMode.PivotInside, -100f, true)]
    public void An_element_is_inside_a_viewport_by_the_rule_asked(UIRectUtils.CheckMode mode, float x, bool inside)
    {
        using var world = new TestUIWorld();
        var viewport = UIBuilder.Node(world.Root, "Viewport").Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        var element = UIBuilder.Node(viewport.SceneObject, "Element").Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(x, 0f), new Vector2(100f, 50f));
        world.Layout();
        var info = default(UIRectUtils.InsideViewportHorizontalInfo);

        Assert.Equal(inside, UIRectUtils.IsInsideViewportHorizontally(element, viewport, ref info, mode));
        // The distance is signed: x = -60 gives 40, and x = -150 gives -50 because the pivot lies
        // left of the border.
        Assert.Equal(x + 100f, info.pivotDistanceFromLeftBorder, 2);
    }

    /// <summary>
    /// Rows are 50 high in a 300 high view: 3 rows need 150 and fit, 12 need 600 and overflow.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    public void A_list_that_fits_stops_scrolling_and_hides_its_arrows(int rows, bool overflows)
    {
        using var world = new TestUIWorld();
        var view = UIBuilder.Node(world.Root, "View").Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(200f, 300f));
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent<VerticalLayoutGroup>();
        // Makes the content as tall as its rows, which gives the locker a real height to compare
        // with the view.
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        for (var i = 0; i < rows; i++)
        {
            world.Builder.Rectangle(content.SceneObject, "Row" + i, Color.White).SceneObject.AddComponent<LayoutElement>().PreferredHeight = 50f;
        }

        var hint = new SceneObject(view.SceneObject, "Hint");
        var up = new SceneObject(view.SceneObject, "Up");
        var down = new SceneObject(view.SceneObject, "Down");
        var locker = new ScrollLockAndHideElements(world.UI.Root) { _scroll = scroll, _hideableElements = [hint], _upArrow = up, _downArrow = down };
        view.SceneObject.AddComponent(locker);

        locker.Refresh();
        locker.Tick(0f);

        Assert.Equal(overflows, locker.ShowScroll);
        Assert.Equal(overflows, hint.ActiveSelf);
        Assert.Equal(overflows ? MovementType.Elastic : MovementType.Clamped, scroll.MovementType);
        // Hidden in both cases, since the list rests at its top and has nothing above to scroll
        // to.
        Assert.False(up.ActiveSelf);
        Assert.Equal(overflows, down.ActiveSelf);
    }

    [Fact]
    public void A_cinematic_menu_animation_without_clips_ends_with_the_frame_that_plays_its_state()
    {
        using var world = new TestUIWorld();
        var menu = world.Menu("Cinematic");
        var animator = menu.SceneObject.AddComponent<UIStateAnimator>();
        // Both states are created from a name alone, with no clip, so there is no clip length for
        // the menu to wait for.
        animator.AddState(new UIAnimatorState(CinematicMenuAnimation.SHOW_STATE_NAME));
        animator.AddState(new UIAnimatorState(CinematicMenuAnimation.HIDE_STATE_NAME));
        var cinematic = new CinematicMenuAnimation(world.Tweens);
        menu.SceneObject.AddComponent(cinematic);
        cinematic.Initialize();
        // Set before ShowMenu, so that the opening below runs through this animation.
        menu.MenuAnimation = cinematic;

        world.System.ShowMenu(menu);
        world.Step(2);

        Assert.True(menu.IsVisible);
        Assert.Equal(CinematicMenuAnimation.SHOW_STATE_NAME, animator.CurrentState);
    }
}
