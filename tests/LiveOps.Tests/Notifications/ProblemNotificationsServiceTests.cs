/*
 * Checks that a refresh brings the problems on show into line with the state of the cafe. Each
 * test fills the fake cafe, calls RefreshNotifications and reads the outcome from a real
 * notifications service, with the listener keeping the dismissals. The fake cafe tells nobody of
 * its changes, so a new or solved problem shows only after the next refresh. Notifications must be
 * initialized and enabled first, which the constructor does, or no problem is raised.
 */
using Cafe.Domains.LiveOps.Notifications;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Domains.LiveOps.Tests.Fixtures;

namespace Cafe.Domains.LiveOps.Tests.Notifications;

public sealed class ProblemNotificationsServiceTests
{
    private readonly RecordingNotificationsListener listener = new();
    private readonly NotificationsService notifications;
    private readonly FakeCafe cafe = new();
    private readonly ProblemNotificationsService problems;

    public ProblemNotificationsServiceTests()
    {
        notifications = new NotificationsService(new NotificationsFactory(), new Always(), listener);
        notifications.Initialize();
        notifications.EnableNotifications(true);
        problems = new ProblemNotificationsService(notifications, cafe);
    }

    /// <summary>
    /// Gives each notification as "KIND id:event" in the order Find returns them, so the expected
    /// lists also fix the order in which problems are raised.
    /// </summary>
    private List<string> Shown() => [.. notifications.Find(_ => true).Select(n => n.Subject.Kind + " " + n.Subject.Id + ":" + n.EventType)];

    [Fact]
    public void An_understaffed_counter_shows_its_problem_until_fully_staffed()
    {
        cafe.Staffed["Counter"] = new ProblemEmployeeZone("COUNTER", 3);
        // Holds one entry for each employee, by zone id. Two of the three needed stand at the
        // counter, and the one at TABLE must not be counted for it.
        cafe.Employees.AddRange(["COUNTER", "COUNTER", "TABLE"]);

        problems.RefreshNotifications();
        // The second refresh finds the same problem still there and must not raise it twice.
        problems.RefreshNotifications();
        Assert.Equal(["CAFE_ZONE COUNTER:NoEmployeeProblem"], Shown());

        // Makes three of three, which ends the problem; one fewer would keep it.
        cafe.Employees.Add("COUNTER");
        problems.RefreshNotifications();

        Assert.Empty(Shown());
        Assert.Equal(["COUNTER"], listener.Dismissed);
    }

    [Fact]
    public void Each_staffed_zone_without_its_staff_is_named_by_its_kind_and_id()
    {
        // The key is the zone type the service asks for and the record holds the id that is shown.
        // No employees are added, so each zone has none of the one it needs.
        cafe.Staffed["Garden"] = new ProblemEmployeeZone("GARDEN", 1);
        cafe.Staffed["Room"] = new ProblemEmployeeZone("ROOM", 1);
        cafe.Staffed["Oven"] = new ProblemEmployeeZone("OVEN", 1);

        problems.RefreshNotifications();

        Assert.Equal(["CAFE_ZONE GARDEN:NoEmployeeProblem", "CAFE_ZONE ROOM:NoEmployeeProblem", "OVEN_ZONE OVEN:NoEmployeeProblem"], Shown());
    }

    [Fact]
    public void Converters_need_a_cook_and_room_for_a_batch_and_plots_need_a_crop()
    {
        // One plot and one converter are in order and must stay silent. JUICER has neither a cook
        // nor room for a batch, so it gives two notifications, the missing cook first.
        cafe.Plots.Add(new ProblemPlot("plot1", HasCropType: false));
        cafe.Plots.Add(new ProblemPlot("plot2", HasCropType: true));
        cafe.Converters.Add(new ProblemConverter("JUICER", CanHoldOneBatch: false));
        cafe.Converters.Add(new ProblemConverter("COFFEE_MACHINE", CanHoldOneBatch: true));
        cafe.Cooks.Add("COFFEE_MACHINE");

        problems.RefreshNotifications();

        Assert.Equal(
            ["PLOT plot1:NoCropTypeSelectedProblem", "KITCHEN_CONVERTER_ZONE JUICER:NoEmployeeProblem", "KITCHEN_CONVERTER_ZONE JUICER:NotEnoughCapacityForRecipeProblem"],
            Shown());
    }

    [Fact]
    public void Before_notifications_are_enabled_problems_are_only_cleared()
    {
        cafe.Plots.Add(new ProblemPlot("plot1", HasCropType: false));
        // Raises plot1 while notifications are still enabled, so that there is something to clear
        // afterwards.
        problems.RefreshNotifications();
        notifications.EnableNotifications(false);
        // With notifications off, plot2 gets a problem that must not be raised, while plot1 is
        // given a crop and its problem must still be taken off.
        cafe.Plots.Add(new ProblemPlot("plot2", HasCropType: false));
        cafe.Plots[0] = new ProblemPlot("plot1", HasCropType: true);

        problems.RefreshNotifications();

        Assert.Empty(Shown());
        Assert.Equal(["plot1"], listener.Dismissed);
    }

    /// <summary>
    /// Keeps the outside condition met, so that EnableNotifications alone decides whether problems
    /// are raised.
    /// </summary>
    private sealed class Always : INotificationDataProvider
    {
        public bool AreNotificationsEnabledExternal => true;
    }

    private sealed class FakeCafe : IProblemNotificationsDataProvider
    {
        public List<ProblemPlot> Plots { get; } = [];

        public List<ProblemConverter> Converters { get; } = [];

        public List<string> Cooks { get; } = [];

        public List<string> Employees { get; } = [];

        public Dictionary<string, ProblemEmployeeZone> Staffed { get; } = [];

        public IReadOnlyList<ProblemPlot> GetBuiltPlots() => Plots;

        public IReadOnlyList<ProblemConverter> GetBuiltKitchenConverters() => Converters;

        public IReadOnlyList<string> GetAssignedCookZoneIds() => Cooks;

        public IReadOnlyList<string> GetAssignedEmployeeZoneIds() => Employees;

        /// <summary>
        /// A type the test has not set gives null, which stands for no built zone of that type and
        /// so for no problem.
        /// </summary>
        public ProblemEmployeeZone? FindFirstBuiltEmployeeZone(string zoneType) => Staffed.TryGetValue(zoneType, out var zone) ? zone : null;
    }
}
