using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.UI;
using Cafe.Game.ViewModes;
using Cafe.UI.Screens.Decorations;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The decoration menu in the whole game: in the decoration view a point's marker is tapped, one decoration is
/// placed there, and another is previewed and the menu closed, which keeps the placed one.
/// </summary>
public sealed class DecorationScreensInTheGameTests : IDisposable
{
    private const string Decoration = "DECO_PLANT_POT";

    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;
    private readonly ScreenTaps _taps;

    public DecorationScreensInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
        _taps = new ScreenTaps(_cafe);
    }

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
        var marker = indicators.First(i => i is Component c && c.SceneObject.ActiveInHierarchy && i.Size == eDecorationSize.SMALL && i.Style == eDecorationStyle.FLOOR);
        var point = marker.ExhibitionPointID;

        _taps.Run(_taps.Tap(_cafe.ScreenPointOf(((Component)marker).Transform.Position)));

        var menu = Assert.IsType<DecorationMenu>(Ui.TopMostMenu);
        Assert.Equal(point, menu.Model!.ExhibitionPoint);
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
        Assert.Same(menu, Ui.TopMostMenu);
        Assert.True(menu.Buttons.Single(b => b.DecorationId == Decoration).IsSelected);
        _taps.TapButton(menu.Buttons[0]._button!.SceneObject, 10);
        Assert.Null(menu.Model.SelectedDecoration);
        Assert.Equal(Decoration, Exhibited(decorations, point));
        _taps.TapButton(menu.closeButton!.SceneObject);

        Assert.False(menu.IsVisible);
        Assert.Equal(Decoration, Exhibited(decorations, point));
        Assert.Single(decorations.UnlockedDecorations, d => d.Model.IsExhibited);
    }

    private static string? Exhibited(IDecorationSystem decorations, string point) =>
        decorations.UnlockedDecorations.FirstOrDefault(d => d.Model.ExhibitionPointId == point)?.Model.StaticModel.ID;
}
