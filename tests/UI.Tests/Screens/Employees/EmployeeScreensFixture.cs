/*
 * Puts the cafe UI scene on top of fakes and brings it up to the visible main menu, so that
 * employee screen tests can start tapping at once. A tap reaches a screen, the screen calls
 * FakeStaffCommands, and this changes the staff and skin lists and, for a hire, a firing or an
 * assignment, tells the UI listener, which passes the news to the menus. The order of construction
 * matters: the lists come first, then the services, the scene, the listener and the start-up.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;
using Cafe.UI.Indicators;
using Cafe.UI.Listeners;
using Cafe.UI.Models.Employees;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tests.Models.Employees;
using Cafe.UI.Tests.Models.Research;
using Cafe.UI.UseCases;

namespace Cafe.UI.Tests.Screens.Employees;

/// <summary>The cafe UI scene with the employee screens built over a staff held in lists, and a staff service that changes it.</summary>
internal sealed class EmployeeScreensFixture : IDisposable
{
    private readonly CafeUIWorld _fakes = new();

    public EmployeeScreensFixture()
    {
        Staff = new StaffFixture(_fakes.World);
        Skins = new Models.Skins.SkinsFixture(_fakes.World);
        // The listener is passed as a function because it does not exist yet: it needs the scene,
        // and the scene needs these commands. A command that reports to it before the constructor
        // has set it would meet null.
        Commands = new FakeStaffCommands(Staff, () => Listener!) { Money = _fakes.Currency, Skins = Skins.Source };
        // Navigation, News, Candidates, Statistics and Displayers have initialisers, which run
        // before this body, so they are ready for use here. A statistic that a test has not set
        // reads as 0.
        var services = new EmployeeScreensServices(
            Staff.Models,
            new PortraitLayerUIModelsService(Staff.Staff),
            Staff.Services,
            Commands,
            Staff.Rarity,
            Staff.Premium,
            Navigation,
            new PrettifierService(TestNumberSymbols.None),
            _fakes.Currency)
        {
            Statistics = id => Statistics.GetValueOrDefault(id),
            RedDots = new FooterIndicatorConditions(News, null, Candidates, null),
            News = News,
            Skins = Skins.Models,
            Figures = new EmployeeFigures(new Lazy<IElementsDisplayerSystem>(() => Displayers), Skins.Source.GetCurrentSkinForEmployee),
        };
        // The scene gets the same currency object that the commands spend from, so a hire changes
        // the money the screens read.
        Scene = new CafeUIScene(
            World.Scene,
            World.Services,
            World.Input,
            _fakes.Currency,
            _fakes.Currency,
            new PrettifierService(TestNumberSymbols.None),
            _fakes.Save,
            _fakes.Problems,
            _fakes.Tutorials,
            _fakes.Tutorials,
            new NullUINavigationService(),
            _fakes.Events,
            new CafeSceneFixture.RecordingDismisser(),
            World.UI,
            employeeScreens: services);
        Listener = new UIEmployeesEventsListener(System);
        var startUp = new UIGameWithMainMenu(new UIGameUseCases(System), new UIMainMenuUseCases(System));
        // The start-up only advances when the loop ticks it, so it is added before Initialize. The
        // run below then drives it until the main menu is visible.
        World.Host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => startUp.Tick(time.DeltaTime)));
        startUp.Initialize();
        World.RunUntil("main view shown", () => System._mainMenu!.IsVisible, 2);
    }

    public TestUIWorld World => _fakes.World;

    public CafeUIWorld Fakes => _fakes;

    public StaffFixture Staff { get; }

    public Models.Skins.SkinsFixture Skins { get; }

    public FakeDisplayers Displayers { get; } = new();

    public FakeStaffCommands Commands { get; }

    public RecordingNavigation Navigation { get; } = new();

    public Dictionary<string, int> Statistics { get; } = [];

    /// <summary>What the hire button's red dot reads: the news flags and the hiring draft's candidates.</summary>
    public ResearchFixture.FakeNews News { get; } = new();

    public DraftCandidates Candidates { get; } = new();

    public UIEmployeesEventsListener Listener { get; }

    public CafeUIScene Scene { get; }

    public CafeUISystem System => Scene.System;

    /// <summary>
    /// Waits for a topmost menu that is visible and no longer moving; with no menu at all the
    /// pattern does not match and the wait goes on.
    /// </summary>
    public void RunUntilShown(string what) =>
        World.RunUntil(what, () => System.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 2);

    /// <summary>
    /// Runs a fixed time and waits for no condition, so it also suits taps that open nothing.
    /// </summary>
    public void Settle() => World.RunFor(0.6);

    public void Tap(SceneObject target)
    {
        // The layout is brought up to date first, so that the tap is aimed at where the target
        // stands now.
        World.Layout();
        World.Tap(target);
        Settle();
    }

    public void Dispose()
    {
        // Taken down in the reverse order of building: the scene goes before the lists it reads,
        // and the world they all stand on goes last.
        Scene.Dispose();
        Skins.Dispose();
        Staff.Dispose();
        _fakes.Dispose();
    }

    internal sealed class RecordingNavigation : IUINavigationEventsListener
    {
        public List<(string SourceId, string TargetId, string SourceType, string TargetType)> Requests { get; } = [];

        public void OnNavigationRequested(string sourceId, string targetId, string sourceType, string targetType, System.Numerics.Vector2 tooltipPosition) =>
            Requests.Add((sourceId, targetId, sourceType, targetType));
    }

    /// <summary>Hires, assigns and fires in the lists, telling the UI as the staff does; hires spend the fake money.</summary>
    internal sealed class FakeStaffCommands(StaffFixture staff, Func<UIEmployeesEventsListener> listener) : IEmployeesUIService
    {
        /// <summary>
        /// New ids start at 100, which keeps them apart from the small ids that tests hand out,
        /// such as 1, 2 and 7.
        /// </summary>
        private int _nextId = 100;

        /// <summary>
        /// Entries are written before any check, so a refused call is listed as well.
        /// </summary>
        public List<string> Calls { get; } = [];

        public Models.Skins.SkinsFixture.FakeSkins? Skins { get; set; }

        /// <summary>Takes the worn copy back; the employee keeps his id.</summary>
        public int RemoveSkin(int employeeId)
        {
            Calls.Add($"remove skin {employeeId}");
            if (Skins is null || !Skins.Worn.Remove(employeeId, out var worn))
            {
                return employeeId;
            }

            // A skin without an entry counts as 0 free copies, so the first one given back makes
            // it 1.
            Skins.Available[worn] = Skins.Available.GetValueOrDefault(worn) + 1;
            return employeeId;
        }

        /// <summary>Puts on a free copy, giving back the one worn; without a free copy nothing changes.</summary>
        public int SetSkin(int employeeId, string skinId)
        {
            Calls.Add($"set skin {employeeId} {skinId}");
            // Checked before the worn skin is taken off, so a refusal leaves the employee dressed
            // as he was. That includes asking again for a skin whose only copy he already wears.
            if (Skins is null || Skins.Available.GetValueOrDefault(skinId) <= 0)
            {
                return employeeId;
            }

            RemoveSkin(employeeId);
            // RemoveSkin has just written its own entry. Dropping it keeps a skin change down to
            // one recorded call, so nothing may be logged between these two lines.
            Calls.RemoveAt(Calls.Count - 1);
            // Counts after the worn copy came back: putting on the same skin with 1 free goes from
            // 1 to 2 and back to 1.
            Skins.Available[skinId]--;
            Skins.Worn[employeeId] = skinId;
            return employeeId;
        }

        public void FireEmployee(int employeeId)
        {
            Calls.Add($"fire {employeeId}");
            // The listener hears of it only if somebody was removed; an unknown id is recorded in
            // Calls and nothing more.
            if (staff.Staff.Hired.RemoveAll(e => e.Id == employeeId) > 0)
            {
                listener().OnEmployeeFired(employeeId);
            }
        }

        public void AssignEmployee(int employeeId, int zoneEmployeeId, string zoneId)
        {
            Calls.Add($"assign {employeeId} {zoneEmployeeId} {zoneId}");
            var moved = staff.Staff.Hired.First(e => e.Id == employeeId);
            var formerZone = moved.AssociatedZoneId;
            // An id below 1 means that nobody is replaced. Otherwise the two swap places: if the
            // mover comes from no zone and the other works in ROOM, the other ends up without a
            // zone.
            if (zoneEmployeeId >= 1 && staff.Staff.Hired.FirstOrDefault(e => e.Id == zoneEmployeeId) is { } replaced)
            {
                replaced.AssociatedZoneId = formerZone;
            }

            moved.AssociatedZoneId = zoneId;

            // The staff re-creates the moved employee under a new id, as it does for every place change.
            moved.Id = _nextId++;
            // The listener gets the new id, as the old one no longer finds anybody in the list.
            listener().OnEmployeeAssignedToZone(moved.Id, zoneId);
        }

        public int HireEmployeeFromDraft(int candidateId)
        {
            Calls.Add($"hire {candidateId}");
            var candidate = staff.Staff.Draft.FirstOrDefault(c => c.Id == candidateId);
            var cost = staff.Staff.GetHireCost(candidateId);
            // Returns -1 for an unknown candidate, without a currency, or with too little money.
            // Money equal to the cost is enough: 100 against 100 hires and leaves 0.
            if (candidate is null || Money is not { } money || money.Money < cost)
            {
                return -1;
            }

            money.Money -= cost;
            staff.Staff.Draft.Remove(candidate);
            staff.Staff.Hired.Add(candidate);
            // Told last, so that a screen reading the staff during this call finds the money spent
            // and the candidate already among the hired.
            listener().OnEmployeeHired(candidate.Id);
            return candidate.Id;
        }

        public void DeclineEmployeeFromDraft(int candidateId)
        {
            Calls.Add($"decline {candidateId}");
            // Removes the candidate without telling the listener; an unknown id removes nothing.
            staff.Staff.Draft.RemoveAll(c => c.Id == candidateId);
        }

        public CafeUIWorld.FakeCurrency? Money { get; set; }
    }

    /// <summary>One employee renderer that records what it was asked to show and when it was released.</summary>
    internal sealed class FakeDisplayers : IElementsDisplayerSystem, IEmployeeDisplayer
    {
        public List<(int EmployeeId, string? SkinId)> Shown { get; } = [];

        public int Releases { get; private set; }

        public eElementDisplayType Type => eElementDisplayType.EMPLOYEE;

        public Cafe.Engine.Rendering.RenderTexture? Texture { get; } = new("employee-displayer", 1024, 512);

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        /// <summary>
        /// Gives itself for whatever type is asked, so the requests of all screens end up in the
        /// same Shown list and Releases count.
        /// </summary>
        public IElementDisplayer? GetDisplayer(eElementDisplayType type) => this;

        public void Release() => Releases++;

        public void SetEmployeeWithSkin(int employeeId, string? skinId) => Shown.Add((employeeId, skinId));

        public void SetGenericEmployeeWithSkin(string skinId)
        {
        }

        public void SetCameraSize(float size)
        {
        }

        public void PlayAnimation(string stateName)
        {
        }

        public void RotateAroundY(float degrees)
        {
        }
    }

    internal sealed class DraftCandidates : IHiringCandidatesLookup
    {
        public List<int> PersonIds { get; } = [];

        public int CandidatesCount => PersonIds.Count;

        public int GetCandidatePersonId(int index) => PersonIds[index];
    }
}
