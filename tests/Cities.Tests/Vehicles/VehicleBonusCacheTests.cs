using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Economy.Bonuses;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Tests.Vehicles;

/// <summary>
/// The car rate keeps the zones' client bonus between reads; across every kind of change it must give what a rate
/// built afresh, which has nothing kept yet, gives.
/// </summary>
public sealed class VehicleBonusCacheTests : IDisposable
{
    private readonly TestZones _cafe = TestZones.Create();
    private readonly IBonusesSystem _bonuses = RealBonuses.Create(new RecordingLog());
    private readonly VehicleDataRepository _kept;

    public VehicleBonusCacheTests() => _kept = Build();

    public void Dispose() => _cafe.Dispose();

    private VehicleDataRepository Build() =>
        new(new Cafe.Game.Tests.Fixtures.TestGameData().Model, new FakeVehiclesCity(), new FakeStatistics(), _bonuses,
            new NullVehicleEmployeesBonusService(), _cafe.Zones);

    /// <summary>Reads the kept rate (twice, so the second read comes from what was kept) beside a fresh one.</summary>
    private float Check()
    {
        var first = _kept.BonusFactor;
        Assert.Equal(first, _kept.BonusFactor);
        Assert.Equal(Build().BonusFactor, first);
        return first;
    }

    [Fact]
    public void The_kept_bonus_follows_bonuses_granted_and_taken_and_zones_removed_and_built()
    {
        var zone = _cafe.Zones.Zones[0];
        var id = zone.Model.id;
        var template = zone.Model.template.id;
        Assert.Equal(1f, Check());

        _bonuses.UpdateLocalBonus(id, VehicleDataRepository.MORE_CLIENTS, "LEVEL", 0.25f);
        Assert.Equal(1.25f, Check(), 5);

        _bonuses.UpdateLocalBonus(id, VehicleDataRepository.MORE_CLIENTS, "LEVEL", 0.5f);
        Assert.Equal(1.5f, Check(), 5);

        _bonuses.UpdateGlobalBonus(VehicleDataRepository.MORE_CLIENTS, "GLOBAL", 0.1f);
        Assert.Equal(1.6f, Check(), 5);

        // No bonus moves here: only the zone goes, and with it its own share.
        _cafe.Zones.Remove(id);
        Assert.Equal(1.1f, Check(), 5);

        Assert.NotNull(_cafe.Zones.Create(id, template));
        Assert.Equal(1.6f, Check(), 5);

        _bonuses.RemoveLocalBonus(id, VehicleDataRepository.MORE_CLIENTS, "LEVEL");
        Assert.Equal(1.1f, Check(), 5);

        _bonuses.UpdateLocalBonus(id, VehicleDataRepository.MORE_CLIENTS, "LEVEL", 0.3f);
        _bonuses.Remove(id);
        Assert.Equal(1.1f, Check(), 5);

        _bonuses.RemoveBonus(VehicleDataRepository.MORE_CLIENTS, "GLOBAL");
        Assert.Equal(1f, Check());
    }

    [Fact]
    public void A_zone_replaced_by_another_in_its_place_is_seen_although_the_count_stays()
    {
        var zones = _cafe.Zones.Zones;
        var last = zones[^1];
        _bonuses.UpdateLocalBonus("NEW_ZONE", VehicleDataRepository.MORE_CLIENTS, "LEVEL", 0.4f);
        Assert.Equal(1f, Check());

        _cafe.Zones.Remove(last.Model.id);
        Assert.NotNull(_cafe.Zones.Create("NEW_ZONE", last.Model.template.id));
        Assert.Equal(1.4f, Check(), 5);
    }
}
