/*
 * Builds a cafe with people, adds the staff through its installers, and replaces the staff's
 * outside partners with test doubles. The constructor runs in a fixed order: registrations, then
 * the staff table, then resolving and initializing the employees system. Afterwards a test hires
 * through Hire, advances with Frames and reads the outcome from Recorder, Bonuses or the systems
 * exposed here. Disposing it ends the employees system and then the cafe that holds the container.
 */
using Autofac;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Installer;
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>
/// The first city's zones and people with the staff installed through its real installers, the content's staff
/// table, traits laid down by the test and a recorder of what the staff reports.
/// </summary>
public sealed class StaffCafe : IDisposable
{
    private StaffCafe(Action<ContainerBuilder>? extra)
    {
        // Bonuses, Globals and Recorder can be used here because property initializers run before
        // the constructor body.
        Cafe = PeopleCafe.Create(builder => TestCounterSide.Register(builder, Bonuses, Globals, b =>
        {
            new ClientsInstaller().Install(b);
            new StaffInstaller().Install(b);
            new Cafe.Game.Composition.Staff.StaffUIAdaptersInstaller().Install(b);
            // One recorder instance serves all these interfaces, so quests, statistics, screens
            // and notifications end up in the same object.
            b.RegisterInstance(Recorder).As<IUpdateQuestsService>().As<People.Secondary.IStatisticsService>()
                .As<IUIEmployeesEventsListener>().As<IProblemNotificationsService>();
            // AsSelf with SingleInstance makes the Traits property return the very object the
            // staff draws from; with separate instances, ids put in Next would never reach a new
            // employee.
            b.RegisterType<FixedTraits>().As<IEmployeeTraitsService>().AsSelf().SingleInstance();
            // Runs after the registrations above because Autofac resolves the last one made for a
            // service, which lets a caller's double replace a default.
            extra?.Invoke(b);
            // After the extras: a kitchen they install makes the drinks the clients order.
            new Cafe.Game.Composition.Clients.ClientsAdaptersInstaller().Install(b);
        }));
        // Read before the employees system is resolved and initialized, so that the system starts
        // with the staff table already in the model.
        var staff = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "staff.json"));
        if (!Cafe.Zones.GameData.Model.Set(Cafe.Zones.GameData.Model, staff))
        {
            throw new InvalidDataException("content/gamedata/staff.json did not read");
        }

        Employees = Cafe.Resolve<IEmployeesSystem>();
        Employees.Initialize();
    }

    public PeopleCafe Cafe { get; }

    public SettableBonuses Bonuses { get; } = new() { Seats = 2 };

    public SettableGlobals Globals { get; } = new();

    public StaffRecorder Recorder { get; } = new();

    public IEmployeesSystem Employees { get; }

    public FixedTraits Traits => Cafe.Resolve<FixedTraits>();

    public IBonusesSystem BonusStore => Cafe.Resolve<IBonusesSystem>();

    public ICafePeopleSystem People => Cafe.People;

    public static StaffCafe Create(Action<ContainerBuilder>? extra = null) => new(extra);

    /// <summary>A new candidate hired into the staff; its traits are the ids given.</summary>
    public EmployeeController Hire(params string[] traits)
    {
        // Next keeps its ids between calls, so without clearing, a second hire would also draw the
        // first one's traits. The new ids stay as well: after Hire("QUICK"), a direct
        // CreateEmployee draws QUICK again.
        Traits.Next.Clear();
        Traits.Next.AddRange(traits);
        var candidate = Employees.CreateEmployee() ?? throw new InvalidOperationException("no candidate");
        return Employees.Find(Employees.HireEmployee(candidate)) ?? throw new InvalidOperationException("the hire is not in the staff");
    }

    /// <summary>
    /// A matching id is not enough: the system must hold this same object, so another controller
    /// under the same id gives false.
    /// </summary>
    public bool IsRegistered(CafePeopleController person) =>
        Cafe.Resolve<People.Runtime.Primary.IPeopleSystem>().Find(person.Id) is { } found && ReferenceEquals(found, person);

    public void Frames(int count) => Cafe.Frames(count);

    public void Dispose()
    {
        // Goes before the cafe, while the container that supplied the system's dependencies still
        // exists.
        Employees.Dispose();
        Cafe.Dispose();
    }
}
