/*
 * Covers members marked with Inject on zone classes that a test binds to the Oven controller type.
 * The zones are made inside TestZones.Create, so a member that cannot be resolved throws out of
 * Create itself, and the error's Owner tells whether the model or the controller was being filled.
 * The marked classes ask for interfaces declared here, so each test's own registrations decide
 * whether a member can be resolved.
 */
using Autofac;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Zones.Tests.CafeZones;

/// <summary>The zones' models and controllers get their marked members when they are made, or the making fails naming zone and member.</summary>
public class ZoneInjectionTests
{
    public interface IUnprovided
    {
    }

    public interface IOptional
    {
    }

    [Fact]
    public void A_zone_model_whose_marked_member_nothing_provides_fails_naming_the_zone_and_the_member()
    {
        // The binding makes the model with a plain new, so its marked member has to be filled
        // after construction; nothing here registers IUnprovided, and that step fails.
        var error = Assert.Throws<InjectionException>(() => TestZones.Create(builder =>
            builder.RegisterInstance(ZoneClassBinding.Of<EmployeeZoneController>(ZoneControllerTypes.Oven, r => new MarkedModel(r.ZoneId, r.Template)))));

        Assert.Equal("the model of zone OVEN", error.Owner);
        Assert.Equal(nameof(MarkedModel.Unprovided), error.Member);
    }

    [Fact]
    public void A_zone_controller_whose_marked_member_nothing_provides_fails_naming_the_zone_and_the_member()
    {
        var error = Assert.Throws<InjectionException>(() => TestZones.Create(builder =>
        {
            // Only the controller carries a marked member here. The model is an ordinary one, so
            // the failure must come from the controller.
            builder.RegisterType<MarkedController>().AsSelf().InstancePerDependency();
            builder.RegisterInstance(ZoneClassBinding.Of<MarkedController>(ZoneControllerTypes.Oven, r => new EmployeeZoneModel(r.ZoneId, r.Template)));
        }));

        Assert.Equal("the controller of zone OVEN", error.Owner);
        Assert.Equal(nameof(MarkedController.Unprovided), error.Member);
    }

    [Fact]
    public void A_marked_member_that_the_scope_provides_is_filled_and_an_optional_one_it_lacks_stays_empty()
    {
        var provided = new Provided();
        using var cafe = TestZones.Create(builder =>
        {
            // Registers the one interface that the model requires and leaves IOptional without a
            // provider, so both outcomes show on the same model.
            builder.RegisterInstance(provided).As<IUnprovided>();
            builder.RegisterInstance(ZoneClassBinding.Of<EmployeeZoneController>(ZoneControllerTypes.Oven, r => new MarkedModel(r.ZoneId, r.Template)));
        });

        var model = Assert.IsType<MarkedModel>(cafe.Zones.Find("OVEN")!.Model);
        Assert.Same(provided, model.Unprovided);
        Assert.Null(model.Missing);
    }

    public sealed class MarkedModel(string id, CafeZoneStaticModel template) : EmployeeZoneModel(id, template)
    {
        [Inject]
        public IUnprovided? Unprovided { get; set; }

        /// <summary>
        /// Optional turns a missing provider into a null member, where the same gap on Unprovided
        /// stops the zones from being made.
        /// </summary>
        [Inject(Optional = true)]
        public IOptional? Missing { get; set; }
    }

    public sealed class MarkedController(CafeZoneModel model, CafeZoneControllerServices services) : EmployeeZoneController(model, services)
    {
        [Inject]
        public IUnprovided? Unprovided { get; set; }
    }

    private sealed class Provided : IUnprovided
    {
    }
}
