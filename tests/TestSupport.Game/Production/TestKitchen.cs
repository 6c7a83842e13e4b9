/*
 * Layers the kitchen on the city that TestCounterSide builds. Create passes it one registration
 * callback, which queues the reading of two extra game data files for the moment the container is
 * built, installs the products and kitchen modules, and puts test doubles behind the ports they
 * use. The caller's own registrations run last.
 */
using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.Economy.Products.Installer;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Tests.Kitchen;

/// <summary>The first city with the kitchen's classes bound, the kitchen catalogue read and every recipe open.</summary>
public static class TestKitchen
{
    private static readonly string[] ExtraFiles = ["kitchen.json", "production.json"];

    public static TestZones Create(SettableBonuses? bonuses = null, Action<ContainerBuilder>? extra = null, IUpdateQuestsService? quests = null) =>
        TestCounterSide.Create(bonuses ?? new SettableBonuses(), extra: builder =>
        {
            builder.RegisterBuildCallback(static scope =>
            {
                var model = scope.Resolve<CafeGameStaticModel>();
                // The files are read from the test's output directory into the model already
                // resolved. One that the model refuses stops the build with its name, so no test
                // runs on half a catalogue.
                foreach (var file in ExtraFiles)
                {
                    var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", file));
                    if (!model.Set(model, text))
                    {
                        throw new InvalidDataException("content/gamedata/" + file + " did not read");
                    }
                }
            });
            new ProductsInstaller().Install(builder);
            builder.RegisterType<AllRecipesVisible>().As<IRecipesAvailabilityService>().SingleInstance();
            builder.RegisterType<NullCafeManagerMultipliersService>().As<ICafeManagerMultipliersService>().SingleInstance();
            builder.RegisterType<NoAssets>().As<IAssetProvider>().AsSelf().SingleInstance();
            new KitchenInstaller().Install(builder);
            builder.RegisterInstance(quests ?? new RecordingOvenSide()).As<IUpdateQuestsService>();
            // Autofac resolves the last registration of a service by default, so running this at
            // the end lets a caller replace what was registered above, as TestOven does with the
            // quest service.
            extra?.Invoke(builder);
        });
}
