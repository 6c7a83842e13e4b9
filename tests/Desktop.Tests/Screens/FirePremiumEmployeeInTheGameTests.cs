/*
 * Checks that a premium employee leaves after the question is accepted and stays when it is
 * declined. The starting state is made in two sessions: a first cafe hires a candidate and saves,
 * the save file is edited to turn that employee into a premium one, and a second cafe loads it.
 * The employee's unique id links the sessions, since the objects themselves do not survive. Menus
 * open and close over several frames, so the helpers wait until a view is settled before the next
 * tap.
 */
using Cafe.Core.Content;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Save;
using Cafe.UI.CafeMenus;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Info;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Sales;
using Newtonsoft.Json.Linq;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// Firing an employee bought with gems, in the whole game: the fire button asks through the two-button popup, and
/// only the answer "accept" lets the employee go. The cafe starts from a save in which a premium employee works.
/// </summary>
public sealed class FirePremiumEmployeeInTheGameTests : IDisposable
{
    private const string Premium = "PREMIUM_HEAD_CHEF";

    private readonly TempFolder _temp = new();
    private readonly string _data;
    private readonly InProcessCafe _cafe;
    private readonly string _uniqueId;

    /// <summary>
    /// The order matters: the save must be complete before the cafe opens the folder, and the sale
    /// must be gone before a test taps anything.
    /// </summary>
    public FirePremiumEmployeeInTheGameTests()
    {
        _data = _temp.File("data");
        _uniqueId = SaveWithAPremiumEmployee();
        _cafe = new InProcessCafe(_data);
        _cafe.RunUntilPlaying();
        CloseTheSaleOfferedAtStart();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    private IEmployeesSystem Staff => _cafe.Resolve<IEmployeesSystem>();

    [Fact]
    public void The_fire_button_asks_first_cancelling_keeps_the_premium_employee_and_accepting_lets_him_go()
    {
        var premium = Staff.Employees.Single(e => e.UniqueId == _uniqueId);
        // Confirms that the edited save was accepted and read; without this the test could run
        // against an ordinary employee.
        Assert.True(premium.EmployeeModel!.IsPremiumEmployee);
        var info = OpenInfoOf(premium.UniqueId);

        TapButton(info.View._fireButton!.SceneObject);
        var question = AskedPopup();
        Assert.Equal("Fire a premium employee?", question._titleLabel!.Text);
        TapButton(question._buttonDecline!.SceneObject);
        // Waiting for the transition to end as well keeps the closing popup from being taken for
        // the second question.
        _cafe.RunUntil("the question closed", () => !question.IsVisible && !question.IsTransitioning, 5);

        Assert.Contains(Staff.Employees, e => e.UniqueId == _uniqueId);
        Assert.Same(info.View, Ui.TopMostMenu);

        TapButton(info.View._fireButton.SceneObject);
        question = AskedPopup();
        TapButton(question._buttonAccept!.SceneObject);
        _cafe.RunUntil("the employee gone", () => Staff.Employees.All(e => e.UniqueId != _uniqueId), 5);

        // Passes whether the record has left the save model or remains there with hired set to
        // false.
        Assert.DoesNotContain(SaveRoot().employees, r => r.uniqueId == _uniqueId && r.hired);
        _cafe.RunUntil("the info popup closed", () => !info.View.IsVisible && !info.View.IsTransitioning, 5);
    }

    /// <summary>
    /// From a player's second session on, the cafe opens with a running sale over the screen; the player closes it
    /// before anything else can be tapped.
    /// </summary>
    private void CloseTheSaleOfferedAtStart()
    {
        var sales = Assert.IsType<SalesMenuController>(Ui.Controllers.salesMenuController);
        _cafe.RunUntil("the sale offered at start", () => sales.View is { IsVisible: true, IsTransitioning: false }, 10);
        _cafe.TapOn(UITree.Require(sales.View.SceneObject, SalesScreenViews.CloseButtonName), 30);
        // An empty stack is required too, so no other menu covers the footer that is tapped next.
        _cafe.RunUntil("the sale menu closed", () => !sales.View.IsVisible && !sales.View.IsTransitioning && Ui.MenusStack.Count == 0, 5);
    }

    private TwoButtonsGenericPopup AskedPopup()
    {
        _cafe.RunUntil("the question asked", () => Ui.TopMostMenu is TwoButtonsGenericPopup { IsVisible: true, IsTransitioning: false }, 5);
        return (TwoButtonsGenericPopup)Ui.TopMostMenu!;
    }

    private EmployeesInfoPopupController OpenInfoOf(string uniqueId)
    {
        var menu = Assert.IsType<EmployeesMenuController>(Ui.Controllers.employeesMenuController);
        TapButton(Ui.Footer!.Buttons[1]._button!.SceneObject);
        _cafe.RunUntil("the employees menu shown", () => menu.View is { IsVisible: true, IsTransitioning: false }, 5);
        var slot = menu.View._categoriesPoolWidget!.Rows.SelectMany(r => r.Slots).Single(s => s.UniqueEmployeeId == uniqueId);
        // A slot further down the list may lie outside the visible part, where a tap on its centre
        // would not reach it.
        WheelUntilInView(slot.SceneObject);
        TapButton(slot._button!.SceneObject);
        var info = Assert.IsType<EmployeesInfoPopupController>(Ui.Controllers.employeesInfoPopupController);
        _cafe.RunUntil("the info popup shown", () => info.View is { IsVisible: true, IsTransitioning: false }, 5);
        return info;
    }

    /// <summary>
    /// An earlier session: a candidate is hired and the cafe saved; the saved employee is then the one the player
    /// bought with gems. The next session starts from that save.
    /// </summary>
    private string SaveWithAPremiumEmployee()
    {
        string uniqueId;
        // The block ends the earlier session before its save file is edited and before the next
        // cafe opens the same folder.
        using (var earlier = new InProcessCafe(_data))
        {
            earlier.RunUntilPlaying();
            var draft = earlier.Resolve<Cafe.Domains.Clients.Staff.Draft.Secondary.IEmployeeDraftSystem>();
            earlier.RunUntil("a candidate in the draft", () => draft.Candidates.Count > 0);
            // Makes sure that the hire does not fail for want of money.
            earlier.Resolve<Cafe.Domains.Economy.Currency.Primary.ICurrencyService>().MoneyController.AddAmount(10000);
            var id = earlier.Resolve<IEmployeesUIService>().HireEmployeeFromDraft(draft.Candidates[0].Id);
            // Hiring returns a different id from the unique one, which is the one written to the
            // save and used to find the employee later.
            uniqueId = earlier.Resolve<IEmployeesSystem>().Find(id)!.UniqueId;
            earlier.Resolve<ISaveService>().Save(null);
            earlier.Step(20);
        }

        var file = Path.Combine(_data, "Save", "LocalSave.json");
        var encoder = Encoder();
        var save = JObject.Parse(encoder.DecodeData(File.ReadAllBytes(file)));
        var record = ((JArray)save["employees"]!).Single(e => (string?)e["uniqueId"] == uniqueId);
        // The key's spelling must match the one the save model reads; setting another name would
        // just add a new property to the record.
        record["premiumEmployeeeId"] = Premium;
        // Moves the edited save one unit past the one it replaces, for example from 1000 to 1001.
        save["timestamp"] = (int)save["timestamp"]! + 1;
        var bytes = encoder.EncodeData(save.ToString(Newtonsoft.Json.Formatting.None));
        File.WriteAllBytes(file, bytes);
        // The digest covers the encoded bytes, not the JSON text, so it is computed after the last
        // edit and written beside the save to match it.
        File.WriteAllBytes(file + ".sha256", SaveDigest.ToFileBytes(SaveDigest.Of(bytes)));
        return uniqueId;
    }

    private static AESDataEncoder Encoder()
    {
        var secrets = SaveSecretsLoader.Load(CoreContent.NextToProgram().RootPath, _ => null);
        return new AESDataEncoder(secrets.PassPhrase, secrets.Salt);
    }

    /// <summary>
    /// Turns the wheel until the target lies within the list's view, allowing one unit at either
    /// edge. With a view from 100 to 500, a slot ending at 580 needs more turns, while one ending
    /// at 500.5 is accepted. It scrolls one way, for at most 40 turns, and throws if the target has
    /// no scrolled list above it.
    /// </summary>
    private void WheelUntilInView(SceneObject target)
    {
        var scroll = target.GetComponentInParent<ScrollRect>() ?? throw new InvalidOperationException("The target is in no scrolled list.");
        var view = RectTransform.Require(scroll.SceneObject).WorldRect;
        for (var i = 0; i < 40 && !(RectTransform.Require(target).WorldRect is var r && r.Y >= view.Y - 1f && r.YMax <= view.YMax + 1f); i++)
        {
            _cafe.Input.SetPointerPosition(view.Center);
            _cafe.Input.AddWheel(-1f);
            _cafe.Step(3);
        }
    }

    private void TapButton(SceneObject button)
    {
        // The rectangle is read at the moment of the tap, so any scrolling must be finished before
        // the call.
        var rect = RectTransform.Require(button).WorldRect;
        _cafe.Tap(rect.Center);
        _cafe.Step(10);
    }

    /// <summary>
    /// Asks the running cafe to build its save model anew, so the check does not depend on a save
    /// file having been written.
    /// </summary>
    private CafeGamePersistentModel SaveRoot() =>
        _cafe.Resolve<IPersistentModelGeneratorService<CafeGamePersistentModel>>().GeneratePersistentModel();
}
