/*
 * Exercises the decoration menu from a tap on a point's marker to the decoration standing in the
 * scene, in a cafe kept on a temporary folder. Markers are looked up after the switch to the
 * decoration view, because the tests accept those active in the scene. Selecting a button changes
 * the menu's model, while the decoration system changes on accept, and the tests compare the two
 * to tell a preview from a placement. The restart test replaces both the cafe and its taps, so the
 * helpers read these fields afresh.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Engine.Input;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.UI;
using Cafe.Game.ViewModes;
using Cafe.UI.Screens.Decorations;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The decoration menu in the whole game: in the decoration view a point's marker is tapped, one decoration is
/// placed there, and another is previewed and the menu closed, which keeps the placed one; a placed decoration
/// stands at its point again after a restart.
/// </summary>
public sealed class DecorationScreensInTheGameTests : IDisposable
{
    /// <summary>
    /// The first test owns this pot and places it; the second leaves it unowned to show that it is
    /// listed but cannot be accepted.
    /// </summary>
    private const string Decoration = "DECO_PLANT_POT";

    private readonly TempFolder _temp = new();
    private InProcessCafe _cafe;
    /// <summary>
    /// Bound to the cafe it was built with, so it must be replaced together with the cafe field.
    /// </summary>
    private ScreenTaps _taps;

    public DecorationScreensInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
        _taps = new ScreenTaps(_cafe);
    }

    /// <summary>
    /// Disposes the cafe held at the end; the restart test has already disposed the earlier one
    /// itself.
    /// </summary>
    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    private ICafeUISystem Ui => _cafe.Resolve<ICafeUISystem>();

    [Fact]
    public void A_decoration_is_placed_at_a_point_and_a_preview_closed_with_the_cross_keeps_it()
    {
        var decorations = _cafe.Resolve<IDecorationSystem>();

        // Decorations come as rewards; the player has two of one kind here.
        decorations.AddDecoration(Decoration);
        decorations.AddDecoration(Decoration);
        _cafe.Resolve<IViewModesService>().TransitionTo(eViewMode.Decoration);
        _cafe.Step(60);
        var indicators = _cafe.Resolve<IDecorationIndicatorsService>().SpawnedIndicators;
        // The interface does not expose the scene object, hence the Component test, which lets the
        // filter skip markers that are not active.
        var marker = indicators.First(i => i is Component c && c.SceneObject.ActiveInHierarchy && i.Size == eDecorationSize.SMALL && i.Style == eDecorationStyle.FLOOR);
        var point = marker.ExhibitionPointID;

        _taps.Run(_taps.Tap(_cafe.ScreenPointOf(((Component)marker).Transform.Position)));

        var menu = Assert.IsType<DecorationMenu>(Ui.TopMostMenu);
        Assert.Equal(point, menu.Model!.ExhibitionPoint);
        // On an empty point the remove button, first in the list, is the selected one, since
        // nothing stands there.
        Assert.True(menu.Buttons[0].IsRemoveButton);
        Assert.True(menu.Buttons[0].IsSelected);
        var pot = Assert.Single(menu.Buttons, b => b.DecorationId == Decoration);
        _taps.TapButton(pot._button!.SceneObject, 10);
        Assert.Equal(Decoration, menu.Model.SelectedDecoration);
        _taps.TapButton(menu._acceptButton!.SceneObject);

        Assert.False(menu.IsVisible);
        Assert.Equal(Decoration, Exhibited(decorations, point));

        // Opened again: the pot is selected; leaving the point empty is only previewed and the cross keeps the pot.
        _taps.Run(_taps.Tap(_cafe.ScreenPointOf(((Component)marker).Transform.Position)));
        // The menu instance is reused for the second opening, so the reference taken earlier stays
        // valid for the steps below.
        Assert.Same(menu, Ui.TopMostMenu);
        Assert.True(menu.Buttons.Single(b => b.DecorationId == Decoration).IsSelected);
        _taps.TapButton(menu.Buttons[0]._button!.SceneObject, 10);
        // A null selection stands for an empty point. The system still reports the pot there,
        // which shows that the choice has not been applied.
        Assert.Null(menu.Model.SelectedDecoration);
        Assert.Equal(Decoration, Exhibited(decorations, point));
        _taps.TapButton(menu.closeButton!.SceneObject);

        Assert.False(menu.IsVisible);
        Assert.Equal(Decoration, Exhibited(decorations, point));
        // Two pots are owned, yet just one may be exhibited after the second visit.
        Assert.Single(decorations.UnlockedDecorations, d => d.Model.IsExhibited);
    }

    [Fact]
    public void The_event_tree_is_refused_by_a_small_point_and_stands_at_a_medium_one_across_a_restart()
    {
        const string tree = "DECO_CHRISTMAS_SMALL_TREE";
        _cafe.Resolve<IDecorationSystem>().AddDecoration(tree);
        EnterTheDecorationView();

        // A small floor spot offers only what fits it: the pot, not owned, so it cannot be accepted.
        var menu = OpenMenuAt(Marker(eDecorationSize.SMALL, eDecorationStyle.FLOOR));
        Assert.DoesNotContain(menu.Buttons, b => b.DecorationId == tree);
        var pot = Assert.Single(menu.Buttons, b => b.DecorationId == Decoration);
        Assert.False(pot.IsUnlocked);
        _taps.TapButton(pot._button!.SceneObject, 10);
        Assert.False(menu._acceptButton!.Interactable);
        _taps.TapButton(menu.closeButton!.SceneObject);
        Assert.DoesNotContain(_cafe.Resolve<IDecorationSystem>().UnlockedDecorations, d => d.Model.IsExhibited);

        // The id is kept as text because it has to identify the point in the next cafe too, where
        // the markers are new objects.
        var point = Marker(eDecorationSize.MEDIUM, eDecorationStyle.FLOOR).ExhibitionPointID;
        menu = OpenMenuAt(Marker(eDecorationSize.MEDIUM, eDecorationStyle.FLOOR));
        _taps.TapButton(Assert.Single(menu.Buttons, b => b.DecorationId == tree)._button!.SceneObject, 10);
        _taps.TapButton(menu._acceptButton!.SceneObject);
        AssertStandsAt(tree, point);

        // The first cafe is closed before the second opens the same folder, so the second starts
        // from what the first left there.
        _cafe.Dispose();
        _cafe = new InProcessCafe(_temp.File("data"), startsAfter: TimeSpan.FromMinutes(5));
        _cafe.RunUntilPlaying();
        _taps = new ScreenTaps(_cafe);
        CloseWhatTheReturnShows();

        EnterTheDecorationView();
        AssertStandsAt(tree, point);
        Assert.True(OpenMenuAt(Marker(eDecorationSize.MEDIUM, eDecorationStyle.FLOOR)).Buttons.Single(b => b.DecorationId == tree).IsSelected);
    }

    /// <summary>The back key closes what shows on a return, such as a sale offer.</summary>
    private void CloseWhatTheReturnShows()
    {
        // The limit of six presses ends the loop even if a menu ignores the key. With nothing open
        // it does not press at all.
        for (var i = 0; i < 6 && Ui.TopMostMenu is not null; i++)
        {
            _cafe.Input.PressKey(Key.Escape);
            // A step between press and release lets the game see the key held down in a frame.
            _cafe.Step();
            _cafe.Input.ReleaseKey(Key.Escape);
            _cafe.Step(ScreenTaps.SettleFrames);
        }
    }

    private void EnterTheDecorationView()
    {
        _cafe.Resolve<IViewModesService>().TransitionTo(eViewMode.Decoration);
        _cafe.Step(60);
    }

    /// <summary>
    /// Needs the decoration view to be entered already; First throws if no active marker has this
    /// size and style.
    /// </summary>
    private IDecorationIndicator Marker(eDecorationSize size, eDecorationStyle style) =>
        _cafe.Resolve<IDecorationIndicatorsService>().SpawnedIndicators.First(i => i is Component c && c.SceneObject.ActiveInHierarchy && i.Size == size && i.Style == style);

    private DecorationMenu OpenMenuAt(IDecorationIndicator marker)
    {
        _taps.Run(_taps.Tap(_cafe.ScreenPointOf(((Component)marker).Transform.Position)));
        var menu = Assert.IsType<DecorationMenu>(Ui.TopMostMenu);
        Assert.Equal(marker.ExhibitionPointID, menu.Model!.ExhibitionPoint);
        return menu;
    }

    /// <summary>The decoration is exhibited at the point and its view stands in the scene where the point's marker is.</summary>
    private void AssertStandsAt(string staticId, string point)
    {
        // Single demands that this is the sole exhibited decoration in the cafe, so a leftover at
        // another point fails here as well.
        var placed = Assert.Single(_cafe.Resolve<IDecorationSystem>().UnlockedDecorations, d => d.Model.IsExhibited);
        Assert.Equal(staticId, placed.Model.StaticModel.ID);
        Assert.Equal(point, placed.Model.ExhibitionPointId);
        var view = Assert.IsAssignableFrom<IDecorationView>(placed.View);
        Assert.True(view.Transform.SceneObject.ActiveInHierarchy);
        var marker = _cafe.Resolve<IDecorationIndicatorsService>().SpawnedIndicators.Single(i => i.ExhibitionPointID == point);
        // The positions are compared exactly, without tolerance: the view must stand on the
        // marker's own spot.
        Assert.Equal(((Component)marker).Transform.Position, view.Transform.Position);
    }

    /// <summary>
    /// Gives the id of the decoration recorded at the point, or null when the point is empty.
    /// </summary>
    private static string? Exhibited(IDecorationSystem decorations, string point) =>
        decorations.UnlockedDecorations.FirstOrDefault(d => d.Model.ExhibitionPointId == point)?.Model.StaticModel.ID;
}
