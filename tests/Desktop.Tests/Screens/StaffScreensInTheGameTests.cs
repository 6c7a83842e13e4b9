using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Menu;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The staff screens in the whole game, in the headless fast run: every step is a tap where the player would put
/// the pointer, and what the taps did is read back from the game and its save.
/// </summary>
public sealed class StaffScreensInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    public StaffScreensInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    private EmployeesMenuController Staff => Assert.IsType<EmployeesMenuController>(Ui.Controllers.employeesMenuController);

    private HireMenuController Hire => Assert.IsType<HireMenuController>(Ui.Controllers.hireMenuController);

    [Fact]
    public void Every_hire_card_draws_its_candidates_portrait_and_names_the_job_the_premium_one_included()
    {
        var draft = _cafe.Resolve<IEmployeeDraftSystem>();
        _cafe.RunUntil("a candidate in the draft", () => draft.Candidates.Count > 0);

        OpenHireMenu();

        var list = Hire.View._listHireWidget!;
        Assert.NotEmpty(list.Cards);
        Assert.Single(list.PremiumCards);
        foreach (var card in list.Cards.Cast<EmployeeCardWidget>().Concat(list.PremiumCards))
        {
            Assert.True(card._portrait!.Layers.Count >= 2, $"the card of {card._nameLabel!.Text} draws {card._portrait.Layers.Count} portrait layers");
            Assert.False(string.IsNullOrWhiteSpace(card._jobLabel!.Text));
            Assert.DoesNotContain("UI_", card._jobLabel.Text, StringComparison.Ordinal);
        }
    }

    private void OpenHireMenu()
    {
        TapButton(Ui.Footer!.Buttons[1]._button!.SceneObject);
        _cafe.RunUntil("the employees menu shown", () => Staff.View is { IsVisible: true, IsTransitioning: false }, 5);
        TapButton(Staff.View._hireButton!.SceneObject);
        _cafe.RunUntil("the hire menu shown", () => Hire.View is { IsVisible: true, IsTransitioning: false }, 5);
    }

    /// <summary>A press and release on a button of the screen, where the player would put the pointer.</summary>
    private void TapButton(SceneObject button)
    {
        var rect = RectTransform.Require(button).WorldRect;
        _cafe.Tap(rect.Center);
        _cafe.Step(5);
    }

    private CafeGamePersistentModel SaveRoot() =>
        _cafe.Resolve<IPersistentModelGeneratorService<CafeGamePersistentModel>>().GeneratePersistentModel();
}
