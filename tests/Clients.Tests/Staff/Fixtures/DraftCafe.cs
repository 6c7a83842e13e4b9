using Autofac;
using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>The staff cafe with the real draft over hand-set tuning, a switch for the menu pause and a record of its events.</summary>
internal sealed class DraftCafe : IDisposable
{
    private DraftCafe(int slots, Action<ContainerBuilder>? extra)
    {
        Data.Slots = slots;
        Staff = StaffCafe.Create(b =>
        {
            b.RegisterInstance(Data).As<IEmployeeDraftDataProvider>();
            b.RegisterInstance(Pause).As<IEmployeeDraftShoultTickService>();
            b.RegisterInstance(Events).As<IEmployeeDraftEventEmitter>();
            extra?.Invoke(b);
        });
        Draft = Staff.Cafe.Resolve<EmployeeDraftSystem>();
        Draft.Initialize();
    }

    public StaffCafe Staff { get; }

    public SettableDraftData Data { get; } = new();

    public MenuPause Pause { get; } = new();

    public DraftEvents Events { get; } = new();

    public EmployeeDraftSystem Draft { get; }

    public static DraftCafe Create(int slots = 2, Action<ContainerBuilder>? extra = null) => new(slots, extra);

    /// <summary>Ticks the draft, then runs one frame of the cafe so that people released by the draft leave the registry.</summary>
    public void Tick(float seconds)
    {
        Draft.Tick(seconds);
        Staff.Frames(1);
    }

    public void Dispose()
    {
        Draft.Dispose();
        Staff.Dispose();
    }

    public sealed class MenuPause : IEmployeeDraftShoultTickService
    {
        public bool HireMenuOpen { get; set; }

        public bool ShouldTick() => !HireMenuOpen;
    }

    public sealed class DraftEvents : IEmployeeDraftEventEmitter
    {
        public List<string> Heard { get; } = [];

        public void OnCandidateGenerated(EmployeeController candidate) => Heard.Add("generated " + candidate.Id);

        public void OnCandidateTimeOut(EmployeeController candidate) => Heard.Add("timeout " + candidate.Id);

        public void OnCandidateRejected(EmployeeController candidate) => Heard.Add("rejected " + candidate.Id);
    }
}
