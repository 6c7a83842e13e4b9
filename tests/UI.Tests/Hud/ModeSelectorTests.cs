/*
 * Checks the view mode selector: a list that unfolds from a main button, switches the view and
 * folds again. Build makes an initialized selector over a Modes double that records each requested
 * transition. Tests press buttons or call Expand and Shrink, run the world's clock for the timed
 * cases, and read the list's width and the selector's flags.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Game.ViewModes;
using Cafe.UI.Hud;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Hud;

public class ModeSelectorTests
{
    /// <summary>
    /// Keeps repeated requests for the same mode as separate entries, which is how a switch to the
    /// current mode can be seen.
    /// </summary>
    private sealed class Modes : IViewModesService
    {
        public List<eViewMode> Transitions { get; } = new();

        public eViewMode CurrentMode { get; private set; }

        public void TransitionTo(eViewMode mode)
        {
            Transitions.Add(mode);
            CurrentMode = mode;
        }
    }

    /// <summary>
    /// Initialize itself requests the normal view, so Transitions already holds one entry when a
    /// test starts.
    /// </summary>
    private static (ModeSelectorWidget Selector, Modes Modes) Build(CafeUIWorld cafe)
    {
        var modes = new Modes();
        var selector = cafe.Views.ModeSelector(cafe.System.SceneObject, modes);
        selector.Initialize();
        return (selector, modes);
    }

    private static RectTransform List(ModeSelectorWidget selector) => RectTransform.Require(selector._buttonsGroup!.SceneObject);

    [Fact]
    public void It_starts_folded_in_the_normal_view()
    {
        using var cafe = new CafeUIWorld();

        var (selector, modes) = Build(cafe);

        Assert.False(selector.isExpanded);
        Assert.False(selector.isTransitioning);
        Assert.Equal([eViewMode.Normal], modes.Transitions);
        Assert.Equal(0f, List(selector).SizeDelta.X);
        Assert.False(selector._listGroup!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_press_during_the_unfold_folds_from_where_the_list_stands()
    {
        using var cafe = new CafeUIWorld();
        var (selector, _) = Build(cafe);

        selector._mainButton!.onClick.Invoke();
        cafe.World.RunFor(0.1);
        var midway = List(selector).SizeDelta.X;
        selector._mainButton.onClick.Invoke();
        cafe.World.RunFor(0.3);

        // The upper bound leaves a fifth above the full width, so an unfold that overshoots before
        // settling still passes.
        Assert.InRange(midway, 1f, selector.FullSize.X * 1.2f);
        Assert.False(selector.isExpanded);
        Assert.False(selector.isTransitioning);
        Assert.Equal(0f, List(selector).SizeDelta.X);
        Assert.Equal(0f, selector._listGroup!.Alpha);
    }

    [Fact]
    public void Folding_a_folded_list_or_unfolding_an_unfolded_one_does_nothing()
    {
        using var cafe = new CafeUIWorld();
        var (selector, _) = Build(cafe);

        selector.Shrink(0.2f);
        // No transition means no animation was started; the same holds for the repeated Expand
        // below.
        Assert.False(selector.isTransitioning);

        selector.Expand(0.2f);
        cafe.World.RunFor(0.5);
        Assert.Equal(selector.FullSize, List(selector).SizeDelta);
        selector.Expand(0.2f);
        Assert.False(selector.isTransitioning);
    }

    [Fact]
    public void Choosing_a_mode_switches_the_view_even_to_the_current_one_and_folds_the_list()
    {
        using var cafe = new CafeUIWorld();
        var (selector, modes) = Build(cafe);
        // With zero duration the list must be unfolded at once, as the world is never run in this
        // test.
        selector.Expand(0f);
        var normal = selector._modes[0].button!;
        var decoration = selector._modes[1].button!;

        normal.onClick.Invoke();
        // The first entry comes from initialization, the second from pressing the mode that was
        // already current.
        Assert.Equal([eViewMode.Normal, eViewMode.Normal], modes.Transitions);
        Assert.False(selector.isExpanded);

        decoration.onClick.Invoke();

        Assert.Equal(eViewMode.Decoration, modes.CurrentMode);
        Assert.False(decoration.Interactable);
        Assert.True(normal.Interactable);
    }

    [Fact]
    public void A_second_initialization_keeps_the_size_read_at_the_first()
    {
        using var cafe = new CafeUIWorld();
        var (selector, _) = Build(cafe);
        var full = selector.FullSize;
        // Rules out a zero size, with which the comparisons below would prove nothing.
        Assert.NotEqual(Vector2.Zero, full);

        // The list is folded to width 0 at this point, so reading the full size again in the
        // second Initialize would lose it.
        selector.Dispose();
        selector.Initialize();

        Assert.Equal(full, selector.FullSize);
        selector.Expand(0f);
        Assert.Equal(full, List(selector).SizeDelta);
    }
}
