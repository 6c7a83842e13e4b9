/*
 * Binds each warehouse to IWarehouse<T> for the kind of object it holds, so that consumers such as
 * PlayerInventoriesLoader and ItemSystem work on the same contents. Single instances are essential
 * here: with a second ItemsWarehouse, an inventory could look for items that were registered in
 * the other one.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.DynamicData;
using Cafe.Template.Buildings;
using Cafe.Template.Characters;
using Cafe.Template.Chests;
using Cafe.Template.Inventories;
using Cafe.Template.Gachas;
using Cafe.Template.Items;
using Cafe.Template.Sales;
using Cafe.Template.Warehouses;

namespace Cafe.Template.Installers;

/// <summary>One shared warehouse per kind of the template's live objects.</summary>
public sealed class DIWarehousesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CharactersWarehouse>().As<IWarehouse<Character>>().SingleInstance();
        builder.RegisterType<BuildingsWarehouse>().As<IWarehouse<Building>>().SingleInstance();
        builder.RegisterType<ChestsWarehouse>().As<IWarehouse<ChestModel>>().SingleInstance();
        builder.RegisterType<ItemsWarehouse>().As<IWarehouse<Item>>().SingleInstance();
        builder.RegisterType<InventoriesWarehouse>().As<IWarehouse<Inventory>>().SingleInstance();
        // From here on the concrete type is exposed as well. AsSelf is required for that, because
        // As alone replaces Autofac's default self-registration.
        builder.RegisterType<PlayerWarehouse>().AsSelf().As<IWarehouse<Player>>().SingleInstance();
        builder.RegisterType<ArenasWarehouse>().AsSelf().As<IWarehouse<Arena>>().SingleInstance();
        builder.RegisterType<Progress.ProgressWarehouse>().AsSelf().As<IWarehouse<Progress.Progress>>().SingleInstance();
        builder.RegisterType<IncrementalSalesWarehouse>().AsSelf().As<IWarehouse<IIncrementalSale>>().SingleInstance();
    }
}
