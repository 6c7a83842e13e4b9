using Autofac;
using Cafe.Domains.Cities.Tests;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Domains.Economy.Purchases;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Game.Ports.Cities;
using Cafe.Game.StaticData;
using Cafe.Modules.Time;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>
/// The staff cafe with the premium employees on a simulated server clock (the real server clock over a fake time
/// provider), a switch between the main city and an event city and a gem spender that answers as the test says.
/// </summary>
public sealed class PremiumCafe : IDisposable
{
    /// <summary>Day 20454 of the server clock (2026-01-01), one minute before it ends.</summary>
    public static readonly DateTimeOffset LastMinuteOfDay = new(2026, 1, 1, 23, 59, 0, TimeSpan.Zero);

    private PremiumCafe(IReadOnlyList<PremiumEmployeeGameStaticModel>? definitions, DateTimeOffset start)
    {
        ServerClock = new FakeTimeProvider(start);
        var serverTime = SimulatedServerTime.Over(ServerClock);
        Staff = StaffCafe.Create(b =>
        {
            b.RegisterInstance(serverTime).As<IServerTimeService>();
            b.RegisterInstance(City).As<ICityEventService>();
            b.RegisterInstance(Gems).As<IPurchaseService>();
        });
        if (definitions != null)
        {
            var table = Staff.Cafe.Zones.GameData.Model.premiumEmployees;
            table.Clear();
            foreach (var definition in definitions)
            {
                table[definition.id] = definition;
            }
        }

        System = Staff.Cafe.Resolve<IPremiumEmployeesSystem>();
        System.Initialize();
    }

    public StaffCafe Staff { get; }

    public FakeTimeProvider ServerClock { get; }

    public SettableCityEvent City { get; } = new();

    public ScriptedGems Gems { get; } = new();

    public IPremiumEmployeesSystem System { get; }

    public static PremiumCafe Create(IReadOnlyList<PremiumEmployeeGameStaticModel>? definitions = null, DateTimeOffset? start = null) =>
        new(definitions, start ?? LastMinuteOfDay);

    /// <summary>Definitions A, B, C, ... with one common trait each and no name or look of their own.</summary>
    public static IReadOnlyList<PremiumEmployeeGameStaticModel> Plain(params string[] ids) =>
        [.. ids.Select(id => new PremiumEmployeeGameStaticModel { id = id, traits = ["QUICK"], gemsCost = 10 })];

    /// <summary>Hires an employee of a premium definition straight into the staff, as a purchase would.</summary>
    public void HireDefinition(string premiumId)
    {
        var candidate = Staff.Employees.CreatePremiumEmployee(premiumId) ?? throw new InvalidOperationException("no premium employee " + premiumId);
        Staff.Employees.HireEmployee(candidate);
    }

    public void NextDay() => ServerClock.Advance(TimeSpan.FromDays(1));

    public void Dispose()
    {
        System.Dispose();
        Staff.Dispose();
    }

    /// <summary>Spends gems at once, or refuses, as set; every spend asked for is recorded.</summary>
    public sealed class ScriptedGems : IPurchaseService
    {
        public bool Refuse { get; set; }

        public List<(int Amount, string ItemType, string ItemId)> Spends { get; } = [];

        public bool IsSpending => false;

        public bool IsPurchasing => false;

        public bool PurchaseInApp(InAppData inAppData, Action? onSuccess, Action? onError, Action? onCancel) =>
            throw new NotSupportedException("a premium employee is bought with gems only");

        public bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess)
        {
            ArgumentNullException.ThrowIfNull(onSuccess);
            Spends.Add((amount, itemType, itemId));
            if (Refuse)
            {
                return false;
            }

            onSuccess();
            return true;
        }
    }
}
