/*
 * Pins how the number of vehicles per minute is worked out from the affluence row of the current
 * city, the statistics, a global bonus and the staff bonus. The Rate helper wires a
 * VehicleDataRepository to fakes and a real bonus system and hands back the parts a test has to
 * change. Tests alter those inputs and read the same repository again, which also shows that it
 * does not hold on to stale results.
 */
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Cities.Vehicles.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Tests.Vehicles;

public sealed class VehicleRateTests
{
    private sealed class Staff(float bonus) : IVehicleEmployeesBonusService
    {
        /// <summary>
        /// Answers to the client generation id alone, so a repository that asked for another bonus
        /// id would get 0 and miss the expected rate.
        /// </summary>
        public float GetAssignedEmployeesBonus(string bonusId) => bonusId == VehicleDataRepository.MODIFY_CLIENT_GENERATION ? bonus : 0f;
    }

    private static (VehicleDataRepository Rate, FakeStatistics Stats, IBonusesSystem Bonuses) Rate(VehicleAffluenceStaticModel row, float staff = 0f)
    {
        var model = new Cafe.Game.Tests.Fixtures.TestGameData().Model;
        model.affluence[row.id] = row;
        var stats = new FakeStatistics();
        var bonuses = Cafe.TestSupport.RealBonuses.Create(new Cafe.TestSupport.RecordingLog());
        return (new VehicleDataRepository(model, new FakeVehiclesCity(), stats, bonuses, new Staff(staff)), stats, bonuses);
    }

    [Fact]
    public void A_reached_statistic_the_global_bonus_and_the_staff_multiply_the_base_rate()
    {
        var row = new VehicleAffluenceStaticModel
        {
            id = "A", city = "CAFE_01", clients_per_minute = 2f,
            modification_stat = ["SERVED"], modification_stat_value = [10], modification_value = [0.5f],
        };
        var (rate, stats, bonuses) = Rate(row, staff: 0.1f);
        stats.SetInt("SERVED", 10);
        bonuses.UpdateGlobalBonus(VehicleDataRepository.MORE_CLIENTS, "TEST", 0.1f);

        // The statistic gives 1 + 0.5, as 10 reaches the threshold of 10, and the two bonuses are
        // summed before they multiply: 2 * 1.5 * 1.2 = 3.6. Compounding them as 1.1 * 1.1 would
        // give 3.63.
        Assert.Equal(3.6f, rate.VehiclesPerMinute, 4);
        Assert.Equal(16.667f, rate.VehicleSpawnInterval, 2);
    }

    [Fact]
    public void Only_the_indices_all_three_lists_have_count_and_a_missing_threshold_adds_nothing()
    {
        var row = new VehicleAffluenceStaticModel
        {
            id = "A", city = "CAFE_01", clients_per_minute = 1f,
            modification_stat = ["S1", "S2", "S3"], modification_stat_value = [1, 1, 1], modification_value = [0.5f, 0.25f],
        };
        var (rate, stats, _) = Rate(row);
        stats.SetInt("S1", 1);
        stats.SetInt("S3", 5);

        // S1 adds 0.5. S2 is unset, and S3 is past its threshold but has no third value to add, so
        // the factor is 1.5.
        Assert.Equal(1.5f, rate.VehiclesPerMinute, 4);
        stats.SetInt("S2", 3);
        // Reached modifications add up, 1 + 0.5 + 0.25, where multiplying them would give 1.875.
        Assert.Equal(1.75f, rate.VehiclesPerMinute, 4);
    }

    [Fact]
    public void Without_bonuses_the_factor_is_exactly_one_and_another_city_s_row_gives_no_cars()
    {
        var (rate, _, _) = Rate(new VehicleAffluenceStaticModel { id = "A", city = "CAFE_01", clients_per_minute = 2f });
        Assert.Equal(1f, rate.BonusFactor);
        Assert.Equal(2f, rate.VehiclesPerMinute);

        var (other, _, _) = Rate(new VehicleAffluenceStaticModel { id = "B", city = "CAFE_02", clients_per_minute = 2f });
        Assert.Equal(0f, other.VehiclesPerMinute);
    }

    [Fact]
    public void The_kept_row_follows_the_city_the_table_and_the_statistics()
    {
        var model = new Cafe.Game.Tests.Fixtures.TestGameData().Model;
        model.affluence = new Dictionary<string, VehicleAffluenceStaticModel>
        {
            ["A"] = new() { id = "A", city = "ONE", clients_per_minute = 2f, modification_stat = ["SERVED"], modification_stat_value = [3], modification_value = [1f] },
        };
        var city = new FakeVehiclesCity { CurrentCityId = "ONE" };
        var stats = new FakeStatistics();
        var bonuses = Cafe.TestSupport.RealBonuses.Create(new Cafe.TestSupport.RecordingLog());
        var rate = new VehicleDataRepository(model, city, stats, bonuses, new Staff(0f));

        Assert.Equal(2f, rate.VehiclesPerMinute);
        stats.SetInt("SERVED", 3);
        Assert.Equal(4f, rate.VehiclesPerMinute);

        city.CurrentCityId = "TWO";
        Assert.Equal(0f, rate.VehiclesPerMinute);
        // The row enters the same dictionary after a lookup for TWO found nothing, so a miss must
        // not be remembered.
        model.affluence["B"] = new() { id = "B", city = "TWO", clients_per_minute = 5f };
        Assert.Equal(5f, rate.VehiclesPerMinute);

        city.CurrentCityId = "ONE";
        Assert.Equal(4f, rate.VehiclesPerMinute);
        city.CurrentCityId = null;
        Assert.Equal(0f, rate.VehiclesPerMinute);

        city.CurrentCityId = "ONE";
        // The city is ONE again but the whole table is replaced, so a row kept from the old table
        // would still give 4 instead of 7.
        model.affluence = new Dictionary<string, VehicleAffluenceStaticModel> { ["C"] = new() { id = "C", city = "ONE", clients_per_minute = 7f } };
        Assert.Equal(7f, rate.VehiclesPerMinute);
    }
}
