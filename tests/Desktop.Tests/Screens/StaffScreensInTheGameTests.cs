/*
 * Plays the hire menu, the skins menu and the alert for an unstaffed zone through pointer input,
 * then checks widgets, employees and a freshly generated save model. A test first waits with
 * RunUntil until the draft or the notifications bar holds what it needs, then taps its way in,
 * mostly through OpenHireMenu and TapButton. TapButton aims at the centre of a widget's current
 * rectangle, so a menu must have finished its transition, and a list entry must be scrolled into
 * view, before it is tapped.
 */
using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Info;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Skins;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The staff screens in the whole game, in the headless fast run: every step is a tap where the player would put
/// the pointer, and what the taps did is read back from the game and its save.
/// </summary>
public sealed class StaffScreensInTheGameTests : NewGameTests
{
    private const string ChefSkin = "SKIN_CHEF";

    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    /// <summary>
    /// The controller is looked up and its concrete type asserted on each read, so a different
    /// controller type fails the test here and not at a later member access.
    /// </summary>
    private EmployeesMenuController Staff => Assert.IsType<EmployeesMenuController>(Ui.Controllers.employeesMenuController);

    private HireMenuController Hire => Assert.IsType<HireMenuController>(Ui.Controllers.hireMenuController);

    [Fact]
    public void Every_hire_card_draws_its_candidates_portrait_and_names_the_job_the_premium_one_included()
    {
        var draft = Game.Resolve<IEmployeeDraftSystem>();
        Game.RunUntil("a candidate in the draft", () => draft.Candidates.Count > 0);

        OpenHireMenu();

        var list = Hire.View._listHireWidget!;
        Assert.NotEmpty(list.Cards);
        Assert.Single(list.PremiumCards);
        // The cast gives both lists the common card type, so that the premium card goes through
        // the same checks as the ordinary ones.
        foreach (var card in list.Cards.Cast<EmployeeCardWidget>().Concat(list.PremiumCards))
        {
            Assert.True(card._portrait!.Layers.Count >= 2, $"the card of {card._nameLabel!.Text} draws {card._portrait.Layers.Count} portrait layers");
            Assert.False(string.IsNullOrWhiteSpace(card._jobLabel!.Text));
            // A label that still contains "UI_" would be showing a text key and not the job's
            // name.
            Assert.DoesNotContain("UI_", card._jobLabel.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_skin_held_in_the_inventory_is_put_on_from_the_info_popups_skins_menu_and_the_save_carries_it()
    {
        var draft = Game.Resolve<IEmployeeDraftSystem>();
        var staff = Game.Resolve<IEmployeesSystem>();
        // Raised before the hire is tapped, so the test does not depend on the balance a new game
        // starts with.
        Game.Resolve<ICurrencyService>().MoneyController.AddAmount(10000);
        Game.RunUntil("a candidate in the draft", () => draft.Candidates.Count > 0);

        // The rewards grant skins into the inventory; one copy of the chef's outfit is the player's now.
        Game.Resolve<IItemInventorySystem>().AddItem(new InventoryItemModel(ChefSkin, InventoryItemTypes.Skin), 1);

        OpenHireMenu();
        // The name is taken before the tap because it is what links the card to the new employee.
        // Single below then also requires that no other employee has that name.
        var candidate = Hire.View._listHireWidget!.Cards[0]._uiModel!.Name;
        TapButton(Hire.View._listHireWidget.Cards[0]._hireButton!.SceneObject);
        var hired = staff.Employees.Single(e => e.EmployeeModel!.Name == candidate);
        TapButton(Hire.View.closeButton!.SceneObject);
        Game.RunUntil("back at the employees menu", () => ReferenceEquals(Ui.TopMostMenu, Staff.View) && !Staff.View.IsTransitioning, 5);

        // His slot among those working nowhere opens his info popup; its skins button opens the skins menu.
        var slot = Staff.View._categoriesPoolWidget!.Rows.Single(r => r.Model!.CategoryId == "NOT_ASSIGNED").Slots.Single(s => s.UniqueEmployeeId == hired.UniqueId);
        // The slot can lie outside the visible part of the list, where a tap at its centre would
        // not land on it.
        WheelUntilInView(slot.SceneObject);
        TapButton(slot._button!.SceneObject);
        var info = Assert.IsType<EmployeesInfoPopupController>(Ui.Controllers.employeesInfoPopupController);
        Game.RunUntil("the info popup shown", () => info.View is { IsVisible: true, IsTransitioning: false }, 5);
        Assert.True(info.View._skinsButtonContainer!.ActiveSelf);
        TapButton(info.View._skinsButton!.SceneObject);
        var skins = Assert.IsType<SkinsMenuController>(Ui.Controllers.skinsMenuController);
        Game.RunUntil("the skins menu shown", () => skins.View is { IsVisible: true, IsTransitioning: false }, 5);
        Assert.Same(skins.View, Ui.TopMostMenu);
        // Nothing is selected on opening, so the selection checked after the tap on the tile must
        // come from that tap.
        Assert.Null(skins.View.GetSelectedSkinId());

        // The tiles are spread over rows; flattening them with Single also proves that the skin is
        // listed once.
        var tile = skins.View.Rows.SelectMany(r => r.Skins).Single(t => t.SkinId == ChefSkin);
        Assert.Equal(SkinWidget.AvailableName, tile.SceneObject.Name);
        TapButton(tile._button!.SceneObject);
        Assert.Equal(ChefSkin, skins.View.GetSelectedSkinId());
        Assert.True(skins.View._equipButton!.Interactable);
        TapButton(skins.View._equipButton.SceneObject);

        // He wears it, the copy is his, the menu now offers to take it off, and the save holds both.
        Assert.Equal(ChefSkin, staff.Employees.Single(e => e.UniqueId == hired.UniqueId).Visuals!.SkinId);
        Assert.Equal(ChefSkin, skins.View.CurrentEquippedSkin);
        Assert.True(skins.View._removeButton!.SceneObject.ActiveSelf);
        Assert.False(skins.View._equipButton.SceneObject.ActiveSelf);
        // The model is generated after the skin is put on, so it reflects the state just checked
        // and not an earlier save.
        var save = SaveRoot();
        Assert.Equal(ChefSkin, save.employees.Single(r => r.uniqueId == hired.UniqueId).visualSaveModel!.skinId);
        // The inventory entry lists its owners by employee id, which ties the copy to this
        // employee in addition to the skin id on his own record.
        Assert.Contains(hired.UniqueId, save.itemInventory.inventoryItems.Single(i => i.id == ChefSkin).owners);
    }

    [Fact]
    public void Swiping_the_hire_menu_pages_through_the_candidates_one_card_at_a_time_with_its_dot_and_figure()
    {
        var draft = Game.Resolve<IEmployeeDraftSystem>();
        // One candidate more than the hire test needs, so that there is a second ordinary card to
        // swipe to.
        Game.RunUntil("two candidates in the draft", () => draft.Candidates.Count > 1);
        OpenHireMenu();
        Game.Step(20);

        var pages = Hire.View._paginationScroll!;
        var list = Hire.View._listHireWidget!;
        // Ordinary cards come first and premium ones last. The list has to follow the page order,
        // because a position in it is compared with CurrentIndex.
        var cards = list.Cards.Cast<EmployeeCardWidget>().Concat(list.PremiumCards).ToList();
        Assert.Equal(cards.Count, pages.PageCount);
        Assert.Equal(cards.Count, pages._paginationDotsWidget!.Dots.Count);
        Assert.Equal(0, pages.CurrentIndex);
        Assert.True(cards[0].IsSelected);
        // The figure's render texture follows the selection: card 0 has one now, and after the
        // swipe it must have none while card 1 has gained one.
        Assert.NotNull(cards[0]._figureImage!.RenderTexture);

        // A swipe to the left over the cards brings the next candidate to the middle.
        var view = RectTransform.Require(pages.SceneObject).WorldRect;
        // The drag covers 400 units leftwards around the view's centre, which must move on by
        // exactly one page.
        Swipe(view.Center + new Vector2(200f, 0f), view.Center - new Vector2(200f, 0f));

        Assert.Equal(1, pages.CurrentIndex);
        Assert.True(cards[1].IsSelected);
        Assert.False(cards[0].IsSelected);
        Assert.Null(cards[0]._figureImage!.RenderTexture);
        Assert.NotNull(cards[1]._figureImage!.RenderTexture);
        // Scales are compared to two decimals: the selected card is at full size and the one left
        // behind is back at its own unselected scale.
        Assert.Equal(1f, RectTransform.Require(cards[1].SceneObject).LocalScale.X, 2);
        Assert.Equal(cards[0]._unselectedScale, RectTransform.Require(cards[0].SceneObject).LocalScale.X, 2);
        var centre = RectTransform.Require(cards[1].SceneObject).WorldRect.Center.X;
        Assert.InRange(centre, view.Center.X - 20f, view.Center.X + 20f);
    }

    [Fact]
    public void A_staff_alert_carries_its_problem_mark_and_tapped_names_the_zone_nobody_works_in_with_its_picture_and_assign_leads_to_its_places()
    {
        var bar = Game.Resolve<Cafe.UI.Composition.CafeUIScene>().NotificationsBar;
        // Staff alerts come up while the game runs, so the test waits for one; First is used since
        // several may be on the bar.
        Game.RunUntil("a staff alert on the bar", () => bar.Shown.Any(IsStaffAlert), 60);
        var alert = bar.Shown.First(IsStaffAlert);
        // An alert can be listed in Shown before it is visible, and the position checks and the
        // tap need it in place.
        Game.RunUntil("the alert in place", () => alert.IsVisible, 5);
        Assert.True(alert._problemArea!.ActiveInHierarchy, "a problem's alert carries its mark");
        var mark = RectTransform.Require(alert._problemArea).WorldRect;
        Assert.Equal(new Vector2(24f, 24f), mark.Size);
        // Y grows upwards here, so YMax is the top edge. With content whose left edge is 100 and
        // top is 300, the mark must start left of 124 and reach above 276.
        Assert.True(mark.X < alert._content!.WorldRect.X + 24f && mark.YMax > alert._content.WorldRect.YMax - 24f, "the mark sits at the alert's top-left corner");

        TapButton(alert.SceneObject);
        var popup = Assert.IsType<EmployeeMissingFromZonePopupController>(Ui.Controllers.employeeMissingFromZonePopup).View;
        Game.RunUntil("the popup shown", () => popup is { IsVisible: true, IsTransitioning: false }, 5);

        Assert.Equal(alert.Notification!.SourceId, popup.Zone);
        Assert.False(string.IsNullOrEmpty(popup.Zone));
        Assert.Equal(alert.Notification.SourceName, popup._zoneNameLabel!.Text);
        // A label that still contains "_NAME" would be showing a text key and not the zone's name.
        Assert.DoesNotContain("_NAME", popup._zoneNameLabel.Text, StringComparison.Ordinal);
        // The zone's drawn icon, not a blank plate.
        var icon = Assert.IsType<Cafe.Engine.UI.Sprites.Sprite>(popup._zoneIcon!.Sprite);
        // Looking the sprite up again by its own name must give the same instance, which shows
        // that the popup's picture comes from the icon set.
        Assert.Same(Game.Resolve<Cafe.UI.Icons.IIconSprites>().Find(icon.Name), icon);

        TapButton(popup._asignButton!.SceneObject);
        Game.RunUntil("the employees menu shown", () => Staff.View is { IsVisible: true, IsTransitioning: false }, 5);
        Assert.False(popup.IsVisible);
    }

    /// <summary>
    /// The property pattern is also false for an alert without a notification, so no separate null
    /// check is needed.
    /// </summary>
    private static bool IsStaffAlert(Cafe.UI.Hud.NotificationAlertWidget alert) =>
        alert.Notification is { EventName: "NoEmployeeProblem" };

    /// <summary>
    /// Moves the pointer to the start before pressing, so the press lands there, then drags in
    /// eight equal moves with a step after each. For i = 4 the pointer is halfway, and for i = 8 it
    /// is at the end point. The 40 steps after the release give the scroll time to settle on a
    /// page.
    /// </summary>
    private void Swipe(Vector2 from, Vector2 to)
    {
        Game.Input.SetPointerPosition(from);
        Game.Step();
        Game.Input.PressPointer();
        Game.Step();
        for (var i = 1; i <= 8; i++)
        {
            Game.Input.SetPointerPosition(Vector2.Lerp(from, to, i / 8f));
            Game.Step();
        }

        Game.Input.ReleasePointer();
        Game.Step(40);
    }

    /// <summary>
    /// Goes through the employees menu, reached by the second footer button, and waits for each
    /// menu's transition to end before the next tap. The footer must be present and tappable when
    /// this is called.
    /// </summary>
    private void OpenHireMenu()
    {
        TapButton(Ui.Footer!.Buttons[1]._button!.SceneObject);
        Game.RunUntil("the employees menu shown", () => Staff.View is { IsVisible: true, IsTransitioning: false }, 5);
        TapButton(Staff.View._hireButton!.SceneObject);
        Game.RunUntil("the hire menu shown", () => Hire.View is { IsVisible: true, IsTransitioning: false }, 5);
    }

    /// <summary>Turns the wheel over the list that holds the target until the target is inside the list's view.</summary>
    private void WheelUntilInView(SceneObject target)
    {
        var scroll = target.GetComponentInParent<ScrollRect>() ?? throw new InvalidOperationException("The target is in no scrolled list.");
        var view = RectTransform.Require(scroll.SceneObject).WorldRect;
        // The view is measured once because it stays put, while the target's rectangle is read
        // again on each pass because the content moves under it. Forty turns bound the loop if the
        // target never arrives.
        for (var i = 0; i < 40 && !Inside(view, RectTransform.Require(target).WorldRect); i++)
        {
            Game.Input.SetPointerPosition(view.Center);
            // The wheel is turned in one direction only, so a target that lies back towards the
            // other end of the list is not reached.
            Game.Input.AddWheel(-1f);
            Game.Step(3);
        }

        // The loop also ends when its turns run out, so the position is checked once more.
        Assert.True(Inside(view, RectTransform.Require(target).WorldRect), "the wheel did not bring the target into view");
    }

    /// <summary>
    /// The target must fit wholly inside, with one unit of slack per edge for rounding: with a view
    /// starting at Y 100, a target at 99 passes and one at 98 does not.
    /// </summary>
    private static bool Inside(UIRect view, UIRect target) =>
        target.Y >= view.Y - 1f && target.YMax <= view.YMax + 1f && target.X >= view.X - 1f && target.XMax <= view.XMax + 1f;

    /// <summary>A press and release on a button of the screen, where the player would put the pointer.</summary>
    private void TapButton(SceneObject button)
    {
        // The rectangle is read at the moment of the tap, so a widget that has moved since it was
        // found is still hit. The steps afterwards let the game handle the tap before the caller
        // checks anything.
        var rect = RectTransform.Require(button).WorldRect;
        Game.Tap(rect.Center);
        Game.Step(5);
    }

    private CafeGamePersistentModel SaveRoot() =>
        Game.Resolve<IPersistentModelGeneratorService<CafeGamePersistentModel>>().GeneratePersistentModel();
}
