/*
 * Checks which model and controller classes a zone gets for the controller type in its template,
 * and what zones read from the template data. A ZoneClassBinding registered in the container takes
 * the place of the default classes for its type, and a type that nothing handles gets the plain
 * cafe classes. Most tests look at zones that TestZones.Create has already made. The fallback test
 * changes the loaded data afterwards and calls both factories itself, the model's first because
 * the controller is made from the model.
 */
using Autofac;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.CafeZones;

public class FactoryTests
{
    [Theory]
    [InlineData("COFFEE_MACHINE", typeof(EmployeeZoneController), typeof(EmployeeZoneModel))]
    [InlineData("ROOM", typeof(EmployeeZoneController), typeof(EmployeeZoneModel))]
    [InlineData("WAREHOUSE", typeof(CafeZoneController), typeof(CafeZoneModel))]
    [InlineData("TABLE_1", typeof(CafeZoneController), typeof(CafeZoneModel))]
    public void The_controller_type_chooses_the_classes(string zoneId, Type controller, Type model)
    {
        using var cafe = TestZones.Create();

        // Compares the exact runtime types, so a class derived from the expected one would fail as
        // well.
        Assert.Equal(controller, cafe.Zones.Find(zoneId)!.GetType());
        Assert.Equal(model, cafe.Zones.Find(zoneId)!.Model.GetType());
    }

    [Fact]
    public void A_domain_that_binds_its_own_classes_for_a_type_replaces_the_default_ones()
    {
        using var cafe = TestZones.Create(builder =>
        {
            // Two registrations work together: this one lets the container build the controller, a
            // new one each time, and the binding ties that class to the Oven type and says how to
            // make its model.
            builder.RegisterType<TestOvenController>().AsSelf().InstancePerDependency();
            builder.RegisterInstance(ZoneClassBinding.Of<TestOvenController>(ZoneControllerTypes.Oven, r => new EmployeeZoneModel(r.ZoneId, r.Template)));
        });

        Assert.IsType<TestOvenController>(cafe.Zones.Find("OVEN"));
        Assert.IsType<EmployeeZoneController>(cafe.Zones.Find("COFFEE_MACHINE"));
    }

    [Theory]
    [InlineData("kitchenconverter")]
    [InlineData("Terrace")]
    public void An_unknown_controller_type_falls_back_to_the_plain_cafe_classes_after_two_errors(string controllerType)
    {
        using var cafe = TestZones.Create();
        // Changed after the zones were made, so the unknown type is met by the extra model created
        // below. "kitchenconverter" differs from the coffee machine's real type only in case,
        // which shows that the match is case-sensitive.
        cafe.GameData.Model.zones["COFFEE_MACHINE"].controllerType = controllerType;
        var factory = cafe.Resolve<CafeZoneModelFactory>();

        var model = factory.Create("EXTRA", "COFFEE_MACHINE")!;
        var controller = cafe.Resolve<CafeZoneControllerFactory>().Create(model);

        Assert.Equal(typeof(CafeZoneModel), model.GetType());
        Assert.Equal(typeof(CafeZoneController), controller.GetType());
        // Counts the errors over both Create calls together: a silent fallback fails, and so does
        // a third report.
        Assert.Equal(2, cafe.Log.Errors.Count(e => e.StartsWith("Unhandled controllerType = " + controllerType, StringComparison.Ordinal)));
    }

    [Fact]
    public void Two_zones_of_one_template_get_equal_but_separate_templates()
    {
        using var cafe = TestZones.Create();
        var first = (CafeZoneModel)cafe.Zones.Find("TABLE_1")!.Model;
        var second = (CafeZoneModel)cafe.Zones.Find("TABLE_2")!.Model;

        // The figures agree but the objects differ, so setting a value on one table's template
        // does not reach the other's.
        Assert.NotSame(first.StaticModel, second.StaticModel);
        Assert.Equal(first.StaticModel.Index, second.StaticModel.Index);
        Assert.Equal(3, first.StaticModel.Index);
        Assert.Equal(first.StaticModel.BuildCost, second.StaticModel.BuildCost);
    }

    [Fact]
    public void Storage_and_converter_rows_are_found_by_zone_id()
    {
        using var cafe = TestZones.Create();
        var repository = cafe.Resolve<Primary.ICafeZoneStaticModelRepository>();

        Assert.Equal(12, repository.GetStorageForZone("COFFEE_MACHINE", "MILK")!.Amount);
        // A zone without storages gives null and also logs an error, so callers must handle the
        // null.
        Assert.Null(repository.GetStorageForZone("TABLE_1", "MILK"));
        Assert.Contains("could not find storages for zoneId = TABLE_1", cafe.Log.Errors);
        Assert.Equal("COFFEE_BEANS", repository.GetShelfInfo("SHELF_1")!.ItemId);
    }

    /// <summary>
    /// Adds no behaviour; its distinct type is what tells the registered binding from the default
    /// one.
    /// </summary>
    public sealed class TestOvenController(CafeZoneModel model, CafeZoneControllerServices services) : EmployeeZoneController(model, services);
}
