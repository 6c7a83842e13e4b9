/*
 * Checks the skins menu as reached from an employee's info popup: choosing, putting on and taking
 * off skins, and sharing the figure renderer with that popup. The constructor seeds three skins
 * and one undressed employee, and `OpenFromInfo` walks the player's route to the menu.
 * `Skins.Source.Worn` maps an employee id to the skin he wears. The last entry of
 * `Displayers.Shown` is the employee and skin most recently sent to be drawn.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Screens.Employees.Info;
using Cafe.UI.Screens.Skins;

namespace Cafe.UI.Tests.Screens.Employees;

public sealed class SkinsMenuTests : IDisposable
{
    private readonly EmployeeScreensFixture _ui = new();

    public SkinsMenuTests()
    {
        // The three skins cover the cases the tests need: CHEF has one free copy, FARM none, and
        // PUNK two with a legendary rarity in a second category.
        _ui.Skins.Skin("CHEF", "KITCHEN", available: 1);
        _ui.Skins.Skin("FARM", "KITCHEN", available: 0);
        _ui.Skins.Skin("PUNK", "STREET", rarity: "LEGENDARY", available: 2);
        _ui.Staff.Hire(1);
        // The info popup shows its skins button only once a skin has been obtained, and
        // `OpenFromInfo` depends on that button.
        _ui.Statistics[EmployeesInfoPopup.STATISTIC_ANY_SKIN_ID] = 1;
    }

    public void Dispose() => _ui.Dispose();

    private SkinsMenuController Skins => (SkinsMenuController)_ui.System.Controllers.skinsMenuController!;

    private EmployeesInfoPopupController Info => (EmployeesInfoPopupController)_ui.System.Controllers.employeesInfoPopupController!;

    /// <summary>
    /// The tile is searched for on each use, so a test sees the current one after the rows change.
    /// `Single` throws if the id is missing or appears twice.
    /// </summary>
    private SkinWidget Tile(string skinId) => Skins.View.Rows.SelectMany(r => r.Skins).Single(t => t.SkinId == skinId);

    private void OpenFromInfo()
    {
        Info.ShowMenu(1);
        _ui.RunUntilShown("info popup");
        _ui.Tap(Info.View._skinsButton!.SceneObject);
        _ui.RunUntilShown("skins menu");
    }

    [Fact]
    public void Opened_on_an_undressed_employee_it_lists_every_skin_selects_none_and_the_equip_button_waits()
    {
        OpenFromInfo();

        Assert.Same(Skins.View, _ui.System.TopMostMenu);
        Assert.Equal(["KITCHEN", "STREET"], Skins.View.Rows.Select(r => r._model!.Id));
        Assert.Equal([["CHEF", "FARM"], ["PUNK"]], Skins.View.Rows.Select(r => r.Skins.Select(t => t.SkinId!).ToArray()));
        Assert.Equal(["1", "0", "2"], Skins.View.Rows.SelectMany(r => r.Skins).Select(t => t._amountLabel!.Text));
        Assert.Null(Skins.View.GetSelectedSkinId());
        // The equip button is visible but unusable until something is selected. The remove button
        // is hidden, because nothing is worn.
        Assert.True(Skins.View._equipButton!.SceneObject.ActiveSelf);
        Assert.False(Skins.View._equipButton.Interactable);
        Assert.False(Skins.View._removeButton!.SceneObject.ActiveSelf);
        var preview = Skins.View._selectedSkinWidget!;
        Assert.False(preview._categoryWidget!._categoryContainer!.ActiveSelf);
        Assert.False(preview._rarityWidget!._content!.ActiveSelf);
        Assert.False(preview._info!._mainContainer!.ActiveSelf);
        // The preview draws employee 1 with no skin, as he is dressed now.
        Assert.Equal((1, (string?)null), _ui.Displayers.Shown[^1]);
    }

    [Fact]
    public void A_skin_without_a_free_copy_looks_locked_can_be_previewed_but_not_put_on()
    {
        OpenFromInfo();

        Assert.Equal(SkinWidget.UnavailableName, Tile("FARM").SceneObject.Name);
        Assert.Equal(SkinWidget.AvailableName, Tile("CHEF").SceneObject.Name);
        _ui.Tap(Tile("FARM")._button!.SceneObject);

        Assert.Equal("FARM", Skins.View.GetSelectedSkinId());
        Assert.True(Skins.View._selectedSkinWidget!._info!._mainContainer!.ActiveSelf);
        Assert.Equal((1, "FARM"), _ui.Displayers.Shown[^1]);
        Assert.False(Skins.View._equipButton!.Interactable);

        // Invoking `onClick` goes past the button's disabled state, so this checks that the menu
        // itself refuses a skin without a free copy.
        Skins.View._equipButton.onClick.Invoke();
        Assert.Empty(_ui.Skins.Source.Worn);
    }

    [Fact]
    public void Putting_on_a_skin_marks_it_worn_and_offers_to_take_it_off_and_taking_it_off_keeps_it_selected()
    {
        OpenFromInfo();
        _ui.Tap(Tile("PUNK")._button!.SceneObject);
        Assert.True(Skins.View._selectedSkinWidget!._rarityWidget!._legendaryHighlight!.ActiveSelf);

        _ui.Tap(Skins.View._equipButton!.SceneObject);

        Assert.Equal("PUNK", _ui.Skins.Source.Worn[1]);
        Assert.Equal("PUNK", Skins.View.CurrentEquippedSkin);
        Assert.Equal("PUNK", Skins.View.GetSelectedSkinId());
        Assert.True(Tile("PUNK")._currentSkinContent!.ActiveSelf);
        // The label counts free copies: wearing one of the two PUNK skins leaves 1, and taking it
        // off below brings back 2.
        Assert.Equal("1", Tile("PUNK")._amountLabel!.Text);
        Assert.False(Skins.View._equipButton.SceneObject.ActiveSelf);
        Assert.True(Skins.View._removeButton!.SceneObject.ActiveSelf);

        _ui.Tap(Skins.View._removeButton.SceneObject);

        Assert.Empty(_ui.Skins.Source.Worn);
        Assert.Equal("PUNK", Skins.View.GetSelectedSkinId());
        Assert.True(Skins.View._equipButton.SceneObject.ActiveSelf);
        Assert.True(Skins.View._equipButton.Interactable);
        Assert.Equal("2", Tile("PUNK")._amountLabel!.Text);
    }

    [Fact]
    public void The_worn_skin_counts_as_available_even_with_no_free_copy_left()
    {
        // FARM has no free copy, so only being worn by this employee can make its tile available.
        // It is set before opening because the menu takes its first selection from the worn skin.
        _ui.Skins.Source.Worn[1] = "FARM";

        OpenFromInfo();

        Assert.Equal("FARM", Skins.View.GetSelectedSkinId());
        Assert.Equal(SkinWidget.AvailableName, Tile("FARM").SceneObject.Name);
        Assert.True(Skins.View._removeButton!.SceneObject.ActiveSelf);
        Assert.Equal((1, "FARM"), _ui.Displayers.Shown[^1]);
    }

    [Fact]
    public void Equip_with_nothing_selected_logs_and_changes_nothing()
    {
        OpenFromInfo();

        Skins.View._equipButton!.onClick.Invoke();

        Assert.Contains(_ui.World.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(SkinsMenu.NoSelectionError, StringComparison.Ordinal));
        // The log entry alone would not prove that nothing happened, so the command list is
        // searched for a skin change as well.
        Assert.DoesNotContain(_ui.Commands.Calls, c => c.StartsWith("set skin", StringComparison.Ordinal));
    }

    [Fact]
    public void The_renderer_is_released_only_when_the_last_screen_showing_it_closes_and_then_shows_nothing()
    {
        // Both menus are now open, the popup beneath the skins menu, and each has its own image
        // fed by the shared renderer.
        OpenFromInfo();
        var infoFigure = Info.View._figureImage!;
        var skinsFigure = Skins.View._selectedSkinWidget!._rawImage!;
        Assert.NotNull(skinsFigure.RenderTexture);

        _ui.System.HideTopMostMenu();
        _ui.Settle();

        // The skins menu let go; the info popup below still shows its employee as he is dressed.
        Assert.Null(skinsFigure.RenderTexture);
        // The popup still needs the renderer, so closing the upper menu must not release it. The
        // count reaches 1 only when the popup closes too.
        Assert.Equal(0, _ui.Displayers.Releases);
        Assert.Same(Info.View, _ui.System.TopMostMenu);
        Assert.NotNull(infoFigure.RenderTexture);
        Assert.Equal((1, (string?)null), _ui.Displayers.Shown[^1]);

        _ui.System.HideTopMostMenu();
        _ui.Settle();

        Assert.Equal(1, _ui.Displayers.Releases);
        Assert.Null(infoFigure.RenderTexture);
        Assert.False(infoFigure.Enabled);
    }
}
