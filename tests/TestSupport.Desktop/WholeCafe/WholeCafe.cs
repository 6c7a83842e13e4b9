using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Game.Ports.Production;
using Cafe.Game.Ports.UI;
using Cafe.UI.Screens.Garden;
using Cafe.UI.Screens.Oven;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// The desktop program's real cafe, run in this process on the simulated clock, set up as a player would have it
/// after a while: the oven, the second shelf, the garden and both plots built, a barista, two waiters, a cook,
/// an oven cook and a farmer at work, standing orders with the bean and milk suppliers, beans on both plots and
/// espresso in the coffee machine. Clients come on their own. The player starts the next bake whenever the oven is free.
/// </summary>
public sealed class WholeCafe : IDisposable
{
    public const string Crop = "COFFEE_BEANS";
    public const string Drink = "ESPRESSO";
    public const int SupplierAmount = 10;
    public const double StartingMoney = 1_000_000;
    public const string DestroyBonus = "MODIFY_DESTROY_PRODUCT";

    private static readonly string[] ToBuild = ["OVEN", "SHELF_2", "GARDEN", "PLOT_1", "PLOT_2"];
    private static readonly (string Zone, int Count)[] Staff = [("COUNTER", 1), ("ROOM", 2), ("COFFEE_MACHINE", 1), ("OVEN", 1), ("GARDEN", 1)];
    private static readonly string[] Researched = ["INV_PASTRY_1"];
    private const int ImprovementLevels = 2;
    private static readonly (string Zone, string Bonus)[] Improved =
        [("TABLE_1", "SEATS_AMOUNT"), ("TABLE_2", "SEATS_AMOUNT"), ("COUNTER", "DISPLAY_SLOTS_AMOUNT")];
    private static readonly string[] Supplied = ["COFFEE_BEANS", "MILK"];

    private readonly TempFolder _temp = new();
    private IEnumerator<int>? _player;
    private readonly double _playerStepsEvery;
    private double _untilPlayer;

    /// <param name="dataDirectory">Where the cafe is saved; a folder of its own when none is given.</param>
    /// <param name="beforeSetUp">Run on the playing cafe before it is set up, such as a trip to another city.</param>
    /// <param name="log">The cafe's log; one that keeps every entry when none is given.</param>
    public WholeCafe(
        double playerStepsEverySeconds = 1,
        bool chooseCrops = true,
        string? dataDirectory = null,
        Action<InProcessCafe>? beforeSetUp = null,
        RecordingLog? log = null)
    {
        _playerStepsEvery = playerStepsEverySeconds;
        Cafe = new InProcessCafe(dataDirectory ?? _temp.File("data"), log: log);
        Cafe.RunUntilPlaying();
        beforeSetUp?.Invoke(Cafe);
        Zones = Cafe.Resolve<IZonesSystem>();
        Employees = Cafe.Resolve<IEmployeesSystem>();
        Clients = Cafe.Resolve<IClientsSystem>();
        Oven = Cafe.Resolve<IOvenSystem>();
        Statistics = Cafe.Resolve<IStatisticsService>();
        Products = Cafe.Resolve<IProductsService>();
        Containers = Cafe.Resolve<ITransferContainerSystem>();
        Cafe.Resolve<ICurrencyService>().MoneyController.AddAmount(StartingMoney);

        // The first bake is researched before the oven is built, so that its slots fill with real recipes.
        var research = Cafe.Resolve<IInvestigationsSystem>();
        foreach (var id in Researched)
        {
            if (!research.TryStartInvestigation(id) || !research.TryFinishInvestigation(id))
            {
                throw new InvalidOperationException(id + " could not be researched");
            }
        }

        foreach (var id in ToBuild)
        {
            var zone = Zones.Find(id) as CafeZoneController ?? throw new InvalidOperationException("the first city has no zone " + id);
            if (!zone.IsBuilt)
            {
                zone.Build.LevelUp();
                zone.Build.FinishBuildingProcess();
            }

            if (!zone.IsBuilt)
            {
                throw new InvalidOperationException(id + " did not get built");
            }
        }

        // The first city's tables open their seats, and the counter its displays, through improvements the player buys.
        var improvements = Cafe.Resolve<IImprovementsSystem>();
        foreach (var (zone, bonus) in Improved)
        {
            foreach (var improvement in improvements.GetImprovementsForZone(zone))
            {
                for (var i = 0; i < ImprovementLevels && improvement.Model.StaticModel.BonusId == bonus; i++)
                {
                    if (!improvement.TryLevelUp())
                    {
                        throw new InvalidOperationException(improvement.Id + " could not be raised");
                    }
                }
            }
        }

        foreach (var (zone, count) in Staff)
        {
            for (var i = 0; i < count; i++)
            {
                if (Employees.AssociateToZone(HireCareful(), zone) < 0)
                {
                    throw new InvalidOperationException("a hire could not be assigned to " + zone);
                }
            }
        }

        var suppliers = Cafe.Resolve<ISuppliersSystem>();
        foreach (var item in Supplied)
        {
            suppliers.MakeOrUpdateRequest(item, SupplierAmount);
        }

        Cafe.Resolve<IKitchenConvertersSystem>().SetItemToProduce(Drink);
        Taps = new ScreenTaps(Cafe);
        if (chooseCrops)
        {
            ChooseCrop("PLOT_1", Crop);
            ChooseCrop("PLOT_2", Crop);
        }

        Converter = (IKitchenConverterZone)Zones.Find("COFFEE_MACHINE")!;
        OvenZone = (OvenZoneController)Zones.Find("OVEN")!;
    }

    public InProcessCafe Cafe { get; }

    public IZonesSystem Zones { get; }

    public IEmployeesSystem Employees { get; }

    public IClientsSystem Clients { get; }

    public IOvenSystem Oven { get; }

    public IStatisticsService Statistics { get; }

    public IProductsService Products { get; }

    public ITransferContainerSystem Containers { get; }

    public IKitchenConverterZone Converter { get; }

    public OvenZoneController OvenZone { get; }

    public int BakesStarted { get; private set; }

    public ScreenTaps Taps { get; }

    private ICafeUISystem Ui => Cafe.ResolveKept<ICafeUISystem>();

    public double StepSeconds => Cafe.Host.StepSeconds;

    /// <summary>
    /// One frame of the program. Once a simulated second the player looks at the oven; a bake the player starts is
    /// a run of taps on the screens, one input a frame, so that whoever watches every frame misses none.
    /// </summary>
    public void Step()
    {
        _untilPlayer -= StepSeconds;
        if (_player == null && _untilPlayer <= 0)
        {
            _untilPlayer += _playerStepsEvery;
            if (Oven.ActiveRecipe == null && Oven.AvailableRecipes.Any())
            {
                _player = StartNextBake().GetEnumerator();
            }
        }

        if (_player != null && !_player.MoveNext())
        {
            _player.Dispose();
            _player = null;
        }

        Cafe.Step();
    }

    /// <summary>Plants a crop on a plot with no crop yet, through the crop choice its tap opens.</summary>
    public void ChooseCrop(string plotId, string crop)
    {
        Taps.TapZone(Zones.Find(plotId) ?? throw new InvalidOperationException("no plot " + plotId));
        var popup = Ui.TopMostMenu as CropSelectPopup ?? throw new InvalidOperationException("tapping " + plotId + " opened " + Ui.TopMostMenu);
        var button = popup.Buttons.FirstOrDefault(b => b.Model?.Product == crop) ?? throw new InvalidOperationException("no crop " + crop + " on offer");
        Taps.TapButton(button._button!.SceneObject, 10);
        Taps.TapButton(popup._acceptButton!.SceneObject);
    }

    public void Dispose()
    {
        try
        {
            Cafe.Dispose();
        }
        finally
        {
            _temp.Dispose();
        }
    }

    /// <summary>
    /// A hire whose traits never spoil a batch: a spoilt batch is goods rightly lost, which the goods ledger cannot
    /// tell from goods lost by a fault. The candidates the player turns down are let go again.
    /// </summary>
    private int HireCareful()
    {
        for (var tries = 0; tries < 50; tries++)
        {
            var candidate = Employees.CreateEmployee() ?? throw new InvalidOperationException("no candidate to hire");
            var id = Employees.HireEmployee(candidate);
            if (Employees.Find(id) is { } hired && hired.GetBonus(DestroyBonus) <= 0f)
            {
                return id;
            }

            Employees.FireEmployee(id);
        }

        throw new InvalidOperationException("no careful candidate in 50");
    }

    /// <summary>Taps the oven, its prepare button, the first bake on offer and its paid prepare button, then closes the oven.</summary>
    private IEnumerable<int> StartNextBake()
    {
        foreach (var frame in Taps.Tap(Taps.PointOf(OvenZone)))
        {
            yield return frame;
        }

        if (Ui.TopMostMenu is not OvenMenu menu)
        {
            yield break;
        }

        if (menu._recipeWidget?.CurrentState is OvenRecipeWidgetNoRecipeState { _prepareButton: { } prepare })
        {
            foreach (var frame in Taps.Tap(ScreenTaps.PointOf(prepare.SceneObject)))
            {
                yield return frame;
            }
        }

        if (Ui.TopMostMenu is OvenChangeRecipePopup popup && popup.Buttons.Count > 0)
        {
            foreach (var frame in Taps.Tap(ScreenTaps.PointOf(popup.Buttons[0]._button!.SceneObject), 10))
            {
                yield return frame;
            }

            if (popup._selectedRecipeInfoWidget?._prepareButton is { } pay)
            {
                foreach (var frame in Taps.Tap(ScreenTaps.PointOf(pay.SceneObject)))
                {
                    yield return frame;
                }
            }

            if (Oven.ActiveRecipe != null)
            {
                BakesStarted++;
            }
        }

        for (var i = 0; i < 3 && Ui.TopMostMenu is Cafe.UI.Popups.CafeMenu { closeButton: { } close }; i++)
        {
            foreach (var frame in Taps.Tap(ScreenTaps.PointOf(close.SceneObject)))
            {
                yield return frame;
            }
        }
    }
}
