/*
 * Registers the catalogue in three layers: the repository holds the static records, the
 * availability service judges recipes by their investigation, and the products service combines
 * both with prices. Each is a single instance.
 */
using Autofac;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.Products.Services;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Economy.Products.Installer;

/// <summary>The kitchen catalogue: items, categories, recipes, their gates and prices.</summary>
public sealed class ProductsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ProductsService>().As<IProductsService>().SingleInstance();
        // Shared because it keeps the built maps and per-item lists; a second instance would build
        // them again.
        builder.RegisterType<ProductsRepository>().As<IProductsRepository>().SingleInstance();
        builder.RegisterType<RecipesAvailabilityService>().As<IRecipesAvailabilityService>().SingleInstance();
    }
}
