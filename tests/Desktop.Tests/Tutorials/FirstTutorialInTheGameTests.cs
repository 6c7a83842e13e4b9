using Cafe.Domains.Clients.Primary;
using System.Globalization;
using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Clients.Events;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.Modules.Selection;
using Cafe.Scripting.Tutorials;
using TutorialIds = Cafe.Game.Ports.Scripting.TutorialIds;

namespace Cafe.Desktop.Tests.Tutorials;

/// <summary>
/// A new player's first session in the whole game on the simulated clock, played through taps only: the dialogs
/// are read, and the table, the seats, the staff, the research, the suppliers and the counter are tapped where the
/// tutorial points. Once the first tutorial is over the cafe runs and serves on its own.
/// </summary>
public sealed class FirstTutorialInTheGameTests : IDisposable
{
    private const int MinutesOnItsOwn = 10;

    private readonly Xunit.Abstractions.ITestOutputHelper _output;
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;
    private readonly TutorialPlayer _player;

    public FirstTutorialInTheGameTests(Xunit.Abstractions.ITestOutputHelper output)
    {
        _output = output;
        _cafe = new InProcessCafe(_temp.File("data"), tutorial: true);
        _cafe.RunUntilPlaying();
        _player = new TutorialPlayer(_cafe);
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    private ITutorialsSystem Tutorials => _cafe.Resolve<ITutorialsSystem>();

    private ITutorialProgressService Progress => _cafe.Resolve<ITutorialProgressService>();

    [Fact]
    public void A_new_game_is_guided_through_taps_to_the_end_of_the_first_tutorial_and_then_the_cafe_serves_on_its_own()
    {
        PlayFirstTutorial();

        // The three hires of the tutorial were the player's: the first guest's hiring quest counts them, while the
        // counter desk that stood from the start does not build the second desk its quest asks for.
        var quests = _cafe.Resolve<Cafe.Domains.LiveOps.Quests.Primary.ICafeQuests>();
        Assert.True(quests.GetQuest("C01_Q_HIRE")?.IsCompleted, "the tutorial's hires do not count for the hiring quest");
        Assert.False(quests.GetQuest("C01_Q_COUNTER_DESK")?.IsCompleted);

        Assert.All(new[] { "COFFEE_BEANS", "MILK" }, item => Assert.Contains(SaveRoot().suppliers.Tree, order => (string?)order["productId"] == item && (int)order["amount"]! > 0));

        // Ten minutes of the cafe on its own: the staff the tutorial hired serve the clients who come, and what
        // the clients pay is more than what the standing orders cost.
        ShowPricesAndIngredientCosts();
        var money = _cafe.Resolve<ICurrencyService>().MoneyController;
        var servedBefore = Served(SaveRoot());
        var paidBefore = Paid(SaveRoot());
        var curve = new List<double> { money.GetAmount() };
        for (var minute = 0; minute < MinutesOnItsOwn; minute++)
        {
            _cafe.Step((int)(60 / _cafe.Host.StepSeconds));
            curve.Add(money.GetAmount());
        }

        var served = Served(SaveRoot()) - servedBefore;
        var paid = Paid(SaveRoot()) - paidBefore;
        var perMinute = (curve[^1] - curve[0]) / MinutesOnItsOwn;
        _output.WriteLine("money each minute after the tutorial: " + string.Join(", ", curve.Select(static m => m.ToString("F0", CultureInfo.InvariantCulture))));
        _output.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "{0:F1} money a minute: clients paid {1}, the rest went to the suppliers; {2} services (at the counter and at a table) in {3} minutes",
            perMinute, paid, served, MinutesOnItsOwn));

        Assert.True(served > 0, "clients served: " + served);
        Assert.True(curve[^1] > curve[0], "the money went from " + curve[0] + " to " + curve[^1]);

        // Not a lucky last sale: the second half of the run earns too.
        Assert.True(curve[^1] > curve[MinutesOnItsOwn / 2], "the money went from " + curve[MinutesOnItsOwn / 2] + " to " + curve[^1] + " in the second half");
    }

    /// <summary>
    /// A player who takes a few seconds over every line and every tap: the counter sells within the first minute,
    /// and a first one-off sale is no fluke, the cafe keeps selling once the tutorial is over.
    /// </summary>
    [Fact]
    public void At_a_players_pace_a_new_game_sells_within_its_first_minute()
    {
        var statistics = _cafe.Resolve<Cafe.Domains.LiveOps.Statistics.Secondary.IStatisticsService>();
        var watch = new FirstSaleWatch(_cafe.Host, () => statistics.GetInt(ClientsStatistics.MONEY_ANY) > 0);
        _cafe.Host.Loop.Add(Cafe.Engine.Loop.FramePhase.Update, watch);
        var start = _cafe.Host.ElapsedSeconds;
        _player.Pace = 4;

        PlayFirstTutorial();
        _cafe.Step((int)(120 / _cafe.Host.StepSeconds));
        _cafe.Host.Loop.Remove(Cafe.Engine.Loop.FramePhase.Update, watch);

        _output.WriteLine("first sale after " + (watch.At - start).ToString("F1", CultureInfo.InvariantCulture) + " s of play");
        Assert.True(watch.At - start <= 60, "the first sale came after " + (watch.At - start) + " s of play");
        var sales = statistics.GetInt(ClientsStatistics.CLIENTS_SERVED_ON_COUNTER) + statistics.GetInt(ClientsStatistics.CLIENTS_SERVED_ON_TABLE);
        Assert.True(sales >= 3, sales + " clients served by two minutes after the tutorial");
    }

    /// <summary>Notes the first frame at which something has been sold.</summary>
    private sealed class FirstSaleWatch(Cafe.Engine.Hosting.HeadlessHost host, Func<bool> sold) : Cafe.Engine.Loop.IFrameListener
    {
        public double At { get; private set; } = double.PositiveInfinity;

        public void OnFrame(in Cafe.Engine.Loop.FrameTime time)
        {
            if (double.IsPositiveInfinity(At) && sold())
            {
                At = host.ElapsedSeconds;
            }
        }
    }

    [Fact]
    public void The_view_mode_selector_shows_once_the_decorations_tutorial_runs_and_stays_after_it()
    {
        PlayFirstTutorial();
        var ui = _cafe.Resolve<Cafe.UI.CafeMenus.CafeUISystem>();
        Assert.False(ui.ModeSelectoWidget!.SceneObject.ActiveSelf);

        // A decoration comes as a reward; back in the main view the decorations tutorial begins.
        _cafe.Resolve<Cafe.Domains.Zones.Decorations.IDecorationSystem>().AddDecoration("DECO_PLANT_POT");
        _player.TapFree("TABLE_1");
        _player.TapFree("CloseButton");
        _player.ReadUntil("the decorations tutorial", () => Tutorials.ActiveTutorial?.Id == TutorialIds.TUT_Decorations);
        Assert.True(ui.ModeSelectoWidget.SceneObject.ActiveSelf);

        _player.Tap("MainButton");
        _player.Tap("DecorationModeButton");
        _player.ReadUntil("the decorations tutorial over", () => Progress.IsCompleted(TutorialIds.TUT_Decorations));

        Assert.Equal(Cafe.Game.ViewModes.eViewMode.Decoration, _cafe.Resolve<Cafe.Game.ViewModes.IViewModesService>().CurrentMode);
        Assert.True(ui.ModeSelectoWidget.SceneObject.ActiveSelf);
        Assert.Contains(TutorialIds.TUT_Decorations, SaveRoot().tutorials["completedTutorials"]!.ToObject<string[]>()!);
    }

    /// <summary>
    /// From the new game to the end of "TUT1E_End", through taps only, one tap for each thing the tutorial points
    /// at; every purchase it asks for takes the money its line names.
    /// </summary>
    private void PlayFirstTutorial()
    {
        Assert.Equal(TutorialIds.TUT1A_Intro, Tutorials.ActiveTutorial?.Id);
        var improvements = _cafe.Resolve<IImprovementsSystem>();
        var staff = _cafe.Resolve<IEmployeesSystem>();

        // The first seats, at the price the line names. The back key does not close the menu the tutorial works in.
        _player.Tap("TABLE_1");
        _player.ReadUntil("the seats tile pointed at", () => _cafe.Resolve<ISelectService>().ObjectNameFilter == "IMP_TABLE_1_SEATS");
        _cafe.Input.PressKey(Cafe.Engine.Input.Key.Escape);
        _cafe.Step();
        _cafe.Input.ReleaseKey(Cafe.Engine.Input.Key.Escape);
        _cafe.Step(30);
        Assert.Equal("ImprovementsZoneMenu", _cafe.Resolve<Cafe.UI.CafeMenus.CafeUISystem>().TopMostMenu?.SceneObject.Name);
        Assert.Equal(TutorialIds.TUT1A_Intro, Tutorials.ActiveTutorial?.Id);
        _player.Tap("IMP_TABLE_1_SEATS");
        var before = _cafe.Log.Entries.Count;
        _player.Tap("UpgradeButton");
        AssertTheLineNamesWhatWasSpent("TUT1A_WELCOME", before);
        Assert.Equal(1, improvements.GetImprovement("IMP_TABLE_1_SEATS")!.Model.Level);
        _player.Tap("CloseButton");
        _player.ReadUntil("the hire tutorial", () => Tutorials.ActiveTutorial?.Id == TutorialIds.TUT1B_Hire);
        Assert.True(Progress.IsCompleted(TutorialIds.TUT1A_Intro));

        // The first barista for the counter's place, then a cook for the coffee machine and a waiter for the dining room.
        foreach (var place in new[] { "COUNTER", "COFFEE_MACHINE", "ROOM" })
        {
            _player.Tap("EMPLOYEESButton");
            _player.Tap("EmployeeAssignWidget_" + place);
            _player.Tap("HireButton");
            _player.Tap("HireButton");
            Assert.Single(staff.FindEmployeesAtZone(place));
            _player.Tap("BackButton");
        }

        // The assignment counts as done with the staff in place; the first research follows, at the price its line says.
        _player.ReadUntil("the recap tutorial", () => Tutorials.ActiveTutorial?.Id == TutorialIds.TUT1D_Recap);
        Assert.True(Progress.IsCompleted(TutorialIds.TUT1C_Assign));
        _player.Tap("INVESTIGATIONSButton");
        _player.Tap("Card0");
        before = _cafe.Log.Entries.Count;
        _player.Tap("InvestigateButton");
        AssertTheLineNamesWhatWasSpent("TUT1D_RESEARCH", before);
        _player.Tap("CloseButton");
        _player.Tap("CloseButton");

        // Beans and milk from the suppliers, and the first improvement at the counter.
        _player.ReadUntil("the last tutorial", () => Tutorials.ActiveTutorial?.Id == TutorialIds.TUT1E_End);
        _player.Tap("SUPPLIERS");
        _player.Tap("AmountSlider", new Vector2(0.3f, 0.5f));
        _player.Tap("AmountSlider", new Vector2(0.3f, 0.5f), nth: 1);
        _player.Tap("CloseButton");
        _player.Tap("COUNTER");
        _player.Tap("IMP_COUNTER_PRICE");
        before = _cafe.Log.Entries.Count;

        // A player's tap lasts a moment: held that long with the window's mouse, which hovers without a press, the
        // repeating buy button buys once while the tutorial moves on.
        var pointer = _cafe.Resolve<Cafe.Engine.UI.Hosting.UIHost>().Input;
        pointer.HoverWithoutPress = true;
        _player.Tap("UpgradeButton", holdSeconds: 0.15);
        _cafe.Step((int)(2 / _cafe.Host.StepSeconds));
        AssertTheLineNamesWhatWasSpent("TUT1E_PRICE", before);
        pointer.HoverWithoutPress = false;
        Assert.Equal(1, improvements.GetImprovement("IMP_COUNTER_PRICE")!.Model.Level);
        _player.Tap("CloseButton");
        _player.ReadUntil("the first tutorial over", () => Progress.IsCompleted(TutorialIds.TUT1E_End));

        Assert.False(Tutorials.IsAnyTutorialRunning);
        Assert.Equal(string.Empty, _cafe.Resolve<ISelectService>().ObjectNameFilter);
        Assert.Equal(TutorialIds.FirstPlay, SaveRoot().tutorials["completedTutorials"]!.ToObject<string[]>());
    }

    /// <summary>
    /// The dialog line that asks for a purchase names its price, and the tap spent that price exactly once (the
    /// standing orders may take their small amounts meanwhile).
    /// </summary>
    private void AssertTheLineNamesWhatWasSpent(string line, int logEntriesBefore)
    {
        var text = _cafe.Resolve<Cafe.Core.Localization.ILocalizationService>().GetText(line, "DIALOG");
        var named = System.Text.RegularExpressions.Regex.Match(text, @"(\d+) coins");
        Assert.True(named.Success, line + " names no price: " + text);
        var spent = _cafe.Log.Entries.Skip(logEntriesBefore)
            .Select(static e => System.Text.RegularExpressions.Regex.Match(e.Message, @"^Spent (\d+) \(.*\) money$"))
            .Where(static m => m.Success)
            .Select(static m => m.Groups[1].Value)
            .ToList();
        Assert.Equal(1, spent.Count(s => s == named.Groups[1].Value));
        Assert.All(spent, s => Assert.True(s == named.Groups[1].Value || int.Parse(s, CultureInfo.InvariantCulture) < 10, line + " spent " + string.Join(", ", spent)));
    }

    /// <summary>
    /// Each recipe's price and what one unit of it costs: its ingredients at the suppliers' unit prices, and for a
    /// bake the money the oven charges, shared by the units of the batch.
    /// </summary>
    private void ShowPricesAndIngredientCosts()
    {
        var products = _cafe.Resolve<IProductsService>();
        var suppliers = _cafe.Resolve<ISuppliersSystem>();
        foreach (var recipe in products.Recipes)
        {
            var batch = recipe.Category?.Type == "OvenProduct" ? recipe.ProduceCost : 0d;
            foreach (var ingredient in recipe.Ingredients)
            {
                batch += ingredient.Amount * ((ingredient.Category is { } category ? suppliers.GetSupplierForItemId(category.Id) : null)?.Model.StaticModel.Price ?? 0f);
            }

            _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: sells for {1}, costs {2:0.##} a unit",
                recipe.Id, products.GetItemPrice(recipe.OutputItem?.Id ?? recipe.Id), batch / Math.Max(1, recipe.ProduceAmount)));
        }
    }

    private static int Paid(CafeGamePersistentModel root) =>
        root.statistics.intValues.GetValueOrDefault(ClientsStatistics.MONEY_ROOM);

    private static int Served(CafeGamePersistentModel root) =>
        root.statistics.intValues.GetValueOrDefault(ClientsStatistics.CLIENTS_SERVED_ON_TABLE)
        + root.statistics.intValues.GetValueOrDefault(ClientsStatistics.CLIENTS_SERVED_ON_COUNTER);

    private CafeGamePersistentModel SaveRoot() =>
        _cafe.Resolve<IPersistentModelGeneratorService<CafeGamePersistentModel>>().GeneratePersistentModel();
}
