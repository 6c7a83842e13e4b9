using System.Numerics;
using Cafe.Core.Assets;
using Cafe.Core.PrettyNumbers;
using Cafe.Core.Utilities;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Rendering;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Composition;
using Cafe.UI.Models.Employees;
using Cafe.UI.Models.Research;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Employees;
using Cafe.UI.Screens.Research;
using Cafe.UI.Services;
using Cafe.UI.UseCases;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// The cafe's UI scene in the headless host with the staff and research screens built over a staff and a research
/// tree held in lists: a given number of employees across the zones, and a given number of recipe cards.
/// </summary>
public sealed class StaffAndResearchWorld : IDisposable
{
    private readonly CafeUIScene _scene;

    /// <summary>
    /// Either count may be zero: the staff benchmark passes 50 and 0, the research one 0 and 60, so
    /// each world carries rows for one screen only. Both sets of screen services are built in
    /// either case.
    /// </summary>
    public StaffAndResearchWorld(int employees, int cards)
    {
        var log = new SilentLog();
        Host = new HeadlessHost(log, TimeProvider.System);
        var input = new InputState();
        Host.Loop.Add(FramePhase.Input, input);
        var tweens = new TweenManager(log);
        Host.Loop.Add(FramePhase.Tweens, tweens);
        var ui = new UIHost(Host.Loop, log, input: input);
        // The size is set before the scene is built and the first frames run, so the settling
        // frames already lay out at 1280 by 720.
        ui.Root.ScreenSize = new Vector2(1280f, 720f);
        var services = new UIServices(tweens, Host.Loop, log, new NoTexts());
        var fakes = new Fakes();
        // One Staff instance answers both the employee queries and the zone lookup, which keeps
        // the zone ids of the employees and the zones in step.
        var staff = new Staff(employees);
        var rarity = new UIRarityService(fakes, fakes, services);
        var modelServices = new EmployeeUIModelServices(services, staff, staff, rarity);
        var staffScreens = new EmployeeScreensServices(
            new EmployeesUIModelService(modelServices), new PortraitLayerUIModelsService(staff), modelServices, fakes, rarity,
            new NullPremiumEmployeeUISource(), new NullUINavigationEventsListener(), new PrettifierService(fakes), fakes);
        var research = new Research(cards);
        // The same Research object fills three service roles, so cards, details and commands share
        // one list. The last argument names the recipe type alone, matching the single group that
        // Research offers.
        var researchScreens = new ResearchScreenServices(research, research, research, new PrettifierService(fakes), null, [CafeUIConstants.INV_TYPE_RECIPE]);
        _scene = new CafeUIScene(
            Host.World.AddScene("Staff"), services, input, fakes, fakes, new PrettifierService(fakes), new NullUISaveService(), fakes, fakes,
            new NullTutorialStarter(), new NullUINavigationService(), new UIEventsListener(new NullTxtEventService()), new NullNotificationDismisser(), ui,
            sprites: new SpriteRegistry(new SpriteAtlas()), employeeScreens: staffScreens, research: researchScreens);
        var game = new UIGameWithMainMenu(new UIGameUseCases(_scene.System), new UIMainMenuUseCases(_scene.System));
        // The tick is registered before Settle runs, because Host.Step reaches the game only
        // through this callback; without it the screens would be stepped but the game never
        // ticked.
        Host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => game.Tick(time.DeltaTime)));
        game.Initialize();
        Settle();
    }

    public HeadlessHost Host { get; }

    public CafeUISystem System => _scene.System;

    public void Settle()
    {
        // A fixed number of frames, with no test that anything has come to rest. A caller that
        // needs a certain state has to check it afterwards, as the benchmark's setup does with
        // IsVisible and the card count.
        for (var i = 0; i < 90; i++)
        {
            Host.Step();
        }
    }

    public void Dispose()
    {
        // The scene goes first because it was added to the host's world and uses its loop.
        _scene.Dispose();
        Host.Dispose();
    }

    /// <summary>Employees spread over five kinds of zone, two traits each; every zone has room for all of them.</summary>
    private sealed class Staff : IEmployeesUIQueries, IEmployeeZonesLookup
    {
        /// <summary>
        /// The position in this array is also the zone's index, and the text after "ZONE_" links an
        /// employee to its zone, so both loops below must build the id the same way.
        /// </summary>
        private static readonly string[] Types = ["BARISTA", "WAITER", "COOK", "OVENCOOK", "FARMER"];
        private readonly List<IEmployeeUIView> _employees = [];
        private readonly List<EmployeeZoneInfo> _zones = [];
        /// <summary>
        /// One look is shared by the whole staff, so asking for it creates nothing new.
        /// </summary>
        private readonly EmployeeLookRecord _look = new("y", "b", "body_client1_m_y_a", "clothes_client1_m", [new("head1_y", 0, "head"), new("hair1_b", 2, "head")]);

        public Staff(int count)
        {
            for (var z = 0; z < Types.Length; z++)
            {
                _zones.Add(new EmployeeZoneInfo("ZONE_" + Types[z], true, Types[z], "Room", z, "icon_zone", "ZONE_" + Types[z], [count], count, null, false, null));
            }

            for (var i = 0; i < count; i++)
            {
                // Ids start at 1 while the list starts at 0, and the remainder deals the staff out
                // in turn. For i = 7 this gives id 8, "Employee 7" and 7 % 5 = 2, so ZONE_COOK; 50
                // employees put ten in each zone.
                _employees.Add(new Person(i + 1, "Employee " + i, "ZONE_" + Types[i % Types.Length]));
            }
        }

        public IReadOnlyList<IEmployeeUIView> Employees => _employees;

        public IReadOnlyList<IEmployeeUIView> Candidates => [];

        public IReadOnlyList<EmployeeZoneInfo> EmployeeZones => _zones;

        /// <summary>
        /// Relies on ids being the list position plus one, so no search is needed. With 50
        /// employees, 50 reads index 49, while 0, 51 and negative ids give null.
        /// </summary>
        public IEmployeeUIView? FindEmployee(int employeeId) => employeeId >= 1 && employeeId <= _employees.Count ? _employees[employeeId - 1] : null;

        public double GetHireCost(int candidateId) => 0;

        public EmployeeLookRecord? GetLook(int peopleId, string? skinId, bool baseLookOnly) => FindEmployee(peopleId) is null ? null : _look;

        /// <summary>
        /// Compares ids exactly, case included; a null or unknown id matches no zone and gives
        /// null.
        /// </summary>
        public EmployeeZoneInfo? Find(string? zoneId)
        {
            foreach (var zone in _zones)
            {
                if (zone.Id == zoneId)
                {
                    return zone;
                }
            }

            return null;
        }
    }

    private sealed class Person(int id, string name, string zone) : IEmployeeUIView
    {
        public int Id => id;

        public string UniqueId => "U" + id;

        public string Name => name;

        public int Rarity => 0;

        /// <summary>
        /// Built once per person by the initializer, so reading the traits every frame returns the
        /// same list.
        /// </summary>
        public IReadOnlyList<EmployeeTraitRecord> Traits { get; } =
        [
            new("QUICK", Cafe.Game.StaticData.eEmployeeTraitRarity.COMMON, 0.1f, "TRAIT_QUICK", "icon_trait"),
            new("STRONG", Cafe.Game.StaticData.eEmployeeTraitRarity.EPIC, 1f, "TRAIT_STRONG", "icon_trait"),
        ];

        public string AssociatedZoneId => zone;

        public bool HasSkin => false;
    }

    /// <summary>A research tree of one type whose cards are all open to research.</summary>
    private sealed class Research : IInvestigationsUIModelService, IInvestigationDetailUIModelService, IUIInvestigationsService, IInvestigationsUIModel
    {
        private readonly List<IInvestigationCardUIModel> _cards = [];

        public Research(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Ids run from INV_BENCH_0 upwards; the rebuild benchmark reports INV_BENCH_0 as
                // finished, so that prefix must stay the same in both places.
                _cards.Add(new Card(new Info("INV_BENCH_" + i, i)));
            }
        }

        public IReadOnlyList<IInvestigationGroupUIModel> Groups { get; } = [new Group()];

        /// <summary>
        /// Left empty because GetInvestigationsModel hands out this very object: a screen that
        /// disposes its model must still find the cards when it asks again.
        /// </summary>
        public void Dispose()
        {
        }

        public string? GetInvestigationGroup(string investigationId) => null;

        public ICurrentInvestigationUIModel? GetCurrentInvestigationModel() => null;

        public IInvestigationsUIModel GetInvestigationsModel() => this;

        public RecipeInvestigationCardUIModel GetRecipeCardForInvestigation(string investigationId) =>
            throw new NotSupportedException("the benchmark opens no recipe detail");

        /// <summary>
        /// The type is ignored, so a request for another type would also receive every card; this
        /// holds together because recipes are the only type offered.
        /// </summary>
        public IReadOnlyList<IInvestigationCardUIModel> GetInvestigationCardsForType(string type) => _cards;

        public IEnumerable<IInvestigationInfoUIModel> GetInvestigationsForType(string type) => _cards.Select(c => c.Info);

        public IInvestigationCardUIModel? GetInvestigationCard(string investigationId) => _cards.FirstOrDefault(c => c.Info.Id == investigationId);

        public IInvestigationDetailUIModel? GetInvestigationDetailModel(string investigationId) => null;

        public IInvRecipeDetailUIModel GetRecipeDetailModel(string investigationId) => throw new NotSupportedException("the benchmark opens no recipe detail");

        public IInvIngredientDetailUIModel? GetIngredientsDetailModel(string investigationId) => null;

        public IInvInnovationDetailUIModel? GetInnovationDetailModel(string investigationId) => null;

        public void StartInvestigation(string investigationId)
        {
        }

        public void AccelerateInvestigation(string investigationId)
        {
        }

        public string? GetInvestigationType(string investigationId) => CafeUIConstants.INV_TYPE_RECIPE;
    }

    private sealed class Group : IInvestigationGroupUIModel
    {
        public string Type => CafeUIConstants.INV_TYPE_RECIPE;

        public string Title => "Recipes";

        public bool HasNewInvestigations => false;
    }

    private sealed class Card(IInvestigationInfoUIModel info) : IInvestigationCardUIModel
    {
        public IInvestigationInfoUIModel Info => info;

        /// <summary>
        /// Progress and time left are constants, so no card changes between frames and a steady
        /// frame has no countdown to redraw.
        /// </summary>
        public float Progress => 0f;

        public float TimeLeft => 60f;

        public eInvestigationCardState State => eInvestigationCardState.UNLOCKED_UPGRADEABLE;

        public IInvestigationsMenuEventsListener? Listener => null;
    }

    private sealed class Info(string id, int index) : IInvestigationInfoUIModel
    {
        public string Id => id;

        public string Group => id;

        public bool IsUnlocked => false;

        public bool IsNew => false;

        public bool IsInitial => false;

        public bool CanImprove => true;

        public bool CanPayImprovement => true;

        public bool HasBeenImproved => false;

        public bool IsImproving => false;

        public bool IsAtMaxLevel => false;

        /// <summary>
        /// Joined once when the card is made, so reading the name each frame does not allocate a
        /// string.
        /// </summary>
        public string Name { get; } = "Recipe " + index;

        public Sprite? Icon => null;

        public string Description => "A recipe to research.";

        public string InvestigationType => CafeUIConstants.INV_TYPE_RECIPE;

        public string Category => "CAT";

        public int Index => index;
    }

    /// <summary>A rich cafe with everything done; taking money is refused, so the screens only draw.</summary>
    private sealed class Fakes() : RichCafeShell(tutorialsCompleted: true), IEmployeesUIService, IColorLibrary, IAssetProvider
    {
        public int RemoveSkin(int employeeId) => employeeId;

        public int SetSkin(int employeeId, string skinId) => employeeId;

        public void FireEmployee(int employeeId)
        {
        }

        public void AssignEmployee(int employeeId, int zoneEmployeeId, string zoneId)
        {
        }

        /// <summary>
        /// Hires nobody and returns -1, which cannot be mistaken for an employee, since ids here
        /// start at 1.
        /// </summary>
        public int HireEmployeeFromDraft(int candidateId) => -1;

        public void DeclineEmployeeFromDraft(int candidateId)
        {
        }

        public Color GetAssociatedColor(string key) => Color.White;

        /// <summary>
        /// Every asset request comes back null, so nothing is loaded from disk through this
        /// provider.
        /// </summary>
        public T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
            where T : class => null;

        public bool UnloadResource(string name) => false;
    }
}
