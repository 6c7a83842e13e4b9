/*
 * Fills the employee info popup directly with SetData, without opening it, and looks at the
 * widgets inside: stars, trait rows, portrait layers and the name. Employees are first hired into
 * the fixture's lists, because SetData finds them there by id. Several tests fill the same popup
 * twice, since rows, stars or layers left over from the first person would show up in the counts
 * of the second.
 */
using Cafe.Game.Ports.UIModels;
using Cafe.Game.StaticData;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Info;
using Cafe.UI.Tests.Models.Employees;

namespace Cafe.UI.Tests.Screens.Employees;

public sealed class EmployeeWidgetsTests : IDisposable
{
    private readonly EmployeeScreensFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private EmployeesInfoPopup Popup => ((EmployeesInfoPopupController)_ui.System.Controllers.employeesInfoPopupController!).View;

    /// <summary>
    /// A rarity below 1 still shows one star, while the name label is built from the value as
    /// given. The first fill leaves 3 stars, so keeping them would give 5 for rarity 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void The_rarity_widget_shows_its_stars_and_a_second_fill_leaves_only_its_own(int rarity, int stars)
    {
        _ui.Staff.Hire(1).Rarity = 3;
        _ui.Staff.Hire(2).Rarity = rarity;
        Popup.SetData(1);

        Popup.SetData(2);

        Assert.Equal(stars, Popup._rarityWidget!.Stars.Count);
        Assert.All(Popup._rarityWidget.Stars, s => Assert.True(s.SceneObject.ActiveSelf));
        Assert.Equal("UI_RARITY_" + (Cafe.UI.Services.eEmployeeRarity)rarity, Popup._rarityWidget._nameLabel!.Text);
    }

    [Fact]
    public void Filling_the_traits_twice_leaves_only_the_rows_of_the_second_fill()
    {
        _ui.Staff.Hire(1, null, StaffFixture.Trait("A", eEmployeeTraitRarity.COMMON), StaffFixture.Trait("B", eEmployeeTraitRarity.EPIC), StaffFixture.Trait("C", eEmployeeTraitRarity.LEGENDARY));
        _ui.Staff.Hire(2, null, StaffFixture.Trait("D", eEmployeeTraitRarity.LEGENDARY));
        Popup.SetData(1);
        Assert.Equal(3, Popup._traitsWidget!.Rows.Count);

        Popup.SetData(2);

        var row = Assert.Single(Popup._traitsWidget.Rows);
        Assert.Equal("D_KEY_NAME", row._nameLabel!.Text);
        Assert.True(row._legendaryHighlight!.ActiveSelf);
        Assert.False(row._epicHighlight!.ActiveSelf);
    }

    [Fact]
    public void A_portrait_draws_one_layer_per_picture_of_the_look_and_an_unknown_person_draws_none()
    {
        _ui.Staff.Hire(1);
        _ui.Staff.Hire(2);
        // The hair is listed before the eyes, yet the layers are expected as body, eyes, hair, so
        // the drawing order does not come from the order of this list.
        _ui.Staff.Staff.Looks[1] = new EmployeeLookRecord("k", "y", "body1", string.Empty, [new EmployeeLookPartRecord("hair2_y", 2, "head"), new EmployeeLookPartRecord("eye1", 1, "head")]);
        Popup.SetData(1);

        var layers = Popup._portrait!.Layers;
        Assert.Equal([ePortraitPart.BODY, ePortraitPart.EYES, ePortraitPart.HAIR], layers.Select(l => l.Model!.Sprite.Part));
        Assert.Equal(PortraitPalette.Skin("k"), layers[0]._image!.Color);
        // Only the eyes use the second image of a layer; on the hair layer it must be switched
        // off.
        Assert.True(layers[1]._second!.SceneObject.ActiveSelf);
        Assert.False(layers[2]._second!.SceneObject.ActiveSelf);

        Popup.SetData(2);
        // Person 2 has no look, so this fill must also clear the three layers of person 1.
        Assert.Empty(Popup._portrait.Layers);
    }

    [Fact]
    public void The_popup_follows_its_employee_re_created_by_an_assignment_and_a_skin_change_redraws_the_portrait()
    {
        var shown = _ui.Staff.Hire(1);
        _ui.Staff.Hire(2);
        Popup.SetData(1);

        // The staff re-creates the shown employee under a new id when he is put into a zone.
        shown.Id = 7;
        // The id was changed in the list before the event, as the popup has to find the employee
        // under 7. The name staying "Employee 1" shows that it is still the same person.
        Popup.OnEmployeeAssignedToZone(7, "ROOM");
        Assert.Equal(7, Popup._model!.EmployeeId);
        Assert.Equal("Employee 1", Popup._employeeNameLabel!.Text);

        // This look is stored after the popup was last filled, so its two layers, body and
        // clothes, can only appear if the skin event redraws the portrait.
        _ui.Staff.Staff.Looks[7] = new EmployeeLookRecord("w", null, "body1", "clothes1", []);
        Popup.OnEmployeeSkinChanged(shown.Id, shown.UniqueId);
        Assert.Equal(2, Popup._portrait!.Layers.Count);
    }

    [Fact]
    public void Another_employee_put_into_a_zone_leaves_the_popup_on_the_person_it_shows()
    {
        _ui.Staff.Hire(1);
        _ui.Staff.Hire(2);
        Popup.SetData(1);

        // The event names an id that the popup could well show, but it belongs to someone else, so
        // the popup must compare the person before it follows.
        Popup.OnEmployeeAssignedToZone(2, "ROOM");

        Assert.Equal(1, Popup._model!.EmployeeId);
        Assert.Equal("Employee 1", Popup._employeeNameLabel!.Text);
    }
}
