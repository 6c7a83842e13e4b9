/*
 * Registers the item and inventory services as single shared instances, then pairs each item call
 * with its creator through DICoreServerInstaller. Nothing is built or loaded during Install; the
 * loader, like the rest, is created when first resolved.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Calls.Catalogue.Inventory;
using Cafe.Server.Calls.Catalogue.Items;
using Cafe.Server.Installers;
using Cafe.Template.Inventories;
using Cafe.Template.Items;
using Cafe.Template.Items.Calls;

namespace Cafe.Template.Installers;

/// <summary>Items and inventories: their factories, the item system, the loader from the server data, and the item calls.</summary>
public sealed class DIInventoryServiceInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<Item.Factory>().AsSelf().SingleInstance();
        builder.RegisterType<Inventory.Factory>().AsSelf().SingleInstance();
        builder.RegisterType<ItemSystem>().AsSelf().SingleInstance();
        builder.RegisterType<PlayerInventoriesLoader>().AsSelf().SingleInstance();
        DICoreServerInstaller.RegisterCall<CallSwap, CallSwapCreator>(builder);
        DICoreServerInstaller.RegisterCall<CallMove, CallMoveCreator>(builder);
        // This CallRemove comes from the namespaces imported above, not from the friends
        // catalogue, whose call of the same name FriendsSystem uses. Importing that namespace here
        // as well would make the name ambiguous.
        DICoreServerInstaller.RegisterCall<CallRemove, CallRemoveCreator>(builder);
        DICoreServerInstaller.RegisterCall<CallImproveItem, CallImproveItemCreator>(builder);
        DICoreServerInstaller.RegisterCall<CallCraftItem, CallCraftItemCreator>(builder);
    }
}
