/*
 * Adds the template's catalogs, stores, views and command groups to the service collection as
 * singletons, so one instance of each serves all requests. The command groups share the
 * ICommandGroup service type, and such registrations add up, so a consumer can take them as a
 * collection. The container creates the types registered without an instance later, so a store may
 * be listed after a class that needs it.
 */
using Cafe.LocalServer.Protocol;
using Cafe.Rules;
using Microsoft.Extensions.DependencyInjection;

namespace Cafe.LocalServer.Template;

/// <summary>The template's stores, views and command groups, registered beside the server's own.</summary>
internal static class TemplateServices
{
    public static void Register(IServiceCollection services, TemplateCatalog catalog, string contentRoot, long? randomSeed = null)
    {
        services.AddSingleton(catalog);
        // Loaded during registration and not on first use, so an exception from loading surfaces
        // here.
        services.AddSingleton(RankingCatalog.Load(contentRoot));
        services.AddSingleton<RankingViews>();
        // Only null selects the shared generator; a seed of 0 is still a seed.
        if (randomSeed is { } seed)
        {
            services.AddSingleton<IRandomSource>(new SeededServerRandomSource(seed));
        }
        else
        {
            services.AddSingleton<IRandomSource, ServerRandomSource>();
        }

        services.AddSingleton<BuildingStore>();
        services.AddSingleton<ChestStore>();
        services.AddSingleton<InventoryStore>();
        services.AddSingleton<InboxStore>();
        services.AddSingleton<FriendStore>();
        services.AddSingleton<TemplateViews>();
        services.AddSingleton<TemplateRules>();
        services.AddSingleton<GachaPrizes>();
        services.AddSingleton<ICommandGroup, BuildingCommands>();
        services.AddSingleton<ICommandGroup, ChestCommands>();
        services.AddSingleton<ICommandGroup, SpinCommands>();
        services.AddSingleton<ICommandGroup, ItemCommands>();
        services.AddSingleton<ICommandGroup, RankingCommands>();
        services.AddSingleton<ICommandGroup, CombatLogCommands>();
        services.AddSingleton<ICommandGroup, SaleRefreshCommands>();
        services.AddSingleton<ClanStore>();
        services.AddSingleton<ICommandGroup, ClanCommands>();
        services.AddSingleton<ICommandGroup, InboxCommands>();
        services.AddSingleton<ICommandGroup, FriendCommands>();
        services.AddSingleton<ICommandGroup, CharacterCommands>();
        // The sale catalog is given the known resource ids, so the template catalog has to be
        // loaded before Register is called.
        services.AddSingleton(IncrementalSaleCatalog.Load(contentRoot, ResourceIds(catalog)));
        services.AddSingleton<IncrementalSaleStore>();
        services.AddSingleton<IncrementalSaleViews>();
        services.AddSingleton<ICommandGroup, IncrementalSaleCommands>();
        services.AddSingleton<ChatStore>();
        services.AddSingleton<ICommandGroup, ChatCommands>();
    }

    /// <summary>
    /// Collects the resources' ids for the sale catalog, compared ordinally; duplicates collapse
    /// into one entry.
    /// </summary>
    private static HashSet<string> ResourceIds(TemplateCatalog catalog)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var resource in catalog.Resources)
        {
            // The model's id is nullable, so a null is skipped and does not enter the set.
            if (resource.id is { } id)
            {
                ids.Add(id);
            }
        }

        return ids;
    }
}
